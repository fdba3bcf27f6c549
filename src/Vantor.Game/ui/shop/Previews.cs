namespace Vantor.Game.UI;

/// <summary>Shows looks and trails on the screens. One whose art is missing shows nothing, and can still be chosen.</summary>
public static class Previews
{
    /// <summary>The motion in which the default look runs through its colours.</summary>
    public const string RandomLookMotion = "idle";

    private const string PictureBundle = "character";
    private const int AngelId = 7;
    private const int DevilId = 8;

    private static readonly int[] RandomLookColours = [5, 11, 3, 9, 1, 6, 12, 8, 4, 10, 2, 7];

    public static void ShowPicture(Image image, RZHeroIconInfo look)
    {
        image.Sprite = ABManager.m_Instance.GetResource<Sprite>(PictureBundle, look.ResName);
        image.Enabled = image.Sprite != null;
        image.SetNativeSize();
    }

    public static void ShowSkeleton(Skeleton skeleton, RZHeroIconInfo look)
    {
        // These two are animations of one skeleton.
        var isShared = look.Id is AngelId or DevilId;
        skeleton.Data =
            ABManager.m_Instance.GetResource<SkeletonData>("spine", isShared ? "tianshiemo_SkeletonData" : look.ResName);
        if (skeleton.Data != null)
        {
            skeleton.Skin = "default";
            skeleton.Reset();
            skeleton.Play(isShared ? look.ResName : "standby", loop: true);
        }
    }

    public static SceneObject? ShowTrail(SceneObject holder, Trail trail) =>
        ABManager.m_Instance.GetResource<Template>("effect_trail_trail", trail.ResName)?.Create(holder);

    /// <summary>An agent whose <see cref="RandomLookMotion"/> shows all the colours once in so many seconds.</summary>
    public static ImageAnimationAgentForAssetBundle CycleColours(Image image, float seconds)
    {
        var agent = new ImageAnimationAgentForAssetBundle(image, PictureBundle);
        agent.AddMotion(RandomLookMotion, [.. RandomLookColours.Select(colour => $"11-1 ({colour})")], seconds, pIsLoop: true);
        return agent;
    }
}
