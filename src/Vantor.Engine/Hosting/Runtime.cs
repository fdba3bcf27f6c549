using SkiaSharp;

namespace Vantor.Engine;

/// <summary>The host's handle on the engine. A frame is <see cref="Step"/>, <see cref="Draw"/>, <see cref="EndFrame"/>.</summary>
public static class Runtime
{
    private static bool _hasFocus = true;
    private static bool _steppedGame;
    private static bool _hasQuit;

    /// <summary>Whether the game stands still, out of focus or under a page.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Whether nothing at all moves, so that the host may sleep until its next event.</summary>
    public static bool IsIdle => !_hasFocus && !App.RunsInBackground;

    /// <summary>Lets the picture reader, whose first use is slow, get ready on another thread while the host starts.</summary>
    public static void WarmUp() => Task.Run(() => Log.Guarded(SvgReader.WarmUp));

    /// <summary>Gets the drawing paths ready on a canvas whose picture is not going to be shown.</summary>
    public static void WarmUp(SKCanvas canvas) => PainterWarmUp.Draw(canvas);

    /// <summary>Whether Chinese text can be drawn: without a system font that has Chinese characters it would be blank.</summary>
    public static bool CanDrawChinese() => Typeface.SystemHasChinese();

    /// <exception cref="BrokenContentException">The typeface's files are missing.</exception>
    /// <exception cref="UnreadableFileException">The preferences are there but cannot be read.</exception>
    public static void Start(HostOptions options)
    {
        Typeface.RequireFiles();
        App.Options = options;
        (Screen.Width, Screen.Height) = (options.ScreenWidth, options.ScreenHeight);
        Clock.Start(options.Time);
        if (options.Seed is { } seed)
        {
            Chance.Seed(seed);
        }

        Preferences.Load();
    }

    /// <summary>Loads the first scene and gives its components their first resume and focus.</summary>
    public static void Open(string scene)
    {
        Scene.Load(scene);
        Scene.Broadcast(Callback.Pause, false);
        Scene.Broadcast(Callback.Focus, true);
    }

    public static void SetFocus(bool focused)
    {
        _hasFocus = focused;
        if (IsIdle)
        {
            Input.ReleaseWaiting();
        }

        SettlePause();
    }

    public static void Step(float seconds)
    {
        SettlePause();
        _steppedGame = !IsPaused;
        if (IsIdle)
        {
            return;
        }

        WriteRetries.RunDue();
        var page = Cover.Page;
        if (page is null)
        {
            Clock.Advance(seconds);
            NativeBridge.DeliverMessages();
        }
        else
        {
            Clock.AdvanceCoverOnly(seconds);
        }

        Input.Deliver();
        FrameLists.Run(FramePhases.Frame, page);
        if (page is null)
        {
            Routines.Resume(atEndOfFrame: false);
        }

        FrameLists.Run(FramePhases.Animate, page);
        FrameLists.Run(FramePhases.Layout, page);
    }

    /// <summary>Draws the screen into an area of the canvas, given in its pixels.</summary>
    public static void Draw(SKCanvas canvas, SKRectI area) => Renderer.DrawScreen(canvas, area);

    public static void EndFrame()
    {
        if (_steppedGame)
        {
            Routines.Resume(atEndOfFrame: true);
            Cover.AfterGameFrame();
        }

        Scene.DestroyDoomed();
    }

    /// <summary>Ends the run normally: quit callbacks, then whatever still has to reach the disk.</summary>
    public static void Quit()
    {
        if (_hasQuit)
        {
            return;
        }

        _hasQuit = true;
        try
        {
            Scene.Broadcast(Callback.Quit);
        }
        finally
        {
            // What the callbacks asked to save still reaches the disk when one of them met a damaged file. The files that
            // could not be written before ask again first, so that the save threads' last passes take them too.
            WriteRetries.RunAll();
            App.RaiseStopping();
            Preferences.Save();
            Preferences.Flush();
        }
    }

    /// <summary>
    /// Ends a run that a failure broke off in the middle of a frame. The log holds the failure; then the run quits as
    /// normally, so that the quit callbacks keep the player's progress. Returns what the host should report: content or a
    /// saved file that cannot be read as the exception that names its file, any other failure as it was.
    /// </summary>
    public static Exception Stop(Exception failure)
    {
        if (BrokenContentException.Stops(failure))
        {
            // Not an error line, which a host may echo, for the host says it once itself.
            failure = BrokenContentException.From(failure);
            Log.Warning($"Stopped: {failure.Message}");
        }
        else
        {
            Log.Exception(failure);
        }

        try
        {
            Quit();
        }
        catch (Exception quitting)
        {
            // A content fault again, as a quit callback meets the file that stopped the frame; nothing is left to stop.
            Log.Exception(quitting);
        }

        return failure;
    }

    private static void SettlePause()
    {
        var paused = IsIdle || Cover.IsShown;
        if (paused == IsPaused)
        {
            return;
        }

        IsPaused = paused;
        Input.ReleaseAll();
        Mixer.IsHeld = paused;
        if (paused)
        {
            Scene.Broadcast(Callback.Focus, false);
            Scene.Broadcast(Callback.Pause, true);
            Preferences.Save();
        }
        else
        {
            Scene.Broadcast(Callback.Pause, false);
            Scene.Broadcast(Callback.Focus, true);
        }
    }
}
