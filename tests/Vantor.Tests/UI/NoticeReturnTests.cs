/*
 * Checks that closing a notice returns the player to the very screen whose button raised it.
 * Routes pairs each such button with a way to start a game on its screen and the press that sets
 * it off. The theory notes what Front reports, presses, dismisses the notice with OK or Escape and
 * expects the same report again. Front tells pages and panels apart by name and state, so a screen
 * that is locked or built anew does not pass for the old one.
 */
namespace Vantor.Tests.UI;

public class NoticeReturnTests
{
    private const string NoticeOk = "board/ok";

    /// <summary>Each button that answers with a notice while its address is not set: the way to it, and the press.</summary>
    private static readonly Dictionary<string, Route> Routes = new()
    {
        ["the lobby's mail"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/mail")),
        ["the lobby's rating"] = new(Lobby, game => game.Tap<UGUI_Hall>("bottom/grid/rate")),
        ["the privacy page's mail"] = new(PrivacyPage, game => game.TapOnPage("board/mail")),
        ["the results' share"] = new(QuietResults, game => game.Tap<UGUI_End>("ScreenShot")),
        ["the shop's company page"] = new(Shop, game => game.Tap(ShopVisit.Skin(2).Child("money"))),
        ["the shop's game page"] = new(Shop, game => game.Tap(ShopVisit.Skin(3).Child("money"))),
        ["the consent page's links"] = new(Consent, TapTheConsentSentence),
    };

    [Theory]
    [InlineData("the lobby's mail", false)]
    [InlineData("the lobby's mail", true)]
    [InlineData("the lobby's rating", false)]
    [InlineData("the lobby's rating", true)]
    [InlineData("the privacy page's mail", false)]
    [InlineData("the privacy page's mail", true)]
    [InlineData("the results' share", false)]
    [InlineData("the results' share", true)]
    [InlineData("the shop's company page", false)]
    [InlineData("the shop's game page", true)]
    [InlineData("the consent page's links", false)]
    [InlineData("the consent page's links", true)]
    public void OK_or_Escape_on_a_notice_brings_back_the_screen_whose_button_raised_it(string button, bool withEscape) =>
        Isolated.Run(() =>
        {
            var route = Routes[button];
            using var game = route.Start();
            var before = Front();
            // If the screen were locked at the start, a locked screen at the end would compare as
            // equal, so that is ruled out first.
            Assert.DoesNotContain("locked", before);

            route.Press(game);
            game.WaitUntil(ShowsNotice, seconds: 2);
            if (withEscape)
            {
                game.Wait(0.4f);
                game.Press(Key.Escape);
            }
            else
            {
                game.TapOnPage(NoticeOk);
            }

            // Leaves time for closing animations and for a page that returns late, so Front sees
            // the state that lasts.
            game.Wait(1.5f);
            Assert.Equal(before, Front());
        });

    [Fact]
    public void A_page_whose_mail_did_open_stays_closed_when_a_later_notice_is_dismissed() => Isolated.Run(() =>
    {
        // With an address set, the privacy page's mail button opens it instead of raising a
        // notice.
        using var game = InLobby(options: new() { Settings = { ["mail.privacy"] = "privacy@example.com" } });
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/privacy");
        game.TapOnPage("board/mail");
        Assert.Single(game.OpenedAddresses);
        // The page closed itself when the mail opened, so the settings are in front again.
        Assert.Equal("UGUI_Set", Front());

        game.Tap<UGUI_Set>("back");
        // The lobby's address is still not set, so this button does raise a notice. Dismissing it
        // must lead to the lobby and not reopen the privacy page that was closed earlier.
        game.Tap<UGUI_Hall>("bottom/grid/mail");
        game.WaitUntil(ShowsNotice, seconds: 2);
        game.TapOnPage(NoticeOk);
        game.Wait(1.5f);
        Assert.Equal("UGUI_Hall", Front());
    });

    private static bool ShowsNotice() => Cover.IsShown && CoverPage.Find(NoticeOk) is { ActiveInTree: true };

    /// <summary>
    /// The device's page in front, told apart from a fresh copy of itself, or else the front-most panel and whether it
    /// takes input.
    /// </summary>
    private static string Front()
    {
        if (Cover.IsShown)
        {
            var title = CoverPage.Child<Text>("board/title/des").Value;
            return $"page \"{title}\" #{System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(CoverPage)}";
        }

        // The coin-flight overlay, which lets taps through, goes by its bundle's name and so is passed over.
        var panel = Scene.Require("Canvas/UI").Children
            .Where(child => child.Active)
            .Last(child => ABUIManager.m_Instance.GetUI<UIBase>(child.Name) is not null);
        // Children further down the list are drawn on top, hence the last active one counts. The
        // lock is part of the text, so a panel that came back but takes no input differs from the
        // one noted before.
        return panel.Name + (ABUIManager.m_Instance.GetUI<UIBase>(panel.Name)!.CheckIsLock() ? ", locked" : "");
    }

    /// <summary>
    /// Hands over a running game, which the calling test must dispose; the other starting methods
    /// do the same.
    /// </summary>
    private static GameRun Lobby()
    {
        var game = InLobby();
        game.Await<UGUI_Hall>();
        return game;
    }

    private static GameRun PrivacyPage()
    {
        var game = Lobby();
        game.Tap<UGUI_Hall>("bottom/grid/set");
        game.Tap<UGUI_Set>("grid/privacy");
        game.Wait(0.5f);
        return game;
    }

    private static GameRun QuietResults()
    {
        var game = InLobby();
        // Missions are turned off before the match is lost, so that none of their display stands
        // in front of the results.
        Missions.ShowMission(false);
        game.LoseMatch();
        game.Await<UGUI_End>();
        // The results are ready only once the continue button shows, so a report taken earlier
        // could describe a screen still changing.
        game.WaitUntil(() => Shows<UGUI_End>("continue"), seconds: 3);
        return game;
    }

    private static GameRun Shop()
    {
        var visit = new ShopVisit();
        visit.Enter();
        return visit.Game;
    }

    private static GameRun Consent()
    {
        // The setting makes the launch lead to the consent panel, which the next line waits for.
        var game = InLobby(options: new() { Settings = { ["consent.region"] = "true" } });
        game.Await<UGUI_GDPR>();
        return game;
    }

    /// <summary>Taps the consent sentence glyph by glyph until one of its links answers.</summary>
    private static void TapTheConsentSentence(GameRun game)
    {
        // All glyph centres are turned into screen points before the first tap. TakeWhile asks
        // about the cover anew before each tap, so tapping stops at the first link that answers.
        // If none does, the loop simply ends and the test's wait for the notice is left to fail.
        var sentence = Panel<UGUI_GDPR>().Child<Text>("board/page1/des");
        var glyphs = sentence.Shape.Glyphs
            .Select(glyph => UiRoot.WorldToScreen(sentence.Owner.ToWorld(glyph.Bounds.Center.WithZ(0)).XY()))
            .ToList();
        foreach (var glyph in glyphs.TakeWhile(_ => !Cover.IsShown))
        {
            game.TapAt(glyph);
        }
    }

    /// <summary>
    /// Start is a function, so filling the table starts no game; only the route that a test picks
    /// is run, inside its own Isolated.Run.
    /// </summary>
    private sealed record Route(Func<GameRun> Start, Action<GameRun> Press);
}
