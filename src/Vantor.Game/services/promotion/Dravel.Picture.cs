/*
 * Shows the current game as a looping skeleton animation in one window object that is kept and
 * refilled. RefreshWindowGame loads the figure first, then places it, adds the text rows if
 * wanted, and lastly puts the background behind. The place in the show order picks both the figure
 * and the background, while atlas and texture are looked up by the game's name, so these
 * collections must be filled to match.
 */
namespace Vantor.Game.Services;

// The window with an animated figure.
public sealed partial class Dravel
{
    private const string FigureName = "animParent";
    private const string BackgroundName = "Background";
    private const string LoadImageError = "load image error";

    // By game name, in the show order: the figure's bones, the list of its parts, and the picture that holds them.
    public readonly OrderedDictionary<string, string> dicJsonSmall = [];
    public readonly Dictionary<string, string> dicAtlasSmall = [];
    public readonly Dictionary<string, byte[]> dicTextureSmall = [];

    /// <summary>
    /// Read by place in the show order, not by name; a place without an entry leaves the window's
    /// background as it was.
    /// </summary>
    public readonly List<byte[]> listSmallBgImg = [];

    /// <summary>The window has the rows with the name, the description, "Ad" and "Play".</summary>
    public bool isWindowGameAddAd = true;

    public string animationName = "animation";
    public string shaderName = "Dravel";

    private SceneObject? windowObj;

    /// <summary>Builds the picture window, or fills the one there is with the current game.</summary>
    public void RefreshWindowGame()
    {
        // Loading comes before any change to the window, so a failed load leaves windowObj null or
        // still showing its earlier figure.
        if (dicJsonSmall.Count == 0 || LoadFigure() is not { } figure)
        {
            return;
        }

        windowObj ??= new SceneObject("window");
        if (isWindowGameAddAd)
        {
            // The figure gets a child of its own here, because ShowFigure sizes its holder to the
            // bare square while Frame sizes the window to include margins and rows.
            ShowFigure(windowObj.Find(FigureName) ?? new SceneObject(FigureName, windowObj), figure);
            Frame(windowObj);
        }
        else
        {
            ShowFigure(windowObj, figure);
        }

        ShowBackground(windowObj);
    }

    private static Texture? Decode(byte[] bytes, string name, string error)
    {
        var picture = new Texture(1, 1, name);
        if (DravelCommon.LoadImage(picture, bytes))
        {
            return picture;
        }

        LogError(error);
        return null;
    }

    private SkeletonData? LoadFigure()
    {
        // An index outside the dictionary yields a default pair with a null key, which fails this
        // pattern and is logged instead of throwing.
        if (dicJsonSmall.ElementAtOrDefault(currentShowGameIndex) is not ({ } game, var json))
        {
            LogError("data error");
            return null;
        }

        if (!dicAtlasSmall.TryGetValue(game, out var parts) || !dicTextureSmall.TryGetValue(game, out var bytes))
        {
            LogError(UnexpectedError + game);
            return null;
        }

        if (Decode(bytes, game, LoadImageError + game) is not { } picture)
        {
            return null;
        }

        try
        {
            var shader = Resources.Require<Material>($"shaders/{shaderName}");
            // Preparing the atlas at once makes a mistake in its text surface inside this try.
            var atlas = DravelCommon.CreateSpineAtlasAsset(parts, picture, shader, initialize: true);
            var figure = SkeletonData.FromJson(json, atlas);
            if (figure.AnimationNames.Contains(animationName))
            {
                return figure;
            }
        }
        catch (ContentException mistake)
        {
            Log.Warning(mistake.Message);
        }

        // Reached both after a content mistake and when the figure lacks the animation that
        // ShowFigure will play.
        LogError(DataError);
        return null;
    }

    private void ShowFigure(SceneObject holder, SkeletonData figure)
    {
        var skeleton = holder.GetOrAdd<Skeleton>();
        holder.Box.SizeDelta = new Vector2(smallWH);
        skeleton.Data = figure;
        skeleton.Material = DravelCommon.GetSkeletonDataAssetMaterial(figure);
        skeleton.Play(animationName, loop: true);
        MakeClickable(skeleton);
    }

    private void ShowBackground(SceneObject window)
    {
        if (listSmallBgImg.ElementAtOrDefault(currentShowGameIndex) is not { } bytes
            || Decode(bytes, BackgroundName, LoadImageError + "!") is not { } picture)
        {
            return;
        }

        var background = (window.Find(BackgroundName) ?? new SceneObject(BackgroundName, window)).GetOrAdd<Image>();

        // It is made last, and would otherwise hide the figure and take its taps.
        background.Owner.SendToBack();
        background.TakesPointer = false;
        background.Sprite = picture;
        background.SetNativeSize();
    }
}
