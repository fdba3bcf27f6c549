namespace Vantor.Engine;

/// <summary>A page of the device laid over the game. While it shows, the game is paused and only the page runs.</summary>
public static class Cover
{
    public static bool IsShown => Page is not null;

    /// <summary>How loud pages play their sounds, from 0 to 1. The game keeps it at its own sound volume.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>The root that holds the page.</summary>
    internal static SceneObject? Page { get; private set; }

    /// <summary>Shows a page over the whole screen, in place of any page already shown, and returns its object.</summary>
    public static SceneObject Show(Template page)
    {
        Close();
        Page = new SceneObject(nameof(Cover));
        Page.KeepAcrossScenes();
        Page.Add<UiRoot>();
        var shown = page.Create(Page);
        shown.Box.Stretch();
        return shown;
    }

    public static void Close()
    {
        if (Page is null)
        {
            return;
        }

        Page.Active = false;
        Page.Destroy();
        Page = null;
    }
}
