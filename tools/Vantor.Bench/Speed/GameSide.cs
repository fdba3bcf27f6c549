/*
 * Measures the real game in a window and prints figures that SpeedBench reads from the process's
 * output. Run opens a seeded session, reports the first picture and hands over to Measure, which
 * loads the game, enters a match, warms up and then times full frames, frames without drawing, and
 * large land captures. The order matters: the counts of visible things and the peak memory are
 * taken after the drawn frames and before the captures, which end the robots and move the hero.
 */
using SkiaSharp;
using Vantor.Desktop;

namespace Vantor.Bench.Speed;

/// <summary>The game in its window: a seeded prop match at the widest zoom, the view full of land.</summary>
internal sealed class GameSide(Session session)
{
    private const int PropChapter = 3;
    private const int Centre = 48;

    /// <summary>The land is laid anew before each batch of frames, as robots take some of it.</summary>
    private const int BatchFrames = 60;

    private const int WarmUpBatches = 10;
    private const int Batches = 15;

    /// <summary>A ring of this radius holds 3571 of the board's 6769 cells.</summary>
    private const int HalfBoardRadius = 34;

    private const int Captures = 5;

    /// <summary>What a frame of the lobby leaves over at 60 frames a second.</summary>
    private static readonly TimeSpan SpareTime = TimeSpan.FromMilliseconds(5);

    public static void Run()
    {
        // Declared before the session, so it is disposed after it and the data folder outlasts the
        // game that uses it.
        using var data = new TempFolder();
        using var session = new Session(new LaunchOptions { DataFolder = data.Path, Size = new SKSizeI(540, 960), Seed = 1 });
        session.Window.StopWaitingForDisplay();
        session.RunFrame(GameRun.FrameTime);
        SpeedBench.Report(SpeedBench.FirstPicture, 0);
        new GameSide(session).Measure();
        // A logged exception would otherwise leave figures that look valid; throwing keeps RunSide
        // from returning 0.
        if (session.HasLoggedException)
        {
            throw new InvalidOperationException("The game logged an exception.");
        }
    }

    /// <summary>
    /// The margin of 3% across and 2% up and down counts things whose centre is just outside the
    /// view but which may still reach into it.
    /// </summary>
    private static bool InView(Vector3 position) =>
        Camera.Main.WorldToViewport(position) is { X: > -0.03f and < 1.03f, Y: > -0.02f and < 1.02f };

    private static void FillTheView()
    {
        foreach (var cell in Cells.Where(cell => cell.state == E_RZGrid_State.StandBy))
        {
            if (Vector3.Abs(Match.GetPostionByGridPoint(cell.GridIndex) - Hero.Pos) is { X: < 12, Y: < 18.5f })
            {
                Match.ChangeGridToBelong(cell.GridIndex, Hero.Id);
            }
        }

        Hero.AddBuff(new BuffInvincible(5));
    }

    private static void PutHero(int x, int y)
    {
        // The values are copied first, so the loop still holds if handing back a cell changes the
        // collection.
        foreach (var cell in Hero.CoverGridList.Values.ToList())
        {
            Match.ChangeGridToStandBy(cell);
        }

        Hero.ClearCoverPointList();
        Hero.Pos = Match.GetPositionByGridIndex(x, y);
        Hero.BornPoint.Set(x, y);
        Hero.InitPoint();
        Match.ChangeGridToBelong(x, y, Hero.Id);
    }

    private void Measure()
    {
        App.RunsInBackground = true;
        Profile.FinishFirstPlay();
        // Map and preloading must both be done before a match starts, or their work would fall
        // into the measured frames.
        while (!Global.m_Instance.isInitMap || !Preloader.IsDone)
        {
            Frame();
            Preloader.Work(SpareTime);
        }

        Hall.PlayGame(PropChapter);
        while (!Match.IsGaming)
        {
            Frame();
        }

        // These 600 frames are thrown away, so one-time costs such as just-in-time compilation
        // weigh less on the figures.
        Play(WarmUpBatches, Frame);
        var (frames, bytes) = Play(Batches, Frame);
        // SpeedBench passes these four counts to the floor, so they have to describe the same view
        // that was just timed.
        ReportWhatIsDrawn();
        SpeedBench.ReportPeakMemory();
        SpeedBench.Report("frame_ms", frames);
        SpeedBench.Report("allocated_bytes", bytes);
        SpeedBench.Report("step_ms", Play(Batches, () => Step(GameRun.FrameTime)).Milliseconds);

        // ToList runs the captures once and in order; left lazy, reading the first and then the
        // median would play them again.
        var captures = Enumerable.Range(0, Captures).Select(_ => CaptureHalfTheBoard()).ToList();
        SpeedBench.Report("first_capture_ms", captures[0]);
        SpeedBench.Report("capture_ms", SpeedBench.Median(captures));
    }

    private void Frame() => session.RunFrame(GameRun.FrameTime);

    private void Step(float seconds) => session.RunFrame(seconds, draw: false);

    /// <summary>The median time of a frame and the mean of what it allocates, while the hero circles on its land.</summary>
    private (double Milliseconds, double Bytes) Play(int batches, Action frame)
    {
        // The capacity covers all the frames, 900 for 15 batches, so the list does not grow and
        // add to the bytes counted below.
        var times = new List<double>(batches * BatchFrames);
        var bytes = 0L;
        for (var batch = 0; batch < batches; batch++)
        {
            // Done before the allocation counter is read, so relaying the land counts neither as
            // time nor as bytes.
            FillTheView();
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < BatchFrames; i++)
            {
                // The turn lies outside the timed call, though anything it allocates is still in
                // the batch's bytes.
                Hero.ChangeDirection(Hero.Direction.RotateByZ(4));
                times.Add(SpeedBench.Milliseconds(frame));
            }

            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // A dead hero would mean that some frames showed something other than normal play, so the
        // figures are refused.
        return Hero.IsDown
            ? throw new InvalidOperationException("The hero died.")
            : (SpeedBench.Median(times), (double)bytes / times.Count);
    }

    private void ReportWhatIsDrawn()
    {
        var drawn = Scene.Roots
            .SelectMany(root => root.GetAllInTree<Drawable>())
            .Where(drawable => drawable.Owner.ActiveInTree)
            .ToList();
        SpeedBench.Report("cells", Scene.Require("GridRoot").Children.Count(cell => cell.Active && InView(cell.Position)));
        // One visible point is enough, as a line may start or end outside the view.
        SpeedBench.Report("lines", drawn.OfType<Line>().Count(line => line.Points.Any(InView)));
        SpeedBench.Report("heroes", Match.PlayerList.Count(hero => !hero.IsDown && InView(hero.Pos)));
        // Text counts wherever it is, while WorldText counts only if its owner's position is in
        // view.
        SpeedBench.Report("texts", drawn.Count(
            drawable => drawable is Text || (drawable is WorldText && InView(drawable.Owner.Position))));
    }

    /// <summary>Takes the hero round a ring, a cell a frame, and times the frame that closes it.</summary>
    private double CaptureHalfTheBoard()
    {
        // The hero is put on each cell by hand, so the step lasts only a millisecond of game time
        // and leaves little room for movement of its own.
        const float instant = 0.001f;
        foreach (var robot in Match.PlayerList.Skip(1))
        {
            robot.Over(isPlayerAudio: false);
        }

        // The ring's starting corner is (48 + 17, 48 + 34) = (65, 82).
        var (x, y) = (Centre + HalfBoardRadius / 2, Centre + HalfBoardRadius);
        PutHero(x, y);

        var last = 0.0;
        // The path walks 34 cells in each direction in the enum's order, which must go round the
        // hexagon for the ring to close: six sides make 204 steps.
        var round = Enum.GetValues<HexDirection>().SelectMany(direction => Enumerable.Repeat(direction, HalfBoardRadius));
        foreach (var direction in round)
        {
            (x, y) = RZGrid.Step(x, y, direction);
            Hero.Pos = Match.GetPositionByGridIndex(x, y);
            // Overwritten at each step, so what remains is the time of the step that closes the
            // ring.
            last = SpeedBench.Milliseconds(() => Step(instant));
        }

        // Doubling avoids a rounded half: 3571 captured cells give 7142, which passes against
        // 6769.
        if (Hero.GetCoverLandCount() * 2 < Match.TotalCouldMapNum)
        {
            throw new InvalidOperationException("The ring did not capture half the board.");
        }

        // Thirty untimed steps at normal speed separate this capture from the next.
        for (var i = 0; i < BatchFrames / 2; i++)
        {
            Step(GameRun.FrameTime);
        }

        return last;
    }
}
