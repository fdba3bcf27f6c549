/*
 * Tests ScreenShotManager by the pictures it writes to disk. The camera's background colour marks
 * the frame a capture came from, and Inspect decodes the file and returns its width and middle
 * pixel to tell size and frame apart.
 */
using SkiaSharp;

namespace Vantor.Tests.Framework;

public class ScreenShotTests
{
    [Fact]
    public void The_capture_keeps_the_end_of_its_frame_for_sharing() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var camera = new SceneObject("Main Camera").Add<Camera>();
        var shots = ScreenShotManager.m_Instance;
        shots.Init();

        // The request precedes the change to red, so a red picture proves that the capture is
        // taken at the end of the frame. The blue frame after it must not replace the picture kept
        // in memory.
        shots.ScreenShotToMemory();
        camera.Background = new Color(1, 0, 0);
        game.Step();
        camera.Background = new Color(0, 0, 1);
        game.Step();
        shots.SaveTempShot();
        Assert.Equal((Screen.Width, SKColors.Red), Inspect(game.DataFile("share.png")));

        (int, SKColor)? seenByCallback = null;
        // The file is decoded inside the callback, so it has to be complete by then. Its width is
        // that of the rectangle, not of the screen.
        shots.ScreenShot(new Rect(10, 10, 40, 20), () => seenByCallback = Inspect(shots.GetPicturePath()));
        game.Step();
        Assert.Equal((40, SKColors.Blue), seenByCallback);
    });

    [Fact]
    public void A_poster_is_copied_out_of_its_bundle_and_remembered() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        using var game = Sandbox.Start(content, ("single/poster/red/red.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" width="30" height="30"><rect width="30" height="30" fill="#f00" /></svg>
            """));
        ScreenShotManager.m_Instance.Init();
        Assert.False(ScreenShotManager.m_Instance.IsHaveCratePoster());

        ScreenShotManager.m_Instance.LoadTextureSaveToPersistentDataPath("red", null);
        // Initialising again must find the poster written before.
        ScreenShotManager.m_Instance.Init();

        Assert.True(ScreenShotManager.m_Instance.IsHaveCratePoster());
        Assert.Equal((30, SKColors.Red), Inspect(game.DataFile("poster.png")));
    });

    private static (int Width, SKColor Middle) Inspect(string file)
    {
        using var picture = SKBitmap.Decode(file);
        return (picture.Width, picture.GetPixel(picture.Width / 2, picture.Height / 2));
    }
}
