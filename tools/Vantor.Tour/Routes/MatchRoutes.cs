/*
 * Plays real matches and the tutorial to reach moments worth a picture. FirstLaunch starts from a
 * fresh game, while the other routes begin in the lobby and adjust missions, looks and trails
 * first. PlayUntil drives a ScriptedPlayer until a condition holds and leaves the match running,
 * so the picture must be taken straight after it. GiveUp ends a match and returns to the lobby,
 * where the next one can be set up.
 */
namespace Vantor.Tour.Routes;

/// <summary>The tutorial and the matches, played with the pointer.</summary>
internal static class MatchRoutes
{
    /// <summary>The shop id of a look.</summary>
    public const int Fox = 19;

    private const int Penguin = 13;
    private const int Attempts = 8;

    public static void FirstLaunch(Album album)
    {
        // Started directly rather than through StartInLobby, which would wait past the loading
        // screen and the tutorial.
        var game = album.Follow(GameRun.Start(album.Options));
        game.WaitUntil(() => Hall.loadProgress.Value > 0.6f);
        album.Take("loading");
        // The tap on the hand moves the tutorial on, so each picture has to come before it.
        for (var step = 1; step <= 4; step++)
        {
            game.WaitUntil(() => Shows<UGUI_GameTu>(Hand));
            album.Take<UGUI_GameTu>($"tutorial-{step}", after: 0.6f);
            game.TapTheHand(times: 1);
        }

        game.WaitUntil(() => Shows<UGUI_GameTu>("mask"));
        album.Take<UGUI_GameTu>("tutorial-end", after: 1);
        game.Tap<UGUI_GameTu>("mask/btn");
        album.Take<UGUI_Hall>("lobby-first", after: 1);
        game.PlayAndReturn();
        album.Take("lobby-guide");
    }

    public static void NormalMatches(Album album)
    {
        var game = album.StartInLobby();
        Missions.SetCurMission(Missions.GetMissionNum());
        Profile.FinishTipsForPropMode();
        Profile.FinishActionRate();
        game.StartMatch();
        game.Wait(0.5f);
        album.Take("match-start");
        PlayUntil(game, () => Hero.GetCoverGridRate() >= 200 && IsOnALoop);
        album.Take("match-meadow");
        PlayUntil(game, () => Shows<UGUI_GameRun>("superBouns"));
        game.Wait(0.5f);
        album.Take("match-bonus");

        foreach (var (island, look, trail) in new[] { ("harbor", Penguin, 4), ("town", Fox, 2) })
        {
            // The look, the trail and the island are changed from the lobby, so the running match
            // has to end first.
            GiveUp(game);
            Profile.ChangeUseHeroIcon(look);
            Profile.SetTrail(trail);
            // Unlocks the island after the current one, which the turn to the right then brings
            // up: harbor in the first round, town in the second.
            Profile.GetChapter(Profile.GetDefaultScene() + 1).SetLock(isUnlock: true);
            game.Turn("right");
            game.StartMatch();
            PlayUntil(game, () => Hero.GetCoverGridRate() >= 100 && IsOnALoop);
            album.Take($"match-{island}");
        }

        var player = new ScriptedPlayer(game);
        while (ScriptedPlayer.IsAlive && Hero.Pos.Length() < 41)
        {
            // The position, taken as a direction, points away from the origin: at (3, 4) the hero
            // steers along (3, 4). The loop ends 41 units out or when the hero dies.
            player.Steer(Hero.Pos.XY());
        }

        album.Take("match-edge");
    }

    public static void PropMatch(Album album)
    {
        var game = album.StartInLobby(coins: 100_000);
        Missions.SetCurMission(Missions.GetMissionNum());
        Profile.ChangeUseHeroIcon(Fox);
        Global.m_Instance.SetControlType(ControlType.eFixedJointedCloseToLeftSide);
        game.Turn("right", times: 3);
        game.Tap<UGUI_Hall>("Play");
        album.Take<UGUI_UnlockProp>("offer-props");
        game.Tap<UGUI_UnlockProp>("board/page1/totalLock");
        // Taking the lobby's picture at once could still catch the closing panel in front of it.
        game.WaitUntil(() => !IsShown<UGUI_UnlockProp>());
        album.Take<UGUI_Hall>("lobby-fair");

        game.StartMatch();
        PlayUntil(game, () => Hero.GetCoverGridRate() >= 80 && IsOnALoop && IsNearAProp);
        // Effects are set off only now, when a prop is near and the hero is on a loop; the short
        // wait lets them appear without letting that scene pass.
        Hero.UseProp((int)PropBase.PropType.eInvincible);
        Hero.UseProp((int)PropBase.PropType.eScatterShoot);
        Hero.GetProp(PropBase.CreateInHand(PropBase.PropType.eFollowShoot, Hero));
        game.Wait(0.3f);
        album.Take("match-props");
    }

    private static bool IsNearAProp => Match.PropList.Exists(prop => Hero.DistanceTo(prop.Pos) < 6);

    /// <summary>
    /// Seven cells with the hero's id in virBelongPlayerId are the least that count, so a barely
    /// begun loop does not qualify.
    /// </summary>
    private static bool IsOnALoop => Cells.Count(cell => cell.virBelongPlayerId == Hero.Id) >= 7;

    /// <summary>Plays up to a moment worth a picture, starting another match if the robots get there first.</summary>
    public static void PlayUntil(GameRun game, Func<bool> moment)
    {
        // A match must be running on entry. Each of up to 8 attempts plays for at most 120
        // seconds; a failed one is given up and replaced by a new match.
        for (var attempt = 0; attempt < Attempts; attempt++)
        {
            // The moment is checked again after Play returns, because the picture shows the state
            // at that point.
            if (new ScriptedPlayer(game).Play(seconds: 120, until: moment) && moment())
            {
                return;
            }

            GiveUp(game);
            game.StartMatch();
        }

        throw new TimeoutException($"{Attempts} matches did not bring the moment for the picture.");
    }

    private static void GiveUp(GameRun game)
    {
        Hero.Over(isPlayerAudio: true);
        // The results must be on show before they can be left, and the lobby before the caller
        // taps on it.
        game.WaitUntil(IsShown<UGUI_End>);
        game.LeaveResults();
        game.Await<UGUI_Hall>();
    }
}
