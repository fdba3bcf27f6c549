namespace Vantor.Harness;

/// <summary>What the running game holds and shows.</summary>
public static class GameView
{
    public static PlayerData Profile => PlayerData.m_Instance;

    public static MissionManager Missions => MissionManager.m_Instance;

    public static RZManager Match => RZManager.m_Instance;

    /// <summary>The player's hero.</summary>
    public static HexPlayer Hero => Match.GetMyPlayer();

    public static UGUI_Hall Hall => Panel<UGUI_Hall>();

    public static IEnumerable<RZGrid> Cells => Match.GridList.SelectMany(row => row);

    public static IEnumerable<string> Toasts => Scene.Require("Canvas/TipsRoot").GetAllInTree<Text>().Select(text => text.Value);

    /// <summary>The device's page that covers the game, and not one that waits hidden under a notice.</summary>
    public static SceneObject CoverPage => Scene.Roots.First(root => root.Name == nameof(Cover) && root.Active).Children[0];

    public static T Panel<T>() where T : UIBase => ABUIManager.m_Instance.RequireUI<T>();

    public static bool IsShown<T>() where T : UIBase => ABUIManager.m_Instance.CheckIsActive(typeof(T).Name);

    public static bool Shows<T>(string path) where T : UIBase => IsShown<T>() && Panel<T>().Child(path).ActiveInTree;

    public static string TextOf<T>(string path) where T : UIBase => Panel<T>().Child<Text>(path).Value;

    public static string Wording(int textId) => LocalizationManager.m_Instance.GetText(textId);

    public static bool ShowsToast(int textId) => Toasts.Contains(Wording(textId));

    /// <summary>
    /// How far the object that a fixer places after its text starts beyond the right edge of the text's last glyph, in
    /// world units; below zero it hides part of the text.
    /// </summary>
    public static float GapAfterText(ExtTextFixedPos fixer)
    {
        var (text, icon) = (fixer.text, fixer.fixObj.Box.WorldBounds);
        var ends = text.Shape.Glyphs.Where(glyph => !glyph.Hidden)
            .Select(glyph => text.Owner.ToWorld(new Vector3(glyph.Bounds.XMax, glyph.Bounds.Center.Y, 0)).X);
        return icon.XMin - ends.DefaultIfEmpty(icon.XMin).Max();
    }
}
