namespace Vantor.Bench.Soak;

/// <summary>What a sober player must always be able to do, with the pointer and the back key alone.</summary>
internal static class Errands
{
    private const float LongestWayBack = 180;
    private const float Patience = 0.4f;

    /// <summary>The names of the things that close a screen or move it on.</summary>
    private static readonly string[] WaysOut = ["close", "back", "skip", "ok", "btn", "bg", "mask"];

    /// <summary>Ends the match, if there is one, and closes whatever is open, until the lobby is free and stays so.</summary>
    public static void ReachLobby(this Sitting sitting)
    {
        var deadline = sitting.Seconds + LongestWayBack;
        while (true)
        {
            var wasFree = OnScreen.IsFreeLobby;
            sitting.Game.Wait(Patience);
            if (wasFree && OnScreen.IsFreeLobby)
            {
                return;
            }

            if (sitting.Seconds > deadline)
            {
                throw new SoakFailure("The lobby cannot be reached.");
            }

            if (OnScreen.IsMatch)
            {
                sitting.GiveUpMatch(deadline);
            }
            else if (!OnScreen.IsFreeLobby)
            {
                sitting.TryWayOut();
            }
        }
    }

    /// <summary>Opens a panel by its button in the lobby, and comes back.</summary>
    public static void Visit(this Sitting sitting, string button, string panel)
    {
        sitting.TapInLobby(button);
        sitting.Game.WaitUntil(() => ABUIManager.m_Instance.CheckIsActive(panel), what: $"{panel} opens");
        sitting.ReachLobby();
    }

    /// <summary>Turns the lobby to a page that is open, and starts a match on it.</summary>
    public static void StartMatch(this Sitting sitting, int page)
    {
        for (var turns = 0; Profile.GetDefaultScene() is var shown && shown != page; turns++)
        {
            if (turns > UGUI_Hall.PropPage)
            {
                throw new SoakFailure($"The arrows do not lead from page {shown} to page {page}.");
            }

            sitting.TapInLobby(shown < page ? "changeScene/rightArrow/click" : "changeScene/leftArrow/click");
            sitting.ReachLobby();
        }

        sitting.TapInLobby("Play");
        sitting.Game.WaitUntil(() => OnScreen.IsMatch);
    }

    private static void TapInLobby(this Sitting sitting, string button) => sitting.Game.Tap(Hall.Child(button));

    private static void GiveUpMatch(this Sitting sitting, double deadline)
    {
        var player = new ScriptedPlayer(sitting.Game);
        while (OnScreen.IsMatch && sitting.Seconds <= deadline)
        {
            player.Steer(Hero.Pos.XY() + Vector2.One / 1000);
        }

        player.LetGo();
    }

    private static void TryWayOut(this Sitting sitting)
    {
        if (Cover.IsShown)
        {
            sitting.Game.Press(Key.Escape);
            return;
        }

        var targets = OnScreen.Targets(sitting.Random);
        targets.RemoveAll(target => target.Path.Contains(nameof(UGUI_Hall)) && !target.Path.Contains(OnScreen.ControlGuide));
        var waysOut = targets.FindAll(target => target.Path.Split('/').TakeLast(2).Intersect(WaysOut).Any());
        var choice = waysOut.Count > 0 && !sitting.Random.OneIn(8) ? waysOut : targets;
        if (choice.Count > 0)
        {
            sitting.Game.TapAt(sitting.Random.Pick(choice).Position);
        }
    }
}
