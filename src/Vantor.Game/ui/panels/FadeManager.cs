namespace Vantor.Game.UI;

/// <summary>The full-screen fade that hides a change of scene: to black, a short hold, and back.</summary>
public sealed class FadeManager : BaseManager<FadeManager>
{
    private const string FadePath = "Canvas/Fade";
    private const float FadeSeconds = 0.4f;
    private const float HoldSeconds = 0.15f;
    private const int HoldTrack = 0;

    private readonly clTimerBetweenValue Tbv = new(FadeSeconds, 1f, 0f, false);
    private Image FadeImage = null!;
    private Action? EnterFinishCallback;
    private Action? ExitFinishCallback;
    private bool PauseFlag;

    /// <summary>The phases of a fade: to black and holding, back, idle.</summary>
    public enum State
    {
        eEnter,
        eExit,
        eWait,
    }

    public State CurState { get; private set; } = State.eWait;

    public bool IsStart => CurState != State.eWait;

    public override bool Init(params object[] pParas)
    {
        FadeImage = Scene.Require(FadePath).Require<Image>();
        FadeImage.Enabled = false;
        CurState = State.eWait;
        return base.Init(pParas);
    }

    /// <summary>Starts a fade unless one runs. Every fade is equally long, whatever <paramref name="costTime"/> says.</summary>
    /// <param name="costTime">Not used.</param>
    /// <param name="EnterCb">Runs at full black.</param>
    /// <param name="ExitCb">Runs when the screen is clear again.</param>
    public void StartFade(float costTime, Action? EnterCb, Action? ExitCb)
    {
        if (IsStart)
        {
            return;
        }

        Tbv.reset();
        FadeImage.Enabled = true;
        SetFadeMask(0);
        StartCoolFade(EnterCb, ExitCb);
        CurState = State.eEnter;
        PauseFlag = false;
    }

    /// <summary>Replaces both callbacks without starting a fade.</summary>
    public void StartCoolFade(Action? EnterCb, Action? ExitCb)
    {
        EnterFinishCallback = EnterCb;
        ExitFinishCallback = ExitCb;
    }

    public void SetFadeMask(float value) => FadeImage.Color = Color.Black.WithAlpha(value);

    public override void Update(float secTime)
    {
        if (CurState == State.eEnter)
        {
            Darken(secTime);
        }
        else if (CurState == State.eExit)
        {
            Brighten(secTime);
        }
    }

    // Cleared first, since the callback may start the next fade and store its own.
    private static void RunOnce(ref Action? stored)
    {
        var callback = stored;
        stored = null;
        callback?.Invoke();
    }

    private void Darken(float secTime)
    {
        if (!Tbv.isFinished())
        {
            SetFadeMask(Tbv.fRunReverse(secTime));
            if (Tbv.isFinished())
            {
                TimeTaskManager.m_Instance.AddAimTimeTask(HoldSeconds, () => PauseFlag = true, HoldTrack);
                RunOnce(ref EnterFinishCallback);
            }
        }

        if (PauseFlag)
        {
            CurState = State.eExit;
            Tbv.reset();
        }
    }

    private void Brighten(float secTime)
    {
        SetFadeMask(Tbv.fRun(secTime));
        if (Tbv.isFinished())
        {
            CurState = State.eWait;
            FadeImage.Enabled = false;
            RunOnce(ref ExitFinishCallback);
        }
    }
}
