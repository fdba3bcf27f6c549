namespace Vantor.Tests.UI;

/// <summary>A bare canvas with a test's own content. The screen is 1080 by 1920, so that a pixel is a layout unit.</summary>
public static class WidgetStage
{
    /// <summary>A picture that is red on its left half and blue on its right.</summary>
    public const string RedAndBlue = """
        <svg xmlns="http://www.w3.org/2000/svg" width="80" height="40">
          <path d="M0 0h40v40H0Z" fill="#f00"/><path d="M40 0h40v40H40Z" fill="#00f"/>
        </svg>
        """;

    private const string Styles = """
        <Styles>
          <Color name="white" value="#FFFFFF" /><Color name="paper" value="#FFFFFF" /><Color name="ink" value="#000000" />
          <Style name="body" fontSize="46" wrap="true" />
        </Styles>
        """;

    /// <summary>The screen position of a point of the canvas.</summary>
    public static Vector2 At(float x, float y) => new(540 + x, 960 + y);

    public static T Find<T>(string path) where T : Component => Scene.Require("Canvas/" + path).Require<T>();

    public static void Play(string canvas, Action<GameRun> test) => Play(canvas, [], test);

    public static void Play(string canvas, Dictionary<string, string> files, Action<GameRun> test)
    {
        using var content = new TempFolder();
        files["scenes/stage.xml"] = $"""
            <Scene>
              <Camera name="Main Camera" background="white" />
              <Camera name="UICamera" showsUi="true" />
              <UiRoot name="Canvas" layer="UI">{canvas}</UiRoot>
            </Scene>
            """;
        files["styles.xml"] = Styles;
        files["settings.json"] = GameRun.ShippedText("settings.json");
        foreach ((var path, var text) in files)
        {
            content.Write(path, text);
        }

        using var game = GameRun.Start(
            new RunOptions { Scene = "stage", ContentFolder = content.Path, Width = 1080, Height = 1920 });
        game.Step();
        test(game);
    }
}
