/*
 * Launches the game for one seed, hands it to a play callback and watches it from the Stepped
 * event. Run draws the screen and language, and the same Random then serves the player, the frame
 * times and the occasional drawing. AfterFrame adds up time, checks balance, screens and board,
 * then sets the pace of the next frame. A broken rule throws out of the callback, and Run wraps it
 * with the time and the panels on show.
 */
namespace Vantor.Bench.Soak;

/// <summary>One launch of the game, with uneven frame times and with the invariants checked after every frame.</summary>
internal sealed class Sitting
{
    private const float ShortestFrame = 1 / 144f;
    private const float LongestFrame = 0.2f;
    private const int FramesPerPace = 120;
    private const int FramesPerStall = 200;
    private const int FramesPerDrawing = 100;

    /// <summary>
    /// Entries listed twice are twice as likely: 1/60 and 1/30 each come up in a quarter of the
    /// draws.
    /// </summary>
    private static readonly float[] Paces = [ShortestFrame, 1 / 60f, 1 / 60f, 1 / 30f, 1 / 30f, 1 / 15f, 0.1f, LongestFrame];
    private static readonly (int Width, int Height)[] Screens = [(540, 960), (432, 960), (720, 960)];

    private readonly ScreenWatch _screens = new();
    private readonly HashSet<string> _shownPanels = [];
    private float _usualPace = GameRun.FrameTime;
    private int _balance;

    private Sitting(GameRun game, Random random, Tally tally)
    {
        (Game, Random, Tally) = (game, random, tally);
        game.Stepped += AfterFrame;
    }

    public GameRun Game { get; }

    /// <summary>The player's own chance, apart from the game's.</summary>
    public Random Random { get; }

    public Tally Tally { get; }

    /// <summary>Null while the board is being built.</summary>
    public BoardWatch? Board { get; private set; }

    /// <summary>The seconds of all frames so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>Launches in the seed's language and screen shape, plays and quits. True if the game itself quit.</summary>
    public static bool Run(int seed, string folder, Tally tally, Action<Sitting> play, double hoursLater = 0)
    {
        var random = new Random(seed);
        // The order of draws is part of what a seed means: one more draw here would shift the
        // language and each later choice.
        var (width, height) = random.Pick(Screens);
        using var game = GameRun.Start(new RunOptions
        {
            Seed = seed,
            DataFolder = folder,
            Width = width,
            Height = height,
            Language = random.Pick([Language.English, Language.ChineseSimplified]),
            Now = new RunOptions().Now.AddHours(hoursLater),
        });
        var sitting = new Sitting(game, random, tally);
        try
        {
            play(sitting);
            return false;
        }
        catch (OperationCanceledException) when (App.IsQuitRequested)
        {
            return true;
        }
        catch (Exception failure)
        {
            // The game is disposed only after this handler, so the panels can still be described.
            throw new SoakFailure($"At {sitting.Seconds:0.0} s, showing {OnScreen.Describe()}", failure);
        }
    }

    private void AfterFrame()
    {
        Seconds += Clock.Delta;
        Tally.Add("frames");
        if (App.IsQuitRequested)
        {
            throw new OperationCanceledException();
        }

        CheckBalance();
        _screens.CheckFrame(Clock.Delta);
        // Built on the first frame with an initialised map and no players, and then kept for the
        // rest of the sitting, across matches.
        if (Board is null && Global.m_Instance.isInitMap && Match.PlayerList.Count == 0)
        {
            Board = new BoardWatch();
        }

        Board?.CheckFrame();

        // A single pixel costs little, and still takes everything on show through its drawing code.
        if (Random.OneIn(FramesPerDrawing))
        {
            Game.ColorAt(Vector2.Zero);
        }

        CountPanels();
        ChangePace();
    }

    private void CheckBalance()
    {
        var balance = Profile.GetGoldNum();
        if (balance < 0)
        {
            throw new SoakFailure($"The balance is {balance}.");
        }

        // The last balance starts at zero, so loading a save is no purchase. Several drops within
        // one frame count once.
        if (balance < _balance)
        {
            Tally.Add("purchases");
        }

        _balance = balance;
    }

    private void CountPanels()
    {
        foreach (var (name, panel) in ABUIManager.m_Instance.InstanceList)
        {
            if (!panel.resource.Active)
            {
                _shownPanels.Remove(name);
            }
            else if (_shownPanels.Add(name))
            {
                // Add is true only when the name was not yet in the set, so a panel counts once
                // per opening, not once per frame.
                Tally.Add($"opened {name}");
            }
        }
    }

    private void ChangePace()
    {
        if (Random.OneIn(FramesPerPace))
        {
            _usualPace = Random.Pick(Paces);
        }

        var jittered = Math.Clamp(_usualPace * Random.Between(0.8f, 1.2f), ShortestFrame, LongestFrame);
        // A stall lasts one frame and leaves the usual pace as it was. Otherwise a pace of 1/30 s
        // varies from about 0.027 to 0.04 s, and the clamp keeps 0.2 s from growing.
        Game.Pace = Random.OneIn(FramesPerStall) ? LongestFrame : jittered;
    }
}
