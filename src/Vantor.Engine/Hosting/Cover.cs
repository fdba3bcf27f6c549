namespace Vantor.Engine;

/// <summary>A page of the device laid over the game. While it shows, the game is paused and only the page runs.</summary>
public static class Cover
{
    // A page that has made way for one frame of the game, so that the game can act on what the player chose on it.
    private static SceneObject? _aside;

    public static bool IsShown => Page is not null;

    /// <summary>How loud pages play their sounds, from 0 to 1. The game keeps it at its own sound volume.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>The root that holds the page.</summary>
    internal static SceneObject? Page { get; private set; }

    /// <summary>Shows a page over the whole screen, in place of any page already shown, and returns its object.</summary>
    public static SceneObject Show(Template page)
    {
        DestroyPage();
        Page = new SceneObject(nameof(Cover));
        Page.KeepAcrossScenes();
        Page.Add<UiRoot>();
        var shown = page.Create(Page);
        shown.Box.Stretch();
        return shown;
    }

    /// <summary>Closes the page; one that stepped aside for the game comes back in its place.</summary>
    public static void Close()
    {
        DestroyPage();
        if (_aside is { } waiting)
        {
            _aside = null;
            Page = waiting;
            waiting.Active = true;
        }
    }

    /// <summary>
    /// Hides the page for the game's next frame, in which the game may answer it with a page of its own, such as a
    /// notice. The page comes back when that answer closes, just as the player left it, and is gone if none comes.
    /// </summary>
    public static void StepAside()
    {
        if (Page is not { } page)
        {
            return;
        }

        DropAside();
        page.Active = false;
        _aside = page;
        Page = null;
    }

    /// <summary>After a frame of the game: a page that stepped aside and got no answer is not coming back.</summary>
    internal static void AfterGameFrame()
    {
        if (Page is null)
        {
            DropAside();
        }
    }

    private static void DropAside()
    {
        _aside?.Destroy();
        _aside = null;
    }

    private static void DestroyPage()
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
