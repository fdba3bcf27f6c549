namespace Vantor.Tests.UI;

/// <summary>A returning player in the lobby of the real game, on the way to the shop.</summary>
public sealed class ShopVisit : IDisposable
{
    public ShopVisit(RunOptions? options = null)
    {
        Game = GameRun.Start(options);
        Profile.FinishFirstPlay();
        Profile.FinishGuideToCtrl();
        Profile.IsDailyGetGold = true;
        LineAdsManager.m_Instance.InitPlaceMent(0);
        Game.WaitUntil(() => Global.m_Instance.isInitMap && !Hall.CheckIsLock());
    }

    public static PlayerData Profile => PlayerData.m_Instance;

    public static UGUI_Hall Hall => ABUIManager.m_Instance.RequireUI<UGUI_Hall>();

    public static UGUI_Shop Shop => ABUIManager.m_Instance.RequireUI<UGUI_Shop>();

    public static Vector2 ListCentre => GameRun.PositionOf(Shop.Child("board/mask"));

    public static IEnumerable<string> Toasts => Scene.Require("Canvas/TipsRoot").GetAllInTree<Text>().Select(text => text.Value);

    public GameRun Game { get; }

    public static SceneObject Skin(int index) => Shop.Child($"board/mask/sv/grid/skin{index}");

    public static SceneObject Trail(int position) => Shop.Child($"board/mask2/sv/grid/trail{position}");

    public static void SetCoins(int coins) => Profile.ChangeGoldNum(coins - Profile.GetGoldNum(), needSubmit: false);

    public void Enter()
    {
        Game.Tap(Hall.Child("shop"));
        Game.WaitUntil(() => ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Shop)) && !Shop.CheckIsLock());
        Game.Step(5);
    }

    public void Leave()
    {
        Game.Tap(Shop.Child("board/close/click"));
        Game.WaitUntil(() => !Hall.CheckIsLock());
    }

    public void ShowTrails() => Game.Tap(Shop.Child("pageRoot/page2"));

    /// <summary>Taps a button of the coin award popup once the popup is ready for it.</summary>
    public void TapAward(string path)
    {
        UGUI_Award award = ABUIManager.m_Instance.RequireUI<UGUI_Award>();
        Game.WaitUntil(() => !award.CheckIsLock());
        Game.Tap(award.Child(path));
    }

    public void DeclineAward()
    {
        TapAward("board/close/click");
        Game.WaitUntil(() => !Shop.CheckIsLock());
    }

    public void Dispose() => Game.Dispose();
}
