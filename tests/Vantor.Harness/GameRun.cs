using SkiaSharp;
using Vantor.Device;

namespace Vantor.Harness;

/// <summary>The game without a window, on a manual clock. Start one for each <see cref="Isolated"/> run.</summary>
public sealed partial class GameRun : IDisposable
{
    public const float FrameTime = 1 / 60f;

    private readonly TempFolder? _ownDataFolder;
    private readonly List<(LogLevel Level, string Text)> _log = [];
    private string? _failure;

    private GameRun(RunOptions options)
    {
        DataFolder = options.DataFolder ?? (_ownDataFolder = new TempFolder()).Path;
        Time = new ManualClock(options.Now) { Zone = options.Zone };
        Log.Written += Record;
        Runtime.Start(new HostOptions
        {
            ContentFolder = options.ContentFolder ?? Path.Combine(SourceRoot, "content"),
            DataFolder = DataFolder,
            KeepDataFolder = options.KeepDataFolder,
            ComponentAssemblies = [typeof(GameMain).Assembly, typeof(DesktopDevice).Assembly],
            ScreenWidth = options.Width,
            ScreenHeight = options.Height,
            Language = options.Language,
            Seed = options.Seed,
            Time = Time,
            OpenAddress = OpenedAddresses.Add,
        });
    }

    /// <summary>Raised after every frame, whoever ran it.</summary>
    public event Action? Stepped;

    /// <summary>The root of the source tree that this was built in.</summary>
    public static string SourceRoot
    {
        get
        {
            var folder = new DirectoryInfo(AppContext.BaseDirectory);
            while (!File.Exists(Path.Combine(folder.FullName, "Vantor.slnx")))
            {
                folder = folder.Parent ?? throw new DirectoryNotFoundException("The harness must run inside the source tree.");
            }

            return folder.FullName;
        }
    }

    public string DataFolder { get; }
    public ManualClock Time { get; }
    public List<string> OpenedAddresses { get; } = [];

    /// <summary>The length of the coming frames, unless <see cref="Step"/> is given another.</summary>
    public float Pace { get; set; } = FrameTime;

    /// <summary>Everything logged so far, with its level.</summary>
    public IReadOnlyList<(LogLevel Level, string Text)> LogEntries
    {
        get
        {
            lock (_log)
            {
                return [.. _log];
            }
        }
    }

    public IReadOnlyList<string> LogLines => [.. LogEntries.Select(entry => entry.Text)];

    /// <summary>The text of a file of the game's own content.</summary>
    public static string ShippedText(string path) => File.ReadAllText(Path.Combine(SourceRoot, "content", path));

    public static GameRun Start(RunOptions? options = null)
    {
        options ??= new RunOptions();
        var run = new GameRun(options);
        foreach (var (key, value) in options.Settings)
        {
            Settings.Override(key, value);
        }

        DesktopDevice.Install();
        options.BeforeScene?.Invoke();
        if (options.Scene is not null)
        {
            Runtime.Open(options.Scene);
        }

        // Nobody else could stop the save threads of a run that fails to start. Disposing throws the failure.
        if (run._failure is not null)
        {
            run.Dispose();
        }

        return run;
    }

    /// <summary>
    /// Runs frames. An exception logged in one of them is thrown here, and so is one that broke off a frame, after the
    /// run has quit; content that cannot be read comes as <see cref="BrokenContentException"/>.
    /// </summary>
    public void Step(int frames = 1, float? seconds = null)
    {
        for (var i = 0; i < frames; i++)
        {
            var length = seconds ?? Pace;
            Time.Advance(TimeSpan.FromSeconds(length));
            StopOnFailure(() =>
            {
                Runtime.Step(length);
                Mixer.Skip(length);
                Runtime.EndFrame();
            });
            ThrowIfFailed();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / Pace), Pace);

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += Pace)
        {
            if (waited > seconds)
            {
                throw new TimeoutException($"Still not so after {seconds} s: {what}");
            }

            Step();
        }
    }

    /// <summary>Takes the focus away for a time, and gives it back.</summary>
    public void Leave(TimeSpan away)
    {
        Runtime.SetFocus(false);
        Time.Advance(away);
        Runtime.SetFocus(true);
        Step();
    }

    /// <summary>Draws the screen as it is now into a PNG file, at a multiple of its size.</summary>
    public void Picture(string file, float scale = 1)
    {
        var area = SKRectI.Create((int)(Screen.Width * scale), (int)(Screen.Height * scale));
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        StopOnFailure(() => Runtime.Draw(surface.Canvas, area));
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        ThrowIfFailed();
    }

    /// <summary>The colour drawn at a screen position.</summary>
    public Color ColorAt(Vector2 position)
    {
        using var pixel = new Texture(1, 1);
        pixel.CaptureScreen(new Rect(position, Vector2.One));
        ThrowIfFailed();
        return pixel.GetPixels()[0];
    }

    /// <summary>Quits as closing the window would; the saved files are then on disk.</summary>
    public void Quit()
    {
        Runtime.Quit();
        ThrowIfFailed();
    }

    public void Dispose()
    {
        Runtime.Quit();
        _ownDataFolder?.Dispose();
        ThrowIfFailed();
    }

    /// <summary>As the desktop does with a failure that breaks off a frame: the run quits, keeping the progress.</summary>
    private void StopOnFailure(Action frame)
    {
        try
        {
            frame();
        }
        catch (Exception failure)
        {
            var reported = Runtime.Stop(failure);

            // Thrown here, the failure has been told; the log's copy of it need not fail the run a second time.
            Interlocked.Exchange(ref _failure, null);
            if (reported != failure)
            {
                throw reported;
            }

            throw;
        }
    }

    private void Record(LogLevel level, string text)
    {
        lock (_log)
        {
            _log.Add((level, text));
        }

        if (level == LogLevel.Exception)
        {
            _failure ??= text;
        }
    }

    private void ThrowIfFailed()
    {
        if (Interlocked.Exchange(ref _failure, null) is { } failure)
        {
            throw new InvalidOperationException($"The game logged an exception: {failure}");
        }
    }
}
