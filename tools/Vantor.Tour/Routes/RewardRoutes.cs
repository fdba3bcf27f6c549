/*
 * Plays scripted matches and lobby visits in a running game and has the album picture the reward
 * screens they lead to. The three routes are independent: each starts from a lobby of its own,
 * sets up the coins, missions or videos it needs, and goes on by taps and waits. Within a route
 * the order is binding, since one screen is reached from another.
 */
namespace Vantor.Tour.Routes;

/// <summary>What follows a match, and the other screens that pay.</summary>
internal static class RewardRoutes
{
    private const int TrailMission = 2;
    private const int ManyCells = 1200;
    private const string AddCoins = "top/goldboard/add/click";

    public static void Results(Album album)
    {
        var game = album.StartInLobby(coins: 1_234_567);
        // The mission count becomes the current mission, the same value with which MissionChain
        // pictures its finished mission board, so the script expects no mission panel among the
        // results.
        Missions.SetCurMission(Missions.GetMissionNum());
        Profile.ChangeUseHeroIcon(MatchRoutes.Fox);
        game.StartMatch();

        // With this much land the revive is offered, the bonus is won and the next island opens.
        var free = Cells.Where(cell => cell.state == E_RZGrid_State.StandBy).Select(cell => cell.GridIndex);
        // OrderBy reads the whole filtered sequence before it yields a cell, so handing cells to
        // the hero inside the loop cannot disturb the StandBy filter. The nearest come first, and
        // with fewer than 1200 free the loop takes them all.
        foreach (var point in free.OrderBy(point => Hero.DistanceTo(Match.GetPostionByGridPoint(point))).Take(ManyCells))
        {
            Match.ChangeGridToBelong(point, Hero.Id);
        }

        Hero.ChangeKills(4);
        new ScriptedPlayer(game).RunIntoEdge();
        album.Take<UGUI_Undead>("offer-revive", after: 1);
        game.Tap<UGUI_Undead>("board/close");
        album.Take<UGUI_Bonus>("results-reels", after: 1.2f);
        game.WaitUntil(() => Panel<UGUI_Bonus>().state == UIBase.UIState.Exit);
        album.Take<UGUI_End>("results-bonus", after: 2);
        game.Tap<UGUI_End>("earn/title/help");
        album.Take<UGUI_EndInfo>("results-breakdown");
        game.Tap<UGUI_EndInfo>("board/page1/ok");
        game.Tap<UGUI_End>("ScreenShot");
        game.WaitUntil(() => Cover.IsShown);
        game.Wait(0.5f);
        album.Take("device-notice");
        game.Watch(toTheEnd: false);
        game.LeaveResults();

        album.Take<UGUI_MessageBox>("notice-island");
        game.Tap<UGUI_MessageBox>("board/page1/ok");
        game.Wait(1);
        game.StartMatch();
        MatchRoutes.PlayUntil(game, () => Hero.GetCoverGridRate() >= 150);
        new ScriptedPlayer(game).RunIntoEdge();
        game.Await<UGUI_End>();
        game.Wait(2);
        game.WaitUntil(() => Shows<UGUI_End>("continue"));
        album.Take("results");
    }

    public static void MissionChain(Album album)
    {
        var game = album.StartInLobby();
        game.LoseMatch();
        album.Take<UGUI_MissionCp>("mission-complete", after: 0.9f);
        game.Await<UGUI_MissionNew>();
        // The panel can be up before it shows the new mission's text, so the text itself is
        // awaited. StartsWith lets more text follow the description.
        game.WaitUntil(() => TextOf<UGUI_MissionNew>("board/page1/des").StartsWith(Missions.GetCurMissionDes()));
        album.Take("mission-next");
        game.LeaveResults();

        Missions.SetCurMission(TrailMission);
        game.FailMission();
        album.Take<UGUI_Jump>("mission-skip");
        game.Tap<UGUI_Jump>("board/yes/up");
        album.Take<UGUI_Award>("coins-short");
        game.Tap<UGUI_Award>("board/page1/video");
        game.Watch();
        game.Tap<UGUI_Award>("board/page2/video");
        // The first tap on this button led to the coins-short panel; with the coins claimed in
        // between, the same tap leads on to the mission panel.
        game.Tap<UGUI_Jump>("board/yes/up");
        album.Take<UGUI_Mission>("mission-trail", after: 1.5f);
        game.Tap<UGUI_Mission>("board/page1/try");
        game.LeaveResults();

        game.Tap<UGUI_Hall>("mission");
        album.Take<UGUI_MissionDes>("mission-board");
        game.Tap<UGUI_MissionDes>("board/close");
        Missions.SetCurMission(Missions.GetMissionNum());
        game.Tap<UGUI_Hall>("mission");
        album.Take<UGUI_MissionDes>("mission-board-done");
    }

    public static void Gifts(Album album)
    {
        var game = album.StartInLobby(coins: 850);
        Missions.ShowMission(false);
        // Watching the one video left uses up the allowance, so the offer comes back below in its
        // none-left form.
        LeaveVideos(1);
        game.Tap<UGUI_Hall>(AddCoins);
        album.Take<UGUI_Award>("coins-offer");
        game.Tap<UGUI_Award>("board/page1/video");
        game.Wait(2.5f);
        album.Take("device-video");
        game.Watch();
        album.Take<UGUI_Award>("coins-claim");
        game.Tap<UGUI_Award>("board/page2/video");
        game.Wait(0.5f);
        album.Take("coins-flight");
        album.Take<UGUI_Award>("coins-none-left", after: 1.5f);
        game.Tap<UGUI_Award>("board/page1/ok");

        game.Leave(TimeSpan.FromHours(2));
        game.Tap<UGUI_Hall>("mid/awardTimer");
        album.Take<UGUI_Award>("coins-gift");
        game.Tap<UGUI_Award>("board/page2/video");
        game.Wait(2);
        // The gift has just been claimed, so this second tap brings a toast instead of the gift
        // panel.
        game.Tap<UGUI_Hall>("mid/awardTimer");
        game.Wait(0.4f);
        album.Take("lobby-toast");
    }
}
