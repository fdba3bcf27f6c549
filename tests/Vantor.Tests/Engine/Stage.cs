namespace Vantor.Tests.Engine;

/// <summary>The engine with an empty scene and a content folder made of the test's own few files.</summary>
internal sealed class Stage : IDisposable
{
    private readonly TempFolder _content = new();

    public Stage(params (string Path, string Text)[] files)
    {
        _content.Write("settings.json", GameRun.ShippedText("settings.json"));
        _content.Write("styles.xml", """<Styles><Style name="title" weight="ExtraBold" /></Styles>""");
        foreach (var (path, text) in files)
        {
            _content.Write($"resources/{path}", text);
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

    public SceneObject Show(string template) => Resources.Require<Template>(template).Create(Canvas);

    public void Dispose()
    {
        Game.Dispose();
        _content.Dispose();
    }
}
