/*
 * Walks an album through the lobby, settings, shop and seldom seen panels, taking pictures on the
 * way. Each route starts its own game with StartInLobby, prepares the profile so that the wanted
 * state shows, and then taps its way along. The steps depend on one another: a panel or page has
 * to be closed before the next tap can reach what lies behind it. Take with a panel type waits for
 * that panel, whereas plain Take does not, so a wait usually stands before it.
 */
namespace Vantor.Tour.Routes;

/// <summary>The lobby, and the screens that open from it.</summary>
internal static class LobbyRoutes
{
    private const int MatchesBeforeTips = 10;

    public static void Islands(Album album)
    {
        var game = album.StartInLobby(coins: 8_888_888);
        Missions.ShowMission(false);
        Profile.GetChapter(0).WritCoverRage(845);
        Profile.GetChapter(0).WriteKillNum(37);
        // The play count is raised before the match, as the notice pictured after the return
        // depends on it.
        for (var match = 0; match < MatchesBeforeTips; match++)
        {
            Profile.SendPlayCount();
        }

        game.PlayAndReturn();
        album.Take<UGUI_MessageBox>("notice-props");
        game.Tap<UGUI_MessageBox>("board/page1/ok");
        game.Wait(2);
        // The picture is taken before the turn, so the first shows the page where the lobby rests,
        // and a turn follows the last one too.
        foreach (var island in (string[])["fair", "town", "harbor"])
        {
            album.Take($"lobby-{island}-locked");
            game.Turn("left");
        }

        // Unlocked only after the locked pictures are done; the second round below needs these
        // islands open.
        Profile.GetChapter(1).SetLock(isUnlock: true);
        Profile.GetChapter(2).SetLock(isUnlock: true);
        game.PlayAndReturn();
        album.Take<UGUI_Rate>("rate");
        game.Tap<UGUI_Rate>("board/page1/star/star3");
        album.Take<UGUI_Rate>("rate-mail");
        game.Tap<UGUI_Rate>("board/close");
        foreach (var (page, island) in ((string[])["meadow", "harbor", "town"]).Index())
        {
            game.Await<UGUI_Hall>();
            // Page 0 has no building to tap; on pages 1 and 2, harbor and town, the first building
            // is tapped before the picture.
            if (page > 0)
            {
                game.Tap(Hall.Page(page).Child("build").Children[0].Child("click"));
            }

            album.Take<UGUI_Hall>($"lobby-{island}", after: 0.8f);
            game.Turn("right");
        }
    }

    public static void SettingsAndPages(Album album)
    {
        var game = album.StartInLobby();
        // Scores are submitted first so that the leaderboard page has entries to show.
        SDKManager.m_Instance.SubmitLeadBoardChpaterCoverage(0, 2480);
        SDKManager.m_Instance.SubmitLeadBoardChpaterKill(0, 12);
        SDKManager.m_Instance.SubmitLeadBoardMission(9);
        game.Tap<UGUI_Hall>("bottom/grid/leaderboard");
        game.Wait(0.5f);
        album.Take("device-scores");
        // Closes the scores page, which would otherwise still be open when the settings button is
        // tapped.
        game.TapOnPage("board/ok");

        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/music");
        album.Take<UGUI_Set>("settings");
        game.Tap<UGUI_Set>("grid/control");
        album.Take<UGUI_Control>("settings-controls");
        game.Tap<UGUI_Control>("back");
        game.Tap<UGUI_Set>("grid/privacy");
        game.Wait(0.5f);
        album.Take("device-privacy");
        // The same page stays open, and the second picture shows what this tap leads to.
        game.TapOnPage("board/delete");
        album.Take("device-delete");
    }

    public static void Shop(Album album)
    {
        var game = album.StartInLobby(coins: 24_680);
        var trails = TrailManager.m_Instance;
        // Buys all trails but the last two, so the shop shows owned and unowned ones; with 10
        // trails, indices 0 to 7 are bought.
        for (var index = 0; index < trails.GetTrailCount() - 2; index++)
        {
            trails.BuyTrailByIndex(index);
        }

        // Index 1 is among those bought above as long as there are at least four trails.
        Profile.SetTrail(trails.GetTrailByIndex(1).Id);

        game.Tap<UGUI_Hall>("shop");
        game.Await<UGUI_Shop>();
        game.Step(5);
        game.Tap<UGUI_Shop>("board/mask/sv/grid/skin4/money");
        TakeBothEnds("shop-looks");
        game.Tap<UGUI_Shop>("pageRoot/page2");
        TakeBothEnds("shop-trails");

        // Expects the shop to be open on the wanted page. It pictures the list as it stands,
        // scrolls it down by 40 notches and pictures it again, with a longer wait for the
        // scrolling to come to rest.
        void TakeBothEnds(string name)
        {
            album.Take<UGUI_Shop>(name, after: 1.5f);
            game.Wheel(GameRun.PositionOf(Panel<UGUI_Shop>().Child("board/mask")), notches: -40);
            album.Take<UGUI_Shop>($"{name}-end", after: 3);
        }
    }

    /// <summary>Panels that only another region, device or version leads to, and so are opened by name.</summary>
    public static void RarePanels(Album album)
    {
        var game = album.StartInLobby();
        Visit<UGUI_GDPR>("rare-consent");
        Visit<UGUI_ATT>("rare-tracking");
        Visit<UGUI_AttPanel>("rare-tracking-guide");
        Visit<UGUI_Privacy>("rare-privacy");
        Visit<UGUI_NoMemory>("rare-memory");
        // The 12 is handed on to the panel through Visit's paras.
        Visit<UGUI_MissionReward>("rare-mission-prize", 12);
        string[] storageNotices =
            [SDKManager.SaveFullNotice, SDKManager.SaveDeniedNotice, SDKManager.SaveFailedNotice, SDKManager.DamagedNotice];
        // Each notice is dismissed before the next is raised, so no two share a picture.
        foreach (var notice in storageNotices)
        {
            QZSDK.showStorageNotice(notice);
            game.Wait(0.5f);
            album.Take($"device-{notice}");
            game.TapOnPage("board/ok");
        }

        // The longest list there can be: the folder could not be changed at all.
        QZSDK.showStorageNotice(
            SDKManager.FilesLeftNotice,
            "preferences.json, playerData.txt, playerDataBack.txt, userdata.dat, analytics.jsonl, share.png, device.json");
        game.Wait(0.5f);
        album.Take($"device-{SDKManager.FilesLeftNotice}");
        game.TapOnPage("board/ok");

        UGUIManager.m_Instance.OpenUI<UGUI_Main>(nameof(UGUI_Main))!.resource.BringToFront();
        game.Wait(1);
        album.Take("rare-developer-start");
        // Closed before the next picture so that this panel, brought to the front, does not cover
        // the loading one.
        UGUIManager.m_Instance.CloseUI(nameof(UGUI_Main));

        // Entering this one would build the board a second time.
        ABUIManager.m_Instance.PreLoad<UGUI_Loading>(nameof(UGUI_Loading));
        // PreLoad alone does not open the panel, so its object is switched on by hand.
        Panel<UGUI_Loading>().resource.Active = true;
        game.Wait(1);
        album.Take("rare-loading");

        // The type's name is the key for both opening and closing. Take waits until the panel has
        // come in and settled; after closing, five steps pass so that it is gone before the next
        // one opens.
        void Visit<T>(string name, params object[] paras) where T : UIBase, new()
        {
            ABUIManager.m_Instance.OpenUI<T>(typeof(T).Name, paras: paras);
            album.Take<T>(name);
            ABUIManager.m_Instance.CloseUI(typeof(T).Name, isJumpAnimation: true);
            game.Step(5);
        }
    }
}
