/*
 * Starts a game in the lobby and carries the player into the shop and back by tapping the same
 * buttons a player would. Each move waits for the panel it leads to, so the caller can use that
 * panel at once. The static lookups find their objects afresh on each use and need the shop to
 * exist, so Enter comes before them.
 */
namespace Vantor.Tests.UI;

/// <summary>A returning player in the lobby of the real game, on the way to the shop.</summary>
public sealed class ShopVisit : IDisposable
{
    public ShopVisit(RunOptions? options = null)
    {
        Game = InLobby(options: options);
        Game.Await<UGUI_Hall>();
    }

    public static UGUI_Shop Shop => Panel<UGUI_Shop>();

    /// <summary>
    /// Taken from the frame around the skin list, yet the scrolling test uses it for the trail list
    /// as well.
    /// </summary>
    public static Vector2 ListCentre => GameRun.PositionOf(Shop.Child("board/mask"));

    public GameRun Game { get; }

    public static SceneObject Skin(int index) => Shop.Child($"board/mask/sv/grid/skin{index}");

    public static SceneObject Trail(int position) => Shop.Child($"board/mask2/sv/grid/trail{position}");

    public void Enter()
    {
        Game.Tap<UGUI_Hall>("shop");
        Game.Await<UGUI_Shop>();
        // Five more frames run after the panel is found, before a caller taps or measures anything
        // in it.
        Game.Step(5);
    }

    public void Leave()
    {
        Game.Tap(Shop.Child("board/close/click"));
        Game.Await<UGUI_Hall>();
    }

    public void ShowTrails() => Game.Tap(Shop.Child("pageRoot/page2"));

    /// <summary>
    /// Works only while the award popup is open over the shop, and returns once the shop is back.
    /// </summary>
    public void DeclineAward()
    {
        Game.Tap<UGUI_Award>("board/close/click");
        Game.Await<UGUI_Shop>();
    }

    public void Dispose() => Game.Dispose();
}
