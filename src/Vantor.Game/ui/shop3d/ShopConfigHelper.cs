/*
 * Saves and loads the shop's state as XML, with one element for each item. A save passes through
 * three files: the new text goes to TempShop.xml, Shop.xml becomes LastShop.xml, and the temporary
 * file takes its place. An unlock flag is the parity of an enciphered number, which
 * GetItemPriceString writes and GetPrice reads. Loading needs a filled catalogue, because the
 * selected item is looked up there by name. File failures are logged, not thrown.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using Cryptography;

namespace DunMarrowGame.Tools.Shop;

/// <summary>The 3D shop's state file: the selected item, and each item's unlock flag disguised as a price.</summary>
public static class ShopConfigHelper
{
    private const string RootElement = "Items";
    private const string ItemElement = "Item";
    private const string SelectedAttribute = "SelectedItem";
    private const string NameAttribute = "Name";
    private const string PriceAttribute = "Price";

    public static string GetConfigFileDirectory() => App.DataFolder + "/Resources/Data";

    public static string GetConfigFilePath() => GetConfigFileDirectory() + "/Shop.xml";

    public static string GetTempConfigFilePath() => GetConfigFileDirectory() + "/TempShop.xml";

    public static string GetLastConfigFilePath() => GetConfigFileDirectory() + "/LastShop.xml";

    public static string? GetConfigFilePathIfExists() => FirstExisting(GetConfigFilePath(), GetLastConfigFilePath());

    public static void SaveConfig(IEnumerable<IShopItem> items)
    {
        try
        {
            var root = new XElement(
                RootElement, new XAttribute(SelectedAttribute, Shop.Inst.SelectedItem?.Name ?? ""), items.Select(ToElement));
            DataFolderGuard.Ensure();
            Directory.CreateDirectory(GetConfigFileDirectory());

            // Written before the old file makes way, so that a failed write leaves the player's unlocks readable.
            AtomicFile.Write(GetTempConfigFilePath(), root.ToString());
            // Catches its own file failures, so the move below still runs and then overwrites the
            // current file without a backup.
            BackupsShopConfig();
            File.Move(GetTempConfigFilePath(), GetConfigFilePath(), overwrite: true);
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error("Saving Shop Config:" + failure.Message);
        }
    }

    /// <summary>
    /// Restores the shop's selection and returns the flags by item name, as far as they can be read; null without a file.
    /// </summary>
    public static Dictionary<string, bool>? LoadConfig()
    {
        // When a save stops between its two moves, Shop.xml is gone and the temporary file holds
        // the newest state, hence the second choice.
        if (FirstExisting(GetConfigFilePath(), GetTempConfigFilePath()) is not { } path)
        {
            return null;
        }

        var unlocks = new Dictionary<string, bool>();
        try
        {
            var root = XDocument.Parse(File.ReadAllText(path)).Element(RootElement)
                ?? throw new XmlException($"The root element is not \"{RootElement}\".");
            if (root.Attribute(SelectedAttribute) is { } selected)
            {
                // A name that the catalogue does not hold gives null and clears the selection.
                Shop.Inst.SelectedItem = Shop.Inst.GetItem(selected.Value);
            }

            foreach (var item in root.Elements(ItemElement))
            {
                if (item.Attribute(NameAttribute) is { } name && item.Attribute(PriceAttribute) is { } price)
                {
                    // The first entry of a name wins. A price that is empty or does not decipher
                    // to a whole number counts as locked. One that is not Base64 throws, which
                    // ends the loop and leaves only the flags read so far.
                    unlocks.TryAdd(name.Value, GetPrice(price.Value));
                }
            }
        }
        catch (Exception failure) when (failure is XmlException or FormatException || failure.IsFileFailure())
        {
            Log.Warning("Loading Shop Config File:" + failure.Message);
        }

        return unlocks;
    }

    /// <summary>A fresh random number, enciphered: even for an unlocked item, odd for a locked one.</summary>
    public static string GetItemPriceString(IShopItem item)
    {
        var number = Chance.Range(0, int.MaxValue);
        // Adding one flips the parity when it does not match the flag: for an unlocked item 7
        // becomes 8 and 8 stays, for a locked one 8 becomes 9 and 7 stays.
        if (int.IsEvenInteger(number) != item.IsActivated)
        {
            number++;
        }

        // Should enciphering give null, the empty text stored instead is read back as locked.
        return DES.DESEncrypt(number.ToString(CultureInfo.InvariantCulture)) ?? "";
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    public static bool GetPrice(string? price) =>
        !string.IsNullOrEmpty(price)
        && int.TryParse(DES.DESDecrypt(price), CultureInfo.InvariantCulture, out var number)
        && int.IsEvenInteger(number);

    public static void BackupsShopConfig()
    {
        try
        {
            if (File.Exists(GetConfigFilePath()))
            {
                File.Move(GetConfigFilePath(), GetLastConfigFilePath(), overwrite: true);
            }
        }
        catch (Exception failure) when (failure.IsFileFailure())
        {
            Log.Error("Backups Shop Config:" + failure.Message);
        }
    }

    private static XElement ToElement(IShopItem item) =>
        new(ItemElement, new XAttribute(NameAttribute, item.Name), new XAttribute(PriceAttribute, GetItemPriceString(item)));

    /// <summary>
    /// The order of the paths is the order of preference; null when none exists.
    /// </summary>
    private static string? FirstExisting(params string[] paths) => Array.Find(paths, File.Exists);
}
