namespace Vantor.Game.UI;

/// <summary>Stamps a mission as completed, flies the coins it was paid and passes on to the next mission.</summary>
public class UGUI_MissionCp : UIBase
{
    private const int CompletedText = 1108;
    private const int TitleText = 1113;
    private const string StampSound = "audio_task";

    /// <summary>From the stamp to the coins' flight.</summary>
    private readonly clTimerBetweenValue timer = PanelWait.Of(0.5f);

    /// <summary>From the coins' flight to the close.</summary>
    private readonly clTimerBetweenValue timer2 = PanelWait.Of(1);

    private Skeleton sk = null!;
    private Text title = null!;
    private Text conTent = null!;
    private Text coinText = null!;

    /// <summary>The world point from which the reward flies.</summary>
    public Vector3 BeginCoinPos() => Child("board/page1/Coin").Position;

    public override void Init()
    {
        FitToScreen();
        ABAudioManager.m_Instance.LoadSoundClip(StampSound);
        SetText("board/page1/done", CompletedText);
        title = Child<Text>("board/title/des");
        conTent = Child<Text>("board/page1/des");
        coinText = Child<Text>("board/page1/Coin/num");
        sk = Child<Skeleton>("board/page1/ok");
        sk.Completed += _ => timer.mbIsStarted = true;
        EnterFinishCb = Stamp;
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        timer.reset();
        timer2.reset();
        sk.Owner.Active = false;

        // The chain has already moved on, so the current index is the completed mission's number.
        var completed = MissionManager.m_Instance.GetCurMissionIndex();
        title.Value = LocalizationManager.m_Instance.GetTextByFormat(TitleText, completed);
        conTent.Value = MissionManager.m_Instance.GetLastMissionDes();
        coinText.Value = Global.m_Instance.missionAward.ToString();
        SDKManager.m_Instance.New_TGA_Event_Mission_Complete(completed);
    }

    public override void Run(float secTime)
    {
        if (timer.mbIsStarted && timer.RunsOut(secTime))
        {
            timer2.Restart();

            // The completion paid the reward; here it only arrives on the board.
            MissionManager.m_Instance.ShowAwardCoins(Global.m_Instance.missionAward);
            UGUI_Coins.Fly(CoinFlightMode.MissionComplete, Global.m_Instance.missionAward);
        }

        if (timer2.mbIsStarted && timer2.RunsOut(secTime))
        {
            Close(callback: () => UGUI_MissionNew.ShowOrEndNotification(MissionManager.m_Instance.CheckMissionIsComplete()));
        }
    }

    private void Stamp()
    {
        sk.Owner.Active = true;
        sk.ClearTracks();
        sk.Play("animation", loop: false);
        sk.Advance(0);
        ABAudioManager.m_Instance.AddSound(StampSound);
    }
}
