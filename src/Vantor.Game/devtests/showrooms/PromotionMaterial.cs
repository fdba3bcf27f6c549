/*
 * Fills the promotion client from built-in resources, so that its window has games to show. Fill
 * parses the game list first, because the folder names come from it, and turns on the client's two
 * flags last, once the files exist. The first game gets the small window's data and the second
 * gets the video, so the list needs at least two entries.
 */
namespace Vantor.Game.DevTests;

/// <summary>
/// Sets the cross-promotion client up with two made-up games, laid out in the data folder as a download would leave them.
/// </summary>
internal static class PromotionMaterial
{
    private const string Folder = "promotion";
    private const string Video = "pond.webp";

    public static void Fill(Dravel client)
    {
        client.rootPath = Path.Combine(App.DataFolder, Folder);
        // There is one JSON object per line; Trim drops a final line break, which would otherwise
        // leave an empty line to parse.
        client.listGame = [.. Read("games").Trim().Split('\n').Select(line => new JsonProperty(line))];
        client.listShowIndex = [.. Enumerable.Range(0, client.listGame.Count)];
        string[] names = [.. client.listGame.Select(game => game["name"]!.Value!)];
        DataFolderGuard.Ensure();
        foreach (var name in names)
        {
            Directory.CreateDirectory(Path.Combine(client.rootPath, name));
            AtomicFile.Write(Path.Combine(client.rootPath, name, "videoplay.png"), Png("play"));
        }

        client.dicJsonSmall[names[0]] = Read("rocket_bones");
        client.dicAtlasSmall[names[0]] = Read("rocket_parts");
        client.dicTextureSmall[names[0]] = Png("rocket_sheet");
        client.listSmallBgImg.Add(Png("night"));
        var video = Path.Combine(App.ContentFolder, "StreamingAssets", Video);
        // The loop above has made this folder, and overwriting lets a later run replace the copy.
        File.Copy(video, Path.Combine(client.rootPath, names[1], Video), overwrite: true);
        client.openSmall = client.isCanShow = true;
    }

    private static string Read(string name) => Resources.Require<TextAsset>($"{Folder}/{name}").Text;

    private static byte[] Png(string name) => Resources.Require<Sprite>($"{Folder}/{name}").EncodePng();
}
