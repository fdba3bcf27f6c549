/*
 * Covers what the toy shop remembers and how it answers queries: unlocks, the selection, its save
 * files, the catalogue and the translations. Saves are tested through the real files, by reading
 * them back, by blocking a write and by planting a damaged file before the scene loads. A relaunch
 * is two games run in turn on one folder. The remaining tests query the running shop directly,
 * without going through its buttons.
 */
using System.Xml.Linq;
using Cryptography;
using DunMarrowGame.Tools.Shop;
using static Vantor.Tests.UI.ToyShopRun;

namespace Vantor.Tests.UI;

public class ToyShopStateTests
{
    [Fact]
    public void Social_unlocks_and_the_selection_survive_a_relaunch()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var game = Open(path);
            Browse(game, "Penguin");
            game.Tap("purchase/confirm");
            game.Wait(1);
            // Confirming Penguin does not unlock it yet. That happens after the player has been
            // away from the game, here for five seconds, and the count then goes from Duck alone
            // to 2 of 7.
            Assert.Equal(["Duck"], Unlocked);
            game.Leave(TimeSpan.FromSeconds(5));
            Assert.Equal(("2 / 7", ""), (TextOf("purchase/count/des"), TextOf("purchase/description")));
            game.Tap("purchase/back");

            Browse(game, "Cupcake");
            game.Tap("purchase/confirm");
            // Cupcake takes another way: its page covers the game, and closing it with Escape is
            // what counts as the visit.
            Assert.True(Cover.IsShown);
            game.AwaitOnPage();
            game.Press(Key.Escape);
            game.Wait(1);
            // The selection is cleared first, so the Cupcake found after the relaunch can only
            // come from confirming the toy on show.
            Shop.Inst.SelectedItem = null;
            game.Tap("purchase/confirm");
            Assert.False(Shop.Inst.m_PurchaseUI!.Visible);
        });
        Isolated.Run(() =>
        {
            using var game = Open(path);
            // Penguin was unlocked before Cupcake, but the list follows the catalogue.
            Assert.Equal(["Duck", "Cupcake", "Penguin"], Unlocked);
            Assert.Equal("Cupcake", Shop.Inst.SelectedItem?.Name);
        });
    }

    [Fact]
    public void A_save_keeps_the_last_file_and_a_failed_one_keeps_the_unlocks() => Isolated.Run(() =>
    {
        using var game = Open();
        Toy("Frog").IsActivated = true;
        Shop.Inst.SaveConfig();
        // The first file's text is kept, because the second save has to preserve exactly that text
        // as the last file.
        var first = File.ReadAllText(ShopConfigHelper.GetConfigFilePath());
        Shop.Inst.SaveConfig();
        Assert.Equal(first, File.ReadAllText(ShopConfigHelper.GetLastConfigFilePath()));
        // Nothing was unlocked between the two saves, yet their texts must differ.
        Assert.NotEqual(first, File.ReadAllText(ShopConfigHelper.GetConfigFilePath()));

        // A directory in the place of the temp file makes the next save fail. The failure has to
        // end up in the log, not in an exception, and the earlier file must still load with its
        // three unlocks.
        Directory.CreateDirectory(ShopConfigHelper.GetTempConfigFilePath());
        Shop.Inst.SaveConfig();
        Assert.Contains(game.LogLines, line => line.StartsWith("Saving Shop Config:"));
        Assert.Equal(["Random", "Duck", "Frog"],
            ShopConfigHelper.LoadConfig()!.Where(flag => flag.Value).Select(flag => flag.Key));
    });

    [Fact]
    public void An_interrupted_save_is_read_up_to_its_first_damaged_item() => Isolated.Run(() =>
    {
        // The damaged save has to be in place before the scene starts, as the shop reads it while
        // loading.
        using var game = Open(beforeScene: () =>
        {
            var even = DES.DESEncrypt("12")!;
            (string Name, string Price)[] rows =
            [
                ("Duck", DES.DESEncrypt("7")!), ("Robot", even), ("Robot", ""), ("Rocket", ""), ("Cupcake", DES.DESEncrypt("x")!),
                ("Toadstool", "AAAAAAAAAAA="), ("Penguin", "not Base64!"), ("Frog", even),
            ];
            // The rows keep their order in the XML. Robot and Frog carry the same price, but only
            // Robot is unlocked by it, because Frog stands behind rows that cannot be read, such
            // as the one that is not Base64.
            var items = rows.Select(row =>
                new XElement("Item", new XAttribute("Name", row.Name), new XAttribute("Price", row.Price)));
            Directory.CreateDirectory(ShopConfigHelper.GetConfigFileDirectory());
            // Puts a bare Item without name or price at the front. It must be passed over and not
            // end the reading, or Robot would stay locked.
            new XElement("Items", new XElement("Item"), items).Save(ShopConfigHelper.GetTempConfigFilePath());
        });
        // Duck is unlocked in a new shop as well, so Robot is the name that shows the file was
        // used.
        Assert.Equal(["Duck", "Robot"], Unlocked);
        Assert.Contains(game.LogLines, line => line.StartsWith("Loading Shop Config File:"));
    });

    [Fact]
    public void The_catalogue_answers_by_type_and_refuses_twins() => Isolated.Run(() =>
    {
        using var game = Open();
        var shop = Shop.Inst;
        Assert.All(Enum.GetValues<ItemUnlockType>(), type => Assert.NotNull(shop.GetItem(type)));
        // Types combine as flags, and a toy matching either of them is returned.
        Assert.Equal([Toy("Cupcake"), Toy("Penguin")], shop.GetItem(ItemUnlockType.Facebook | ItemUnlockType.Twitter)!);
        // No match gives null and not an empty list, so callers have to check for it.
        Assert.Null(shop.GetItem(ItemUnlockType.Lottery, isActivated: true));
        Assert.Same(Toy("Frog"), shop.GetRandomInactivatedItem(ItemUnlockType.Other));
        // With Random selected, the current item is picked from the unlocked toys. Duck is the one
        // unlocked here, so the pick is certain, and once it is removed there is nothing left to
        // pick and the call throws.
        shop.SelectedItem = Toy("Random");
        Assert.Same(Toy("Duck"), shop.GetCurrentItem());
        shop.RemoveItem(Toy("Duck"));
        Assert.Equal("No item is activated!", Assert.Throws<InvalidOperationException>(shop.GetRandomItem).Message);

        // Two items of different classes share the name Top. Names must be unique across classes,
        // since toys are looked up by name and saved under it.
        var twins = new SceneObject().Add<ShopItems>();
        new SceneObject("Top", twins.Owner).Add<TridShopItem>();
        new SceneObject("Top", twins.Owner).Add<DefaultTridShopItem>();
        Assert.Equal("duplicate item name:Top", Assert.Throws<InvalidOperationException>(twins.GetItems).Message);
    });

    [Fact]
    public void Every_text_comes_in_nine_languages() => Isolated.Run(() =>
    {
        using var game = Open();
        var keys = Localization.DefaultContent.Keys.ToList();
        var names = new HashSet<string>();
        for (var turn = 0; turn < 9; turn++)
        {
            game.Tap("menu/language");
            // Compares the keys in order with the default language, so a missing, extra or
            // misplaced key in a translation fails.
            Assert.Equal(keys, Localization.Content.Keys);
            Assert.All(Shop.Inst.m_ItemModels!.GetItems(),
                item => Assert.DoesNotContain("No Text", item.DisplayName + item.Description));
            // The set drops repeats, so a count of nine after nine taps means that no language
            // came up twice and that Duck is called something different in each.
            names.Add(Toy("Duck").DisplayName);
        }

        Assert.Equal(9, names.Count);
    });
}
