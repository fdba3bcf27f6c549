namespace Vantor.Game.UI;

// The four taps: three walk the hero round a loop of new land, the fourth sends it across the robot's trail.
public sealed partial class UGUI_GameTu
{
    private const string TapTrigger = "Tap";
    private const string BubbleIn = "TipsEnter";
    private const string BubbleOut = "TipsExit";
    private const int CaptureAdviceText = 1062;
    private const int AttackAdviceText = 1042;
    private const int LastStep = 4;
    private const float ShortLegSeconds = 1.5f;
    private const float LongLegSeconds = 3.5f;
    private const float HandMargin = 140;
    private const float AdviserTilt = 14.34f;

    private static readonly Color AttackAdviceColor = Color.FromBytes(220, 90, 90);

    private readonly AutoQueueEvent queueEvent = new();
    private Animator tipsAmt = null!;
    private Text des = null!;
    private Image icon = null!;
    private SceneObject tapRoot = null!;
    private Skeleton tap = null!;
    private string TapAniamtionName = null!;
    private Camera worldCamera = null!;
    private Camera uiCamera = null!;
    private Vector3 UiWorldPos;
    private int curStep;

    private void InitSteps()
    {
        tipsAmt = Child<Animator>("top");
        des = Child<Text>("top/des");
        icon = Child<Image>("top/icon");
        tapRoot = Child("tap");
        tap = Child<Skeleton>("tap/tap");
        TapAniamtionName = LocalizationManager.m_Instance.CheckIsCN() ? "zhongwen" : "yinwen";
        worldCamera = Camera.Main!;
        uiCamera = Scene.Require("UICamera").Require<Camera>();
        OnTap("tap/tap/click", () => queueEvent.Trigger(TapTrigger));

        AddTapStep(1, ShortLegSeconds, new Vector3(4, 0, 0), shown: AdviseCapture);
        AddTapStep(2, ShortLegSeconds, new Vector3(0, -4, 0));
        AddTapStep(3, ShortLegSeconds, new Vector3(-4, 0, 0), tapped: () => tipsAmt.Play(BubbleOut));
        AddTapStep(4, LongLegSeconds, new Vector3(-5, 5, 0), shown: AdviseAttack);
        queueEvent.AddTimeEvent(LongLegSeconds, null, ShowEndBoard);
    }

    private void BeginSteps()
    {
        curStep = 1;

        // The bubble is put away by its animation, because the skip button beside it must stay.
        tipsAmt.Play(BubbleOut, normalizedTime: 1);
        CloseHand();
        queueEvent.Reset();
        queueEvent.Begin(0);
    }

    /// <summary>Lets the match run for a while, then pauses it until the spot at the offset from the hero is tapped.</summary>
    private void AddTapStep(int number, float playSeconds, Vector3 offset, Action? shown = null, Action? tapped = null)
    {
        queueEvent.AddTimeEvent(playSeconds, null, null);
        queueEvent.AddTriggerEvent(TapTrigger, () => AskForTap(number, offset, shown), () => FollowTap(tapped));
    }

    private void AskForTap(int number, Vector3 offset, Action? shown)
    {
        curStep = Math.Min(number + 1, LastStep);
        Report($"Step_{number}");
        ShowHand(Match.GetPlayer(RZManager.LocalHeroId).GetPosBasePlayer(offset));
        Match.IsGaming = false;
        shown?.Invoke();
        if (IsFirstLaunch)
        {
            SDKManager.m_Instance.TGA_Event_Tu_Step(number);
        }
    }

    private void FollowTap(Action? tapped)
    {
        Match.IsGaming = true;
        CloseHand();
        Match.GetPlayer(RZManager.LocalHeroId).ChangeDirectionByPos(UiWorldPos);
        tapped?.Invoke();
    }

    private void AdviseCapture() => Advise(CaptureAdviceText, Color.White, "tianshi", AdviserTilt);

    private void AdviseAttack() => Advise(AttackAdviceText, AttackAdviceColor, "emo", -AdviserTilt);

    private void Advise(int textId, Color color, string adviser, float tilt)
    {
        tipsAmt.Play(BubbleIn);
        SetText(des, textId);
        des.Color = color;
        icon.ShowSprite(ABManager.m_Instance.ExpectResource<Sprite>("character", adviser));
        icon.SetNativeSize();
        icon.Owner.LocalEuler = new Vector3(0, 0, tilt);
    }

    private void ShowHand(Vector3 boardPosition)
    {
        UiWorldPos = boardPosition;

        // On a narrow screen the spot lies at the very edge, and the hand stays where all of it can be seen.
        var spot = worldCamera.WorldToScreen(boardPosition);
        var margin = Math.Min(HandMargin * Screen.Height / ReferenceHeight, Screen.Width / 2f);
        spot.X = Math.Clamp(spot.X, margin, Screen.Width - margin);
        tapRoot.Position = uiCamera.ScreenToWorld(spot) with { Z = tapRoot.Position.Z };
        tapRoot.Active = true;
    }

    /// <summary>Rewinds the hand as it hides it, so that it starts afresh at the next spot.</summary>
    private void CloseHand()
    {
        tap.ClearTracks();
        tap.Play(TapAniamtionName, loop: true);
        tap.Advance(Clock.Delta);
        tapRoot.Active = false;
    }
}
