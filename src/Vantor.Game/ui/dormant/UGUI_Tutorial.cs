namespace Vantor.Game.UI;

/// <summary>Three pages on how to play, turned by dragging or with buttons.</summary>
public sealed class UGUI_Tutorial : UIBase
{
    public const int FromFirstLaunch = 1;
    public const int FromSettings = 2;

    private const int TitleText = 1045;
    private const int FirstPageText = 1041;
    private const float SlideTime = 0.3f;
    private const float StripHeight = -102.8f;

    /// <summary>Where the strip stands for each page.</summary>
    private static readonly float[] Pos = [1925, 325, -1275];

    private static readonly Color ActiveCol = Color.White;
    private static readonly Color InAcitveCol = Color.FromBytes(163, 163, 163);

    private readonly clTimerBetweenValue btv = new(SlideTime, Pos[0], Pos[1]);
    private SceneObject tutorial = null!;
    private bool isFirstEnter;
    private bool isMoving;

    // Pages count from 1.
    private int CurStep = 1;
    private int AimStep;

    public override void Init()
    {
        tutorial = Child("bg/grid");
        Child("bg").AttachUGUIOnDrag((_, pointer) =>
        {
            if (pointer.Delta.X < 0)
                RightMove();
            else if (pointer.Delta.X > 0)
                LeftMove();
        });
        OnButton("last", LeftMove);
        OnButton("next", RightMove);
        OnButton("back", Back);
        OnButton("ok", Back);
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
            if (isFirstEnter)
                return;

            Lock();
            Back();
        }

        if (isMoving)
            Slide(secTime);
    }

    private void OnButton(string path, Action action) => OnTap(path, () =>
    {
        OpenBtnSound();
        action();
    });

    private void EnterEvent(object[] paras)
    {
        isFirstEnter = paras is [FromFirstLaunch, ..];
        Child("back").Active = !isFirstEnter;
        CurStep = 1;
        isMoving = false;
        PlaceStrip(Pos[0]);

        var skg = Child<Skeleton>("bg/grid/step1");
        skg.ClearTracks();
        skg.Play(LocalizationManager.m_Instance.CheckIsCN() ? "zhongwen" : "yinwen", loop: true);
        UpdateText();
        UpdatePageIndex(CurStep);
    }

    private void UpdateText()
    {
        SetText("title", TitleText);
        for (int page = 0; page < Pos.Length; page++)
            SetText($"bg/grid/step{page + 1}/des", FirstPageText + page);
    }

    /// <summary>Lights a page's dot and shows the buttons that lead on from it.</summary>
    private void UpdatePageIndex(int stepIndex)
    {
        for (int step = 1; step <= Pos.Length; step++)
            Child<RawImage>($"bg/page/{step}").Color = step == stepIndex ? ActiveCol : InAcitveCol;

        Child("last").Active = stepIndex > 1;
        Child("next").Active = stepIndex < Pos.Length;
        Child("ok").Active = stepIndex == Pos.Length;
    }

    private void LeftMove() => BeginSlide(CurStep - 1);

    private void RightMove() => BeginSlide(CurStep + 1);

    private void BeginSlide(int step)
    {
        if (isMoving || step < 1 || step > Pos.Length)
            return;

        btv.resetFloat(Pos[CurStep - 1], Pos[step - 1]);
        isMoving = true;
        AimStep = step;
        UpdatePageIndex(step);
    }

    private void Slide(float secTime)
    {
        PlaceStrip(btv.fRun(secTime));
        if (!btv.isFinished())
            return;

        isMoving = false;
        CurStep = AimStep;
    }

    private void PlaceStrip(float x) => tutorial.LocalPosition = new Vector3(x, StripHeight, 0);

    private void Back() => Close(isJumpAnimation: true, isDestroy: true, callback: () =>
    {
        if (isFirstEnter)
            ABUIManager.m_Instance.OpenUI<UGUI_Hall>(nameof(UGUI_Hall));
        else
            ABUIManager.m_Instance.OpenUI<UGUI_Set>(nameof(UGUI_Set), isJumpEnter: true);
    });
}
