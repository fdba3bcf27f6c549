using System.Diagnostics;
using Vantor.Device;
using Vantor.Engine.Content;
using Vantor.Game.Core;

namespace Vantor.Desktop;

/// <summary>One run of the game in a window, from the data folder's lock to the last saved file.</summary>
public sealed class Session : IDisposable
{
    /// <summary>After a stall nothing is moved further than this in one frame.</summary>
    private const float LongestFrame = 1 / 3f;

    private readonly LaunchOptions _options;
    private readonly DataFolder _dataFolder;
    private readonly LogFile _log;
    private readonly EventPump _events;
    private readonly Speaker _speaker;

    public Session(LaunchOptions options)
    {
        Runtime.WarmUp();
        if (options.Scene != LaunchOptions.GameScene && !Scene.Names.Contains(options.Scene))
        {
            throw new LaunchException(
                $"There is no scene \"{options.Scene}\". The scenes are: {string.Join(", ", Scene.Names)}.");
        }

        _options = options;
        _dataFolder = new DataFolder(options.DataFolder);
        _log = new LogFile(_dataFolder.FullPath);

        // Until the window is open and the game has started, any step may turn the start away, and the player's files
        // must then be as they were: only the log is written before that.
        PlayerFiles.Hold();
        Task? starting = null;
        try
        {
            var fitting = GameWindow.ConnectToDisplay();
            StartProfile.Begin();
            var size = options.Size ?? fitting;
            var language = StartLanguage.Choose(options.Language);

            // Opening the window and starting the game each take a good part of a second, and neither needs the other.
            starting = Task.Run(() => Reported(() => StartGame(size, language)));
            Window = new GameWindow(size);
            _events = new EventPump(Window, passesLetters: options.DevKeys || options.Scene != LaunchOptions.GameScene);
            _speaker = new Speaker();
            Window.Present(static (canvas, _) =>
            {
                Runtime.WarmUp(canvas);
                canvas.Flush();
                canvas.Clear(GameWindow.Bars);
            });
            starting.GetAwaiter().GetResult();
        }
        catch
        {
            // A window that failed leaves the start running: it ends before the player is told, so that nothing of it
            // goes on behind the box. Whatever else went wrong with it, the first failure is the one to tell.
            WaitToEnd(starting);

            // No quit callbacks: a game that never finished its start would save a profile that it never read. The
            // window goes before the player is told why, and the data folder is let go as it was found.
            _speaker?.Dispose();
            Window?.Dispose();
            _log.Dispose();
            _dataFolder.Abandon();
            throw;
        }

        PlayerFiles.Release();
        _log.TellStartErrors();
    }

    public GameWindow Window { get; }
    public bool HasLoggedException => _log.HasException;

    /// <summary>Runs frames until the player, the game or the frame limit ends the run.</summary>
    /// <exception cref="GameStoppedException">
    /// A failure broke off a frame; the progress is saved, and the message names the damaged file or the failure.
    /// </exception>
    public void Play()
    {
        try
        {
            RunFrames();
        }
        catch (Exception failure)
        {
            var reported = Runtime.Stop(failure);
            throw new GameStoppedException(reported is BrokenContentException ? reported.Message : Told(reported), reported);
        }
    }

    private void RunFrames()
    {
        var pacer = new FramePacer();
        var previous = Stopwatch.GetTimestamp();
        for (var frame = 0; !App.IsQuitRequested && frame < (_options.Frames ?? int.MaxValue); frame++)
        {
            var now = Stopwatch.GetTimestamp();
            RunFrame(MathF.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, LongestFrame));
            previous = now;
            if (frame == 0)
            {
                Window.ShowIcon();
            }

            if (Runtime.IsIdle)
            {
                SleepUntilFocused();
                previous = Stopwatch.GetTimestamp();
            }

            pacer.WaitForNextFrame();
        }
    }

    public void RunFrame(float seconds, bool draw = true)
    {
        _events.Pump();
        Runtime.Step(seconds);
        _speaker.Feed(seconds);
        if (draw)
        {
            Window.Present(Runtime.Draw);
        }

        Runtime.EndFrame();
    }

    public void Dispose()
    {
        Runtime.Quit();
        _speaker.Dispose();
        Window.Dispose();
        _log.Dispose();
        _dataFolder.Dispose();
    }

    private static void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
        {
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// Runs the start's own thread. A failure there that is no refusal is logged and told in one line, rather than
    /// escaping as a crash that the log does not hold. Nothing is saved: the player has not played yet.
    /// </summary>
    private void Reported(Action start)
    {
        try
        {
            start();
        }
        catch (Exception failure) when (failure is not (LaunchException or BrokenContentException))
        {
            if (BrokenContentException.Stops(failure))
            {
                throw BrokenContentException.From(failure);
            }

            Log.Exception(failure);
            throw new GameStoppedException(Told(failure), failure);
        }
    }

    private string Told(Exception failure) =>
        $"Vantor stopped: {failure.Message.ReplaceLineEndings(" ")} The log in \"{_dataFolder.FullPath}\" says more.";

    private static void WaitToEnd(Task? starting)
    {
        try
        {
            starting?.Wait();
        }
        catch (AggregateException)
        {
            // Its own failure is the one being told, or comes second to the window's.
        }
    }

    private void StartGame(SKSizeI size, Language language)
    {
        Runtime.Start(new HostOptions
        {
            ContentFolder = App.ContentFolder,
            DataFolder = _dataFolder.FullPath,
            KeepDataFolder = _dataFolder.Keep,
            ComponentAssemblies = [typeof(GameMain).Assembly, typeof(DesktopDevice).Assembly],
            ScreenWidth = size.Width,
            ScreenHeight = size.Height,
            Language = language,
            Seed = _options.Seed,
            OpenAddress = OpenAddress,
        });
        Settings.Require(SettingKeys.All);
        DesktopDevice.Install();
        Runtime.Open(_options.Scene);
    }

    private void SleepUntilFocused()
    {
        while (Runtime.IsIdle && !App.IsQuitRequested)
        {
            if (_events.WaitAndPump())
            {
                Window.Present(Runtime.Draw);
            }
        }
    }
}
