namespace Vantor.Tests.Engine;

/// <summary>The engine with an empty scene and a content folder made of the test's own few files.</summary>
internal sealed class Stage : IDisposable
{
    private readonly TempFolder _content = new();

    public Stage(params (string Path, string Text)[] files)
    {
        File.Copy(Path.Combine(GameRun.SourceRoot, "content", "settings.json"), Path.Combine(_content.Path, "settings.json"));
        File.WriteAllText(
            Path.Combine(_content.Path, "styles.xml"),
            """<Styles><Style name="title" weight="ExtraBold" /></Styles>""");
        foreach (var (path, text) in files)
        {
            var full = Path.Combine(_content.Path, "resources", path);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllText(full, text);
        }

        Game = GameRun.Start(new RunOptions { Scene = null, ContentFolder = _content.Path });
        Canvas = new SceneObject("Canvas");
        Canvas.Add<UiRoot>();
    }

    public GameRun Game { get; }
    public SceneObject Canvas { get; }

    public static string Square(string fill) =>
        $"""
        <svg xmlns="http://www.w3.org/2000/svg" width="100" height="100"><rect width="100" height="100" fill="{fill}" /></svg>
        """;

    /// <summary>The screen position of a point given in layout units from the middle.</summary>
    public static Vector2 At(float x, float y) => Screen.Size / 2 + new Vector2(x, y) * (Screen.Height / UiRoot.Height);

    public static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}");

    public SceneObject Show(string template) => Resources.Require<Template>(template).Create(Canvas);

    public void AssertColor(Color expected, Vector2 position)
    {
        var actual = Game.ColorAt(position);
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f,
            $"Expected {expected} at {position} but got {actual}");
    }

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
