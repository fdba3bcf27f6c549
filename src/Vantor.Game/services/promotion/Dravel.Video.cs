/*
 * Plays the current game's video in a second window, built at the first request and reused after
 * that. Each call checks the path before touching the window, then rewrites the rows and points
 * the player at the new file.
 */
namespace Vantor.Game.Services;

// The window with a looping video.
public sealed partial class Dravel
{
    private const string ScreenName = "windowVideo";

    private SceneObject? videoObj;

    /// <summary>The video window, playing a file given from <see cref="rootPath"/>; null for a file outside it.</summary>
    public SceneObject? GetVideoObj(string name)
    {
        if (DravelCommon.PathWithin(rootPath, "/" + name) is not { } path)
        {
            return null;
        }

        if (videoObj is null)
        {
            videoObj = new SceneObject("windowEx");
            AddVideoScreen(videoObj);
            Frame(videoObj);
        }

        WriteRows(videoObj);
        videoObj.Child<VideoPlayer>(ScreenName).Address = VideoPlayer.FileScheme + path;
        return videoObj;
    }

    private void AddVideoScreen(SceneObject window)
    {
        var top = new Vector2(0.5f, 1);
        // Clears the upper row: with the default margins and row height, the screen starts 5 + 20
        // + 5 = 30 below the window's top edge.
        var offset = new Vector2(0, -videoOffset - adFontHeight - videoBottomOffsetV);
        var screen = AddPart<RawImage>(window, ScreenName, anchor: top, pivot: top, offset, new Vector2(smallWH));
        screen.Picture = screen.Owner.Add<VideoPlayer>().Target = new Texture((int)smallWH, (int)smallWH);
        MakeClickable(screen);
    }
}
