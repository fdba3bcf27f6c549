namespace Vantor.Game.Services;

// What both windows share: the white frame, with a row of text above the picture and one below it.
public sealed partial class Dravel
{
    private const string NameLabel = "textname";
    private const string DescriptionLabel = "textDescript";

    private static readonly Color AdColor = Color.FromBytes(47, 154, 78);
    private static readonly Color PlayColor = Color.FromBytes(82, 82, 82);

    /// <summary>The side of the square picture.</summary>
    public float smallWH;

    /// <summary>The margin round the picture.</summary>
    public float videoOffset = 5;

    // The margins of the text rows.
    public float videoBottomOffsetH = 5;
    public float videoBottomOffsetV = 5;

    public int fontSize = 20;

    /// <summary>The height of the upper row.</summary>
    public float adFontHeight = 20;

    /// <summary>Adds the description, "Ad", the name and the play button to a window that has its size.</summary>
    public void WindowGameAddAd(SceneObject? parentObj, Texture? texturePlay)
    {
        if (parentObj is null || texturePlay is null)
        {
            if (logLevel == LogLevel.LogLevel_Debug)
            {
                Log.Info(LogPrefix + "WindowGameAddAd faield, argument error!");
            }

            return;
        }

        var size = parentObj.Box.Size;
        var row = new Vector2(smallWH + 2 * videoOffset - 2 * videoBottomOffsetH, texturePlay.Height);
        var upper = size.Y - videoOffset - adFontHeight / 2;
        var lower = (videoBottomOffsetV + texturePlay.Height + videoOffset) / 2;

        void AddLabel(string name, Alignment side, Vector2 offset, string? value, Color color) =>
            Write(AddPart<Text>(parentObj, name, Vector2.Zero, side.ToPoint(), offset, row), value, color, side);

        AddLabel(DescriptionLabel, Alignment.Left, new(videoBottomOffsetH, upper), GetCurrentGameVideoDescript(), Color.Black);
        AddLabel("textAd", Alignment.Right, new(size.X - videoBottomOffsetH, upper), "Ad", AdColor);
        AddLabel(NameLabel, Alignment.Left, new(videoBottomOffsetH, lower), GetCurrentGameNameOrigin(), Color.Black);
        AddPlayButton(parentObj, texturePlay, new Vector2(-videoBottomOffsetH, lower));
    }

    private static T AddPart<T>(SceneObject parent, string name, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
        where T : Graphic, new()
    {
        var part = new SceneObject(name, parent).Add<T>();
        var box = part.Owner.Box;
        box.AnchorMin = box.AnchorMax = anchor;
        (box.Pivot, box.Offset, box.SizeDelta) = (pivot, offset, size);
        return part;
    }

    /// <summary>Sizes a window for the current game and gives it its rows, or rewrites those that it has.</summary>
    private void Frame(SceneObject window)
    {
        var playPicture = LoadPlayPicture();
        var rows = adFontHeight + (playPicture?.Height ?? 0) + 2 * videoBottomOffsetV;
        window.GetOrAdd<Image>();
        window.Box.SizeDelta = new Vector2(smallWH + 2 * videoOffset) + new Vector2(0, rows);
        if (window.Find(NameLabel) is null)
        {
            WindowGameAddAd(window, playPicture);
        }
        else
        {
            WriteRows(window);
        }
    }

    /// <summary>A window whose play picture could not be loaded has no rows.</summary>
    private void WriteRows(SceneObject window)
    {
        window.Find(NameLabel)?.Require<Text>().Value = GetCurrentGameNameOrigin() ?? "";
        window.Find(DescriptionLabel)?.Require<Text>().Value = GetCurrentGameVideoDescript() ?? "";
    }

    private void AddPlayButton(SceneObject window, Texture picture, Vector2 offset)
    {
        var button = AddPart<Image>(window, "playbtn", anchor: Vector2.UnitX, Alignment.Right.ToPoint(), offset, picture.Size);
        button.Sprite = picture;
        MakeClickable(button);

        var label = new SceneObject("play", button.Owner).Add<Text>();
        label.Owner.Box.Stretch();
        Write(label, "Play", PlayColor, Alignment.Center);
    }

    private void Write(Text label, string? value, Color color, Alignment align)
    {
        (label.Value, label.Color, label.Align) = (value ?? "", color, align);
        (label.FontSize, label.BestFit, label.RichText) = (fontSize, false, false);
    }

    private void MakeClickable(Graphic target)
    {
        target.TakesPointer = true;
        if (target.Owner.Get<Button>() is null)
        {
            target.Owner.Add<Button>().Clicked += ForeceClickWindowGame;
        }
    }
}
