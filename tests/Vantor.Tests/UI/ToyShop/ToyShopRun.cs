/*
 * Opens the toy shop scene in a fresh game and gives the tests short ways to its shelf, toys and
 * texts. The lookups go through Shop.Inst and the current scene, so Open must have run first.
 */
using DunMarrowGame.Tools.Shop;

namespace Vantor.Tests.UI;

/// <summary>The 3D shop's scene, and short ways to its parts.</summary>
internal static class ToyShopRun
{
    public static ListControl Shelf => Shop.Inst.m_PurchaseUI!.m_ItemContainer;

    /// <summary>
    /// Lists the names in catalogue order, whatever the order of unlocking, and skips entries that
    /// are not a TridShopItem.
    /// </summary>
    public static string[] Unlocked =>
        [.. Shop.Inst.m_ItemModels!.GetItems().OfType<TridShopItem>().Where(item => item.IsActivated).Select(item => item.Name)];

    /// <summary>
    /// beforeScene is handed to the launch for work that must precede the scene, such as placing a
    /// save file for it to read. One frame is run before returning.
    /// </summary>
    public static GameRun Open(string? dataFolder = null, Action? beforeScene = null)
    {
        var game = GameRun.Start(new RunOptions { Scene = "toy-shop", DataFolder = dataFolder, BeforeScene = beforeScene });
        game.Step();
        return game;
    }

    public static IShopItem Toy(string name) => Shop.Inst.GetItem(name)!;

    public static string TextOf(string path) => Scene.Require(path).Require<Text>().Value;

    /// <summary>
    /// The selection is set before the tap, since the catalogue opens on the selected toy.
    /// </summary>
    public static void Browse(GameRun game, string toy)
    {
        Shop.Inst.SelectedItem = Toy(toy);
        game.Tap("menu/catalogue");
        game.Step();
    }
}
