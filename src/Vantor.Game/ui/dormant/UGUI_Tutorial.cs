/*
 * Shows a three-page guide as one wide strip that slides sideways behind a fixed frame. Drags and
 * buttons both end in BeginSlide, which sets up the interpolation in btv; Run then advances it
 * through Slide until the strip arrives. CurStep is the page at rest and AimStep the one being
 * approached, and they are only brought together when a slide ends. EnterEvent resets all of this
 * to page one.
 */
namespace Vantor.Game.UI;

/// <summary>Three pages on how to play, turned by dragging or with buttons.</summary>
public sealed class UGUI_Tutorial : UIBase
{
    public const int FromFirstLaunch = 1;
    public const int FromSettings = 2;

    private const int TitleText = 1045;
    private const int Step1Text = 1041;
    private const int Step2Text = 1042;
    private const int Step3Text = 1043;
    private const float SlideTime = 0.3f;

    /// <summary>Where the strip stands for each page.</summary>
    private static readonly float[] Pos = [1925, 325, -1275];

    private static readonly Color ActiveCol = Color.White;
    private static readonly Color InAcitveCol = Color.FromBytes(163, 163, 163);

    /// <summary>
    /// The start and end given here are placeholders in effect, since BeginSlide sets both before
    /// each slide.
    /// </summary>
    private readonly clTimerBetweenValue btv = new(SlideTime, Pos[0], Pos[1]);
    /// <summary>
    /// Only X changes as pages turn; Y and Z keep these values.
    /// </summary>
    private Vector3 standPos = new(Pos[0], -102.8f, 0);
    private SceneObject tutorial = null!;
    private Skeleton skg = null!;
    private SceneObject mBack = null!;
    private SceneObject mLast = null!;
    private SceneObject mNext = null!;
    private SceneObject mOk = null!;
    private Text title = null!;
    private Text step1Des = null!;
    private Text step2Des = null!;
    private Text step3Des = null!;
    private RawImage blank1 = null!;
    private RawImage blank2 = null!;
    private RawImage blank3 = null!;
    /// <summary>
    /// True when opened at first launch. It hides the back button, disables the back key and makes
    /// the closing panel lead to the hall.
    /// </summary>
    private bool isFirstEnter;
    private bool isMoving;

    // Pages count from 1.
    private int CurStep = 1;
    /// <summary>
    /// Meaningful only while isMoving is true.
    /// </summary>
    private int AimStep;

    public override void Init()
    {
        tutorial = Child("bg/grid");
        skg = Child<Skeleton>("bg/grid/step1");
        title = Child<Text>("title");
        step1Des = Child<Text>("bg/grid/step1/des");
        step2Des = Child<Text>("bg/grid/step2/des");
        step3Des = Child<Text>("bg/grid/step3/des");
        blank1 = Child<RawImage>("bg/page/1");
        blank2 = Child<RawImage>("bg/page/2");
        blank3 = Child<RawImage>("bg/page/3");
        // A drag to the left brings the next page and one to the right the previous; purely
        // vertical movement is ignored. One gesture can report many deltas, but BeginSlide drops
        // those that arrive during a slide.
        Child("bg").AttachUGUIOnDrag((_, pointer) =>
        {
            if (pointer.Delta.X < 0)
            {
                RightMove();
            }
            else if (pointer.Delta.X > 0)
            {
                LeftMove();
            }
        });
        mLast = BindButton("last", LeftMove);
        mNext = BindButton("next", RightMove);
        mBack = BindButton("back", Back);
        mOk = BindButton("ok", Back);
        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        EnterEvent(paras);
    }

    public override void virtualEnter(params object[] paras) => EnterEvent(paras);

    public override void Run(float secTime)
    {
        if (BackKeyPressed)
        {
            // At first launch the key does nothing, so the guide is left only through the ok
            // button on the last page.
            if (isFirstEnter)
            {
                return;
            }

            Lock();
            Back();
        }

        if (isMoving)
        {
            Slide(secTime);
        }
    }

    /// <summary>
    /// Returns the object so that callers can keep it and switch its visibility later.
    /// </summary>
    private SceneObject BindButton(string path, Action action)
    {
        var button = Child(path);
        OnTap(button, () =>
        {
            OpenBtnSound();
            action();
        });
        return button;
    }

    private void EnterEvent(object[] paras)
    {
        // True only if the first argument is the integer FromFirstLaunch; null, empty or other
        // arguments count as a later visit.
        isFirstEnter = paras is [FromFirstLaunch, ..];
        mBack.Active = !isFirstEnter;
        CurStep = 1;
        // Drops a slide that was cut short by closing; otherwise Run would carry the strip on from
        // page one.
        isMoving = false;
        ShowButtons(CurStep);
        PlaceStrip(Pos[0]);

        // Cleared first, so that the animation for the current language does not play over tracks
        // from an earlier entry.
        skg.ClearTracks();
        skg.Play(LocalizationManager.m_Instance.CheckIsCN() ? "zhongwen" : "yinwen", loop: true);
        UpdateText();
        UpdatePageIndex(CurStep);
    }

    private void UpdateText()
    {
        SetText(title, TitleText);
        SetText(step1Des, Step1Text);
        SetText(step2Des, Step2Text);
        SetText(step3Des, Step3Text);
    }

    private void UpdatePageIndex(int stepIndex)
    {
        blank1.Color = stepIndex == 1 ? ActiveCol : InAcitveCol;
        blank2.Color = stepIndex == 2 ? ActiveCol : InAcitveCol;
        blank3.Color = stepIndex == 3 ? ActiveCol : InAcitveCol;
    }

    /// <summary>
    /// Page 1 offers only next, page 2 both last and next, and page 3 last and ok.
    /// </summary>
    private void ShowButtons(int step)
    {
        mLast.Active = step > 1;
        mNext.Active = step < Pos.Length;
        mOk.Active = step == Pos.Length;
    }

    private void LeftMove() => BeginSlide(CurStep - 1);

    private void RightMove() => BeginSlide(CurStep + 1);

    private void BeginSlide(int step)
    {
        // Ignores requests during a slide and beyond either end, so CurStep stays within 1 to 3
        // and the array lookups below stay in range.
        if (isMoving || step < 1 || step > Pos.Length)
        {
            return;
        }

        // Going from page 1 to page 2 moves the strip from 1925 to 325.
        btv.resetFloat(Pos[CurStep - 1], Pos[step - 1]);
        isMoving = true;
        AimStep = step;
        // Buttons and page marks change as the slide starts, ahead of CurStep, which still names
        // the old page until the strip arrives.
        ShowButtons(step);
        UpdatePageIndex(step);
    }

    private void Slide(float secTime)
    {
        // Placed before the finish check, so the last value is applied too and the strip does not
        // stop short.
        PlaceStrip(btv.fRun(secTime));
        if (!btv.isFinished())
        {
            return;
        }

        isMoving = false;
        CurStep = AimStep;
    }

    private void PlaceStrip(float x)
    {
        standPos.X = x;
        tutorial.LocalPosition = standPos;
    }

    /// <summary>
    /// The next panel opens once this one has closed: the hall after a first launch, otherwise the
    /// settings, whatever other origin was passed.
    /// </summary>
    private void Back() => Close(isJumpAnimation: true, isDestroy: true, callback: () =>
    {
        if (isFirstEnter)
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Hall>(nameof(UGUI_Hall));
        }
        else
        {
            ABUIManager.m_Instance.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true);
        }
    });
}
