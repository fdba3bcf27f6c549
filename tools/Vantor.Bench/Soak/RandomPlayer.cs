/*
 * Plays by weighted chance for a given span of game time. Play loops until that time is up: it
 * first looks at what the screen offers, such as a text field, a match, a free lobby or a device
 * page, and otherwise draws from the weighted moves. Most moves aim through Target, which counts
 * touches by path to favour what has been neglected, and taps pass IsForbidden first. The
 * sitting's Random drives the choices, so adding or reordering a draw changes what a seed plays.
 */
namespace Vantor.Bench.Soak;

/// <summary>Taps, drags, types and looks away at random, and is drawn to whatever it has touched least.</summary>
internal sealed class RandomPlayer
{
    private const string DeleteConfirmation = "confirm/board/delete";
    private const long SecondFinger = 1;
    private const float VideoSeconds = 6;

    private static readonly string[] Names =
    [
        "Pip", "小笼包", "\"", "\\", "007", "true", "a, b: {c}", "<b>", "<color=#f00>x", "<quad/>", "{0}", "🙂👍🏽", " ",
        "e\u0301", "WWWWWWWWWWWW",
    ];

    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Delete, Key.Left, Key.Right, Key.Home, Key.End, Key.Enter];

    private static readonly TimeSpan[] Absences =
        [TimeSpan.Zero, TimeSpan.FromSeconds(5), TimeSpan.FromMinutes(11), TimeSpan.FromHours(5), TimeSpan.FromDays(1)];

    private readonly Sitting _sitting;
    private readonly Action[] _moves;
    private readonly Dictionary<string, int> _touches = [];

    public RandomPlayer(Sitting sitting)
    {
        _sitting = sitting;
        (Action Move, int Weight)[] moves =
        [
            (TapTarget, 40), (TapTwoTargets, 8), (() => Tap(Anywhere()), 12), (Drag, 8), (Swipe, 8), (TapWhileHolding, 4),
            (() => Game.Wheel(Anywhere(), Random.Between(-8, 8)), 2), (() => Game.Press(Key.Escape), 5), (LookAway, 3),
            (() => Game.Wait(Random.Between(0, 1.5f)), 16),
        ];
        // Each move is repeated as often as its weight, so a plain Pick respects the weights: they
        // add up to 106, and TapTarget comes up in 40 of 106 draws.
        _moves = [.. moves.SelectMany(entry => Enumerable.Repeat(entry.Move, entry.Weight))];
    }

    /// <summary>
    /// While false, as it is by default, taps and the starts of drags avoid the button that
    /// confirms a deletion.
    /// </summary>
    public bool MayDeleteData { get; set; }

    private GameRun Game => _sitting.Game;

    private Random Random => _sitting.Random;

    public void Play(float seconds)
    {
        var end = _sitting.Seconds + seconds;
        // The clock moves only with frames, so a move that is refused costs no time and the loop
        // just draws again.
        while (_sitting.Seconds < end)
        {
            _sitting.Tally.Add("moves");
            if (Input.TypingArea is not null && !Random.OneIn(4))
            {
                Type();
            }
            else if (OnScreen.IsMatch && Random.OneIn(Match.GamingTime < 1 ? 3 : 40))
            {
                // Scripted play does not use up the random player's time: with 60 seconds asked
                // for and 45 played well, the loop ends at about 105.
                end += PlayWell();
            }
            else if (OnScreen.IsFreeLobby && Random.OneIn(15))
            {
                Tap(GameRun.PositionOf(Hall.Child("Play")));
            }
            else if (Cover.IsShown && Random.OneIn(3))
            {
                Game.Wait(VideoSeconds);
            }
            else
            {
                Random.Pick(_moves)();
            }
        }
    }

    /// <summary>Revives, bonuses and unlocks come only to a hero with land. Returns the seconds taken.</summary>
    private double PlayWell()
    {
        var start = _sitting.Seconds;
        new ScriptedPlayer(Game).Play(Random.Between(20, 90));
        return _sitting.Seconds - start;
    }

    private Vector2 Anywhere() => new(Random.Between(0, Screen.Width), Random.Between(0, Screen.Height));

    /// <summary>The less touched of two things on the screen.</summary>
    private Vector2 Target()
    {
        if (OnScreen.Targets(Random) is not [_, ..] targets)
        {
            return Anywhere();
        }

        // Both picks may be the same target, and a tie goes to the first. With counts of 5 and 2
        // the second wins and rises to 3, even if the caller then declines to tap it.
        var (path, position) = new[] { Random.Pick(targets), Random.Pick(targets) }.MinBy(target => Touches(target.Path));
        _touches[path] = Touches(path) + 1;
        return position;
    }

    private int Touches(string path) => _touches.GetValueOrDefault(path);

    /// <summary>
    /// A place where nothing is hit yields null, which is not equal to true, so it is allowed.
    /// </summary>
    private bool IsForbidden(Vector2 position) =>
        !MayDeleteData && PointerRouter.HitTest(position)?.Path.Contains(DeleteConfirmation) == true;

    private void Tap(Vector2 position)
    {
        if (!IsForbidden(position))
        {
            Game.TapAt(position);
        }
    }

    private void TapTarget() => Tap(Target());

    /// <summary>Both within one frame, as after a stall.</summary>
    private void TapTwoTargets()
    {
        var first = Target();
        // Both places are chosen before the first tap, but Where filters lazily, so the second is
        // tested only after the first tap has been sent.
        foreach (var position in new[] { first, Random.OneIn(2) ? first : Target() }.Where(position => !IsForbidden(position)))
        {
            Input.PointerDown(position);
            Input.PointerUp(position);
        }

        Game.Step();
    }

    private void Drag()
    {
        var from = Random.OneIn(2) ? Target() : Anywhere();
        if (!IsForbidden(from))
        {
            Game.Drag(from, Anywhere(), frames: Random.Next(1, 20));
        }
    }

    private void Swipe()
    {
        var start = new Vector2(Screen.Width, Screen.Height) / 2;
        if (!IsForbidden(start))
        {
            Game.Drag(start, start with { X = Random.Between(0, Screen.Width) }, frames: Random.Next(2, 8));
        }
    }

    /// <summary>A second finger stays down, and perhaps slides, while the first makes a move.</summary>
    private void TapWhileHolding()
    {
        var held = Target();
        if (IsForbidden(held))
        {
            return;
        }

        Input.PointerDown(held, SecondFinger);
        if (Random.OneIn(2))
        {
            // Keeps held at the finger's new place, so that the finger is later lifted where it
            // last was.
            Input.PointerMove(held = Anywhere(), SecondFinger);
        }

        Random.Pick<Action>([TapTarget, Drag, LookAway, () => Game.Press(Key.Escape)])();
        // From 0 to 19 frames pass with the second finger still down.
        Game.Step(Random.Next(20));
        Input.PointerUp(held, SecondFinger);
        Game.Step();
    }

    private void LookAway()
    {
        _sitting.Tally.Add("focus changes");
        Game.Leave(Random.Pick(Absences));
    }

    private void Type()
    {
        _sitting.Tally.Add("keys and names typed");
        // With the text selected, the next name or key acts on all of it and not just at the
        // caret.
        if (Random.OneIn(4))
        {
            Input.SelectAll();
        }

        if (Random.OneIn(2))
        {
            Game.Type(Random.Pick(Names));
        }
        else
        {
            Game.Press(Random.Pick(EditingKeys));
        }
    }
}
