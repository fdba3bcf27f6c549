/*
 * Tests how skins in the shop are bought, worn, earned through a social page or explained by a
 * toast. A ShopVisit runs the game and enters the shop; the tests tap a skin's tile and compare
 * what it shows with the ownership kept in the player data.
 */
using static Vantor.Tests.UI.ShopVisit;

namespace Vantor.Tests.UI;

public class ShopSkinTests
{
    /// <summary>
    /// These are positions in the skin list. The player data works with ids, which Info(index).Id
    /// supplies.
    /// </summary>
    private const int DefaultSkin = 1;
    private const int CheapSkin = 4;
    private const int CoverageSkin = 7;
    private const int GamePageSkin = 3;
    private const int TooFewCoinsText = 1021;

    [Fact]
    public void A_skin_is_bought_with_its_exact_price_and_worn_only_on_a_second_tap() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        var skin = Info(CheapSkin);
        SetCoins(skin.Cost);
        visit.Enter();
        Assert.Equal($"{skin.Cost}", Skin(CheapSkin).Child<Text>("money/price").Value);

        visit.Game.Tap(Skin(CheapSkin).Child("money"));
        Assert.True(Profile.HeroIconState(skin.Id));
        Assert.Equal("0", Hall.coinBoard.Child<Text>("goldnum").Value);
        // Buying does not change what is worn: the default skin keeps its tick.
        Assert.Equal((true, false), (IsTicked(DefaultSkin), IsTicked(CheapSkin)));

        // A skin cannot be taken off, so the second of these changes nothing.
        for (var i = 0; i < 2; i++)
        {
            visit.Game.Tap(Skin(CheapSkin).Child("checkbox/click"));
            Assert.Equal(skin.Id, Profile.GetCurUseHeroIconID());
            Assert.Equal((false, true), (IsTicked(DefaultSkin), IsTicked(CheapSkin)));
        }
    });

    [Fact]
    public void Too_few_coins_offer_a_video_while_there_is_one_and_otherwise_a_toast() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        // One coin short, the closest balance that must still be refused.
        SetCoins(Info(CheapSkin).Cost - 1);
        visit.Enter();
        visit.Game.Tap(Skin(CheapSkin).Child("money"));
        // The lock shows that the video offer has opened over the shop.
        Assert.True(Shop.CheckIsLock());
        visit.DeclineAward();

        visit.Leave();
        // Uses up the remaining videos while the shop is closed, so that the next visit opens with
        // none left and hides its free coin button.
        while (Profile.CheckCouldWatchVideo())
        {
            Profile.FinishVideo();
        }

        visit.Enter();
        Assert.False(Shop.Child("board/freeCoin").Active);
        visit.Game.Tap(Skin(CheapSkin).Child("money"));
        // Comparing the whole list also rules out a second toast.
        Assert.Equal([LocalizationManager.m_Instance.GetText(TooFewCoinsText)], Toasts);
        Assert.False(Shop.CheckIsLock() || Profile.HeroIconState(Info(CheapSkin).Id));
    });

    [Theory]
    [InlineData(2, "links.companyPage")]
    [InlineData(3, "links.gamePage")]
    public void A_social_skin_opens_its_page_and_its_tile_changes_a_second_later(int index, string setting) => Isolated.Run(() =>
    {
        using var visit = new ShopVisit(new RunOptions { Settings = { [setting] = "https://example.org/page" } });
        visit.Enter();
        visit.Game.Tap(Skin(index).Child("money"));
        Assert.Equal(["https://example.org/page"], visit.Game.OpenedAddresses);
        // The skin is owned at once; only the tile lags behind. It must be unchanged after 0.8
        // seconds and changed by 0.8 + 0.4 = 1.2.
        Assert.True(Profile.HeroIconState(Info(index).Id));

        visit.Game.Wait(0.8f);
        Assert.False(Skin(index).Child("checkbox").Active);
        visit.Game.Wait(0.4f);
        Assert.True(Skin(index).Child("checkbox").Active);
    });

    [Fact]
    public void A_social_skin_shows_as_owned_when_the_player_comes_back_from_its_notice() => Isolated.Run(() =>
    {
        using var visit = new ShopVisit();
        visit.Enter();
        visit.Game.Tap(Skin(GamePageSkin).Child("money"));
        Assert.True(Cover.IsShown);
        // With no address set, a notice covers the game instead. Staying longer than the tile's
        // one-second delay means the change is due on return, and the single step below has to
        // show it.
        visit.Game.Wait(2);
        visit.Game.TapOnPage("board/ok");

        visit.Game.WaitUntil(() => !Cover.IsShown);
        visit.Game.Step();
        Assert.True(Skin(GamePageSkin).Child("checkbox").Active);
        Assert.False(Skin(GamePageSkin).Child("money").Active);
    });

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coverage_skin_states_its_rule_unless_the_shop_is_locked(bool chinese) => Isolated.Run(() =>
    {
        using var visit = new ShopVisit(new RunOptions { Language = chinese ? Language.ChineseSimplified : Language.English });
        visit.Enter();
        Shop.Lock();
        visit.Game.Tap(Skin(CoverageSkin).Child("special/click"));
        // A locked shop ignores the tap. Without this check, a toast from here could be mistaken
        // for the one expected after unlocking.
        Assert.Empty(Toasts);

        Shop.UnLock();
        visit.Game.Tap(Skin(CoverageSkin).Child("special/click"));
        // For this skin Cost is a share of land in hundredths of a percent, so 2000 would read as
        // 20%. Single also requires that there is just one toast.
        Assert.Contains($"{Info(CoverageSkin).Cost / 100}%", Assert.Single(Toasts));
        // Runs in both languages, since text lengths differ between them.
        Assert.DoesNotContain(Shop.resource.GetAllInTree<Text>(), text => text.Overflows);
    });

    private static RZHeroIconInfo Info(int index) => RZHeroIconManager.m_Instance.GetHeroInfoByIndex(index);

    /// <summary>
    /// ActiveInTree also needs the checkbox around the tick to be visible, so a skin whose checkbox
    /// is hidden counts as not worn.
    /// </summary>
    private static bool IsTicked(int index) => Skin(index).Child("checkbox/choose").ActiveInTree;
}
