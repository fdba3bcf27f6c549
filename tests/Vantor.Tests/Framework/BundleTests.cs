/*
 * Checks how bundles and pictures are found, shared and released. The tests of loading and
 * counting write tiny bundles into a temporary folder, where a file's text tells which bundle it
 * came from. StartWithBundles builds four bundles and a manifest of their dependencies, and Loaded
 * reports which of them are held at the moment. Two other tests look at the shipped content
 * itself.
 */
namespace Vantor.Tests.Framework;

public class BundleTests
{
    private const string Manifest = "StreamingAssets/AssetBundleManifest.txt";

    [Fact]
    public void A_name_keeps_its_first_bundle_until_it_is_released() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        using var game = Sandbox.Start(content, ("single/a/note.txt", "single"), ("multi/a/note.txt", "multi"));
        var bundles = ABManager.m_Instance;

        // The failed load must leave the name "notes" free, or the next load under it would be
        // ignored.
        bundles.LoadAssetBundle("missing", "notes", isMulti: false);
        Assert.Equal(["Load notes(AssetBundle) Failed"], game.LogLines);

        bundles.LoadAssetBundle("a", "notes", isMulti: false);
        // The name is taken, so this load leaves the first bundle in place and the text stays
        // "single".
        bundles.LoadAssetBundle("a", "notes", isMulti: true);
        Assert.Equal("single", bundles.RequireResource<TextAsset>("notes", "note").Text);
        // The file exists but holds a text, so asking for a sprite gives null.
        Assert.Null(bundles.GetResource<Sprite>("notes", "note"));

        bundles.Realease("notes", isRealeaseInstance: true);
        // Releasing a name that is already free is allowed. Once it is free, RequireResource
        // throws, and the name can take the bundle of the other folder.
        bundles.Realease("notes", isRealeaseInstance: true);
        Assert.Throws<InvalidOperationException>(() => bundles.RequireResource<TextAsset>("notes", "note"));

        bundles.LoadAssetBundle("a", "notes", isMulti: true);
        Assert.Equal("multi", bundles.RequireResource<TextAsset>("notes", "note").Text);
    });

    [Fact]
    public void A_dependency_stays_while_anything_holds_or_locks_it() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        using var game = StartWithBundles(content, "single/a\tsingle/c\tsingle/d", "single/b\tsingle/c");
        var bundles = ABManagerDepend.m_Instance;

        // Here a needs c and d, and b needs c. The second load of a means that it takes two
        // releases to let it go.
        var a = bundles.LoadAssetBundle("a");
        bundles.LoadAssetBundle("a");
        var b = bundles.LoadAssetBundle("b");
        var d = bundles.LoadAssetBundle("d", isLock: true);

        // The release happens inside the projection, so each text is the state just after it. The
        // first release of a changes nothing; the second drops a, while b holds c and the lock
        // holds d. Releasing b drops b and c, and d outlives even its own release because it is
        // locked.
        Assert.Equal(["abcd", "bcd", "d", "d"], new[] { a, a, b, d }.Select(keyPath =>
        {
            bundles.RealeaseByKeyPath(keyPath, isRealeaseInstance: true);
            return Loaded();
        }));
    });

    [Fact]
    public void Neither_a_failed_load_nor_a_circle_of_dependencies_leaves_anything_behind() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        // The bundle "gone" has no file but depends on c, which must not stay loaded after the
        // failure. The other two need each other, so loading must not run in circles, nor may they
        // keep each other alive after the release.
        using var game = StartWithBundles(content, "single/gone\tsingle/c", "single/a\tsingle/b", "single/b\tsingle/a");
        var bundles = ABManagerDepend.m_Instance;

        bundles.LoadAssetBundle("gone");
        var a = bundles.LoadAssetBundle("a");
        Assert.Equal(["Load single/gone(AssetBundle) Failed"], game.LogLines);
        Assert.Equal("ab", Loaded());

        bundles.RealeaseByKeyPath(a, isRealeaseInstance: true);
        Assert.Equal("", Loaded());
    });

    [Fact]
    public void The_shipped_manifest_names_only_bundles_that_exist() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var manifest = new TableReader(File.ReadAllText(Path.Combine(App.ContentFolder, Manifest)));

        // Without this check an empty manifest would pass the next one.
        Assert.NotEmpty(manifest.GetAllRowNames());
        Assert.Empty(manifest.GetAllRowNames().SelectMany(manifest.GetRow).Except(Bundle.Folders));
    });

    [Fact]
    public void The_resource_caches_find_their_pictures() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        TextureManager.m_Instance.Init();
        var badge = TextureManager.m_Instance.GetTexture("CHALLENGES");

        Assert.NotNull(badge);
        Assert.NotNull(TextureManager.m_Instance.GetTexture("CHALLENGES-lock"));
        // Both caches hand out the same object, and the lookup by sprite name ignores case.
        Assert.Same(badge, SpriteManager.m_Instance.GetSpriteByName("challenges"));
        Assert.Null(SpriteManager.m_Instance.GetSpriteByName("missing"));
        Assert.Empty(Scene.Roots);
        // Compares the pixels, since a lock picture that was merely the badge again would also be
        // non-null.
        Assert.NotEqual(badge.EncodePng(), TextureManager.m_Instance.GetTexture("CHALLENGES-lock")!.EncodePng());
    });

    [Fact]
    public void Each_screen_has_its_own_picture_of_a_name() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        using var game = Sandbox.Start(
            content, ("resources/Texture/UI/main/icon.svg", Square(10)), ("resources/Texture/UI/gamerun/icon.svg", Square(20)));
        var textures = TextureManager.m_Instance;

        Assert.Equal(10, textures.GetUITexture(TextureManager.UIType.Main, "icon")?.Size.X);
        Assert.Equal(20, textures.GetUITexture(TextureManager.UIType.GameRun, "icon")?.Size.X);
        // The plain lookup does not search the folders of the screens.
        Assert.Null(textures.GetTexture("icon"));

        static string Square(int side) => $"""<svg xmlns="http://www.w3.org/2000/svg" width="{side}" height="{side}" />""";
    });

    /// <summary>
    /// Rows are a bundle and its dependencies, separated by tabs. The bundles a to d exist in any
    /// case, each with its own letter as text.
    /// </summary>
    private static GameRun StartWithBundles(TempFolder content, params string[] manifestRows) => Sandbox.Start(
        content,
        [
            (Manifest, string.Join("\r\n", ["bundle\tdependencies", .. manifestRows])),
            .. "abcd".Select(name => ($"single/{name}/name.txt", name.ToString())),
        ]);

    /// <summary>
    /// A bundle that is not held gives null, which adds nothing: with b and d held the result is
    /// "bd".
    /// </summary>
    private static string Loaded() =>
        string.Concat("abcd".Select(name => ABManagerDepend.m_Instance.GetResource<TextAsset>($"single/{name}", "name")?.Text));
}
