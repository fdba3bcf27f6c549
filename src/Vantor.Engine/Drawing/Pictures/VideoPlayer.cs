using SkiaSharp;

namespace Vantor.Engine.Drawing;

/// <summary>Loops a silent video, an animated WebP or GIF file, into a texture whose width it fills.</summary>
public sealed class VideoPlayer : Component
{
    public const string FileScheme = "file://";

    /// <summary>In seconds; some files ask for no time at all between their frames.</summary>
    private const float ShortestFrame = 0.02f;

    private SKCodec? _video;
    private SKBitmap? _pixels;
    private SKCodecFrameInfo[] _frames = [];
    private int _shown;
    private float _timeLeft;

    /// <summary>Set it before the address, so that the first frame shows at once.</summary>
    public Texture? Target { get; set; }

    /// <summary><see cref="FileScheme"/> and a path. A new address plays from its beginning.</summary>
    public string Address
    {
        get;
        set
        {
            if (field != value)
            {
                Open(field = value);
            }
        }
    } = "";

    protected override void OnAnimate()
    {
        if (_frames.Length == 0)
        {
            return;
        }

        for (_timeLeft -= Clock.Delta; _timeLeft <= 0;)
        {
            Show((_shown + 1) % _frames.Length);
        }
    }

    protected override void OnDestroy() => Close();

    private void Open(string address)
    {
        Close();
        var path = address.StartsWith(FileScheme, StringComparison.Ordinal) ? address[FileScheme.Length..] : null;
        _video = File.Exists(path) ? SKCodec.Create(path) : null;
        if (_video is not { EncodedFormat: SKEncodedImageFormat.Webp or SKEncodedImageFormat.Gif, FrameCount: > 0 })
        {
            Close();
            Log.Error($"Cannot play \"{address}\": it is not an animated WebP or GIF file.");
            return;
        }

        (_frames, _pixels, _timeLeft) = (_video.FrameInfo, new SKBitmap(_video.Info.Width, _video.Info.Height), 0);
        Show(0);
    }

    private void Show(int frame)
    {
        // Most frames are only what changed since the one before, which the pixels still hold.
        var buildsOnLast = frame > 0 && _frames[frame - 1].DisposalMethod != SKCodecAnimationDisposalMethod.RestorePrevious;
        _video!.GetPixels(_pixels!.Info, _pixels.GetPixels(), new SKCodecOptions(frame, buildsOnLast ? frame - 1 : -1));
        _shown = frame;
        _timeLeft += MathF.Max(_frames[frame].Duration / 1000f, ShortestFrame);
        if (Target is null)
        {
            return;
        }

        var height = (float)_pixels.Height * Target.Width / _pixels.Width;
        using var image = SKImage.FromPixels(_pixels.PeekPixels());
        var canvas = Target.BeginDrawing();
        canvas.Clear(SKColors.Black);
        canvas.DrawImage(image, SKRect.Create(0, (Target.Height - height) / 2, Target.Width, height), Painter.Smooth);
    }

    private void Close()
    {
        _video?.Dispose();
        _pixels?.Dispose();
        (_video, _pixels, _frames) = (null, null, []);
        Target?.Dispose();
    }
}
