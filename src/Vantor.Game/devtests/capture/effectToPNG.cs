using System.Collections;

namespace Vantor.Game.DevTests;

/// <summary>Writes the main camera's view as numbered PNG files, transparent wherever the background shows through.</summary>
public sealed class effectToPNG : Component
{
    /// <summary>Where the run's folder is made: in the data folder, unless this is a full path.</summary>
    public string folder = "PNG_Animations";

    public int frameRate = 25;
    public float frameCount = 100;

    /// <summary>Unless zero, where the main camera is put.</summary>
    public Vector3 cameraPosition;

    /// <summary>Unless zero, the Euler angles that the main camera is turned to.</summary>
    public Vector3 cameraRotation;

    private string realFolder = "";
    private float originaltimescaleTime;
    private int currentIndex;
    private Camera exportCamera = null!;

    public float currentTime { get; private set; }
    public bool over { get; private set; }

    protected override void OnStart()
    {
        Clock.CaptureFrameRate = frameRate;
        realFolder = Path.Combine(App.DataFolder, folder, Owner.Name);
        originaltimescaleTime = Clock.Scale;

        var main = Camera.Main.Owner;
        if (cameraPosition != Vector3.Zero)
        {
            main.Position = cameraPosition;
        }

        if (cameraRotation != Vector3.Zero)
        {
            main.Euler = cameraRotation;
        }

        var copy = main.Copy();
        (copy.Position, copy.Rotation) = (main.Position, main.Rotation);
        exportCamera = copy.Require<Camera>();
        DataFolderGuard.Ensure();
        Directory.CreateDirectory(realFolder);
    }

    protected override void OnFrame()
    {
        currentTime += Clock.Delta;
        if (currentIndex < frameCount)
        {
            StartRoutine(CaptureFrame());
            return;
        }

        over = true;
        Cleanup();
        Log.Info("Finish");
    }

    /// <summary>A pixel lets through as much as it differs between black and white. Its colour stays premultiplied.</summary>
    private static Color Matte(Color onBlack, Color onWhite)
    {
        var alpha = 1 - (onWhite.R - onBlack.R);
        return alpha == 0 ? Color.Clear : onBlack.WithAlpha(alpha);
    }

    private IEnumerator CaptureFrame()
    {
        Clock.Scale = 0;
        yield return Wait.EndOfFrame;

        // First, so that a file that cannot be written does not leave the scene frozen.
        Clock.Scale = originaltimescaleTime;
        var file = $"{realFolder}/{++currentIndex:D04}.png";
        Log.Info(file);
        using (Texture onBlack = GetTex2D(Color.Black), onWhite = GetTex2D(Color.White))
        {
            onBlack.SetPixels([.. onBlack.GetPixels().Zip(onWhite.GetPixels(), Matte)]);
            File.WriteAllBytes(file, onBlack.EncodePng());
        }

        GC.Collect();
    }

    private Texture GetTex2D(Color background)
    {
        var picture = new Texture(Screen.Width, Screen.Height);
        exportCamera.Background = background;
        exportCamera.RenderTo(picture);
        return picture;
    }

    private void Cleanup()
    {
        // Or the scene would go on out of step with real time.
        Clock.CaptureFrameRate = 0;
        exportCamera.Owner.DestroyNow();
        Owner.DestroyNow();
    }
}
