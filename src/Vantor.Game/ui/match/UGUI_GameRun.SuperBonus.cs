/*
 * Runs the super bonus banner as a small state machine. ShowSuperBouns starts the entry animation,
 * and UpdateSuperBouns moves on through the stay and the exit until the banner is hidden again.
 * ResetSuperBouns refills the stay time and rewinds the light sweep, and has to run before the
 * banner is shown, since ShowSuperBouns sets neither. InitSuperBouns comes before all of them
 * because it finds the objects they use.
 */
namespace Vantor.Game.UI;

// The banner that slides in when the super bonus is won, stays while a light sweeps over it, and slides out.
public sealed partial class UGUI_GameRun
{
    private const int BannerTitleText = 1060;
    private const int BannerCaptionText = 1061;
    private const float superBounsExistTime = 2;
    private const string SweepProperty = "_MulPosX";
    private const float SweepTime = 0.7f;
    private const float SweepFrom = -1;
    private const float SweepTo = 2;

    /// <summary>The sweep sets off when this much of the stay is left.</summary>
    private const float SweepCue = 1.2f;

    private readonly clTimerBetweenValue superBounsBtv = new(SweepTime, SweepFrom, SweepTo);
    private bool superBounsRunFlag;
    private BannerStep superBounsStep;
    private float superBounsCurTime;
    private SceneObject superBounsRoot = null!;
    private Animator superBounsAnimator = null!;

    /// <summary>None when the template gives the banner no material: it then slides in and out without the sweep.</summary>
    private Material? superBounsLightMat;

    /// <summary>
    /// Waiting and Done have no case in UpdateSuperBouns, so nothing happens in them.
    /// </summary>
    private enum BannerStep
    {
        Waiting,
        Entering,
        Staying,
        Leaving,
        Done,
    }

    public void ShowSuperBouns()
    {
        superBounsStep = BannerStep.Entering;
        superBounsRoot.Active = superBounsRunFlag = true;
        superBounsAnimator.Play("superBouns");
    }

    private void InitSuperBouns()
    {
        superBounsRoot = Child("superBouns");
        superBounsRoot.Active = false;
        superBounsAnimator = superBounsRoot.Child<Animator>("board");
        superBounsLightMat = superBounsRoot.Child<Image>("board").Material;
        if (superBounsLightMat == null)
        {
            Log.Warning($"The banner \"superBouns/board\" of the template '{nameof(UGUI_GameRun)}' has no material.");
        }

        // Read once at Init; a later change of the limit does not reach the label.
        Child<Text>("superBouns/board/percent").Value = MathExtension.ParseIntToPercentString(Global.m_Instance.SuperBounsLimit);
        SetText("superBouns/board/up", BannerTitleText);
        SetText("superBouns/board/down", BannerCaptionText);
    }

    private void ResetSuperBouns()
    {
        superBounsStep = BannerStep.Waiting;
        superBounsCurTime = superBounsExistTime;
        superBounsRoot.Active = superBounsRunFlag = false;
        // A finished sweep leaves the property near SweepTo, so it is put back for the next
        // showing.
        superBounsLightMat?.SetFloat(SweepProperty, SweepFrom);
        superBounsBtv.reset();
    }

    private void UpdateSuperBouns(float secTime)
    {
        if (!superBounsRunFlag)
        {
            return;
        }

        switch (superBounsStep)
        {
            // A normalized time of 1 means the animation has played through once. Until then no
            // case matches and the step stays as it is.
            case BannerStep.Entering when superBounsAnimator.NormalizedTime >= 1:
                superBounsStep = BannerStep.Staying;
                break;
            case BannerStep.Staying:
                StaySuperBouns(secTime);
                break;
            case BannerStep.Leaving when superBounsAnimator.NormalizedTime >= 1:
                superBounsStep = BannerStep.Done;
                superBounsRoot.Active = superBounsRunFlag = false;
                break;
        }
    }

    private void StaySuperBouns(float secTime)
    {
        if (superBounsCurTime < SweepCue && !superBounsBtv.isFinished())
        {
            // Without a material the null-conditional call skips fRun as well, so the sweep timer
            // stands still while the stay time below keeps running.
            superBounsLightMat?.SetFloat(SweepProperty, superBounsBtv.fRun(secTime));
        }

        superBounsCurTime -= secTime;
        if (superBounsCurTime <= 0)
        {
            superBounsAnimator.Play("superBounsExit");
            superBounsStep = BannerStep.Leaving;
        }
    }
}
