namespace DunMarrowGame.Tools.Shop;

/// <summary>Takes the small picture of a lottery prize that the player shares.</summary>
public class ShopScreenShotUtil : Component
{
    private const int PictureWidth = 240;
    private const string FileName = "ShopLotteryShare.png";

    private static ShopScreenShotUtil mInstance = null!;
    private static string mPicturePath = "";

    public Camera captureCamera = null!;

    public static Camera Camera { get => mInstance.captureCamera; set => mInstance.captureCamera = value; }

    public static string GetPicturePath() => mPicturePath;

    /// <summary>Writes the picture, in the screen's shape, before it returns.</summary>
    public static void Shot()
    {
        using var picture = new Texture(PictureWidth, PictureWidth * Screen.Height / Screen.Width);
        Camera.RenderTo(picture);
        AtomicFile.Write(mPicturePath, picture.EncodePng());
    }

    protected override void OnCreate()
    {
        mInstance = this;
        mPicturePath = $"{App.DataFolder}/{FileName}";
    }
}
