/*
 * Opens scenes directly by name, without going through the lobby, and pictures what they show.
 * Each route calls Open, which starts a game run on the scene, has the album follow it and waits a
 * second; the route then taps or drags its way on, with waits that let the screen move before the
 * next picture.
 */
namespace Vantor.Tour.Routes;

/// <summary>The screens that only scenes of their own open, beyond the first sight of each.</summary>
internal static class ShowroomRoutes
{
    private const int ToysAfterTheFirst = 6;

    public static void ToyShop(Album album)
    {
        var game = Open(album, "toy-shop");
        game.Tap("menu/catalogue");
        album.Take("toys-0");
        // Each pass drags from three quarters of the width to one quarter, for instance from 750
        // to 250 on a screen 1000 wide, to bring on the next toy. With toys-0 above, this makes
        // seven pictures.
        for (var toy = 1; toy <= ToysAfterTheFirst; toy++)
        {
            var start = new Vector2(Screen.Width * 0.75f, Screen.Height / 2f);
            game.Drag(start, start with { X = Screen.Width * 0.25f }, frames: 150);
            game.Wait(0.5f);
            album.Take($"toys-{toy}");
        }

        game.Tap("purchase/back");
        game.Tap("menu/draw");
        game.Wait(1);
        album.Take("toy-lottery");
        game.Wait(1.4f);
        album.Take("toy-prize");
    }

    public static void HowToPlay(Album album)
    {
        var game = Open(album, "how-to-play");
        album.Take<UGUI_Tutorial>("how-to-play-1", after: 2);
        for (var page = 2; page <= 3; page++)
        {
            game.Tap("UGUI_Tutorial/next");
            album.Take<UGUI_Tutorial>($"how-to-play-{page}", after: 2);
        }
    }

    public static void Records(Album album)
    {
        Open(album, "records");
        album.Take<UGUI_Count>("records");
    }

    public static void PromotedVideo(Album album)
    {
        var game = Open(album, "promotion");
        game.Tap("tabs/Video");
        game.Tap("windowEx/playbtn");
        game.Wait(1);
        album.Take("promotion-video");
    }

    private static GameRun Open(Album album, string scene)
    {
        var game = album.Follow(GameRun.Start(album.Options with { Scene = scene }));
        game.Wait(1);
        return game;
    }
}
