namespace Vantor.Game.UI;

// The buildings on the islands: they idle, stand still in the dark while locked, and talk when tapped.
public sealed partial class UGUI_Hall
{
    /// <summary>The shade in which a locked island lies.</summary>
    public static readonly Color LockedTint = new(0.3f, 0.3f, 0.3f);

    private const string TapAnimation = "hit";

    /// <summary>Tints an island with its buildings, which idle when shown and stand still otherwise.</summary>
    public void SetBuildColor(SceneObject build, Color col, bool isShow)
    {
        build.Require<Image>().Color = col;
        foreach (var building in build.Children)
        {
            var skeleton = SkeletonOf(building);
            building.Require<Image>().Color = col;
            skeleton.Color = col;
            skeleton.Play(isShow ? IdleAnimation(building) : building.Name + "_jz", loop: true);
        }
    }

    private static Skeleton SkeletonOf(SceneObject building) => building.Children[0].Require<Skeleton>();

    private static string IdleAnimation(SceneObject building) => building.Name + "_dj";

    private static string VoiceOf(SceneObject building) => "hero_" + building.Name;

    private void _initScrollScene(SceneObject page)
    {
        foreach (var building in page.Child("build").Children)
        {
            var skeleton = SkeletonOf(building);
            skeleton.Completed += animation =>
            {
                if (animation == TapAnimation)
                {
                    skeleton.Play(IdleAnimation(building), loop: true);
                }
            };

            // The flag says that the building may be tapped; its speech bubble sets it again when it has gone.
            building.AttachData(true);
            ABAudioManager.m_Instance.LoadSoundClip(VoiceOf(building));
            OnTap(building.Child("click"), () => OnBuildingTap(building));
        }
    }

    private void OnBuildingTap(SceneObject building)
    {
        var skeleton = SkeletonOf(building);
        if (!building.GetAttachData<bool>() || skeleton.Current() != IdleAnimation(building))
        {
            return;
        }

        building.AttachData(false);
        building.Child<MonoDialog>("dialog").Begin(DialogManager.m_Instance.GetDialogByLogic());
        skeleton.Play(TapAnimation, loop: false);
        ABAudioManager.m_Instance.AddSound(VoiceOf(building));
        gameAnalyticsEvent("Tips", "Tap");
    }
}
