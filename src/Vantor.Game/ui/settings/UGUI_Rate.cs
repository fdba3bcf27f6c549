/*
 * Asks for a rating on one page and offers the support mail on a second. A tapped star runs Rate,
 * which sends a high rating to the store and turns a low one to the mail page, where SendEmail can
 * follow. Both the store and the mail end in CloseSoon, which locks the popup and leaves the
 * closing to a timer; Decline and the back key close at once. These ways out meet in back, which
 * unlocks the lobby before it calls QNE_Trigger.
 */
namespace Vantor.Game.UI;

/// <summary>Asks for stars: a happy player is sent to the store, an unhappy one is offered the support mail.</summary>
public sealed class UGUI_Rate : UIBase
{
    private const int TitleText = 1032;
    private const int QuestionText = 1033;
    private const int FeedbackText = 1034;
    private const int LaterText = 1053;
    private const int StarCount = 5;
    private const int HappyStars = 4;
    private const int TimerTrack = 30;
    private const float LingerSeconds = 2;

    private readonly List<Image> starList = [];
    private SceneObject page1 = null!;
    private SceneObject page2 = null!;
    private SceneObject starRoot = null!;
    private SceneObject OkBtn = null!;
    private SceneObject CloseBtn = null!;
    private Sprite? sp1;
    private Sprite? sp2;
    private Text mtTitle = null!;
    private Text mtDes1 = null!;
    private Text mtDes2 = null!;
    private Text mtOk = null!;
    private int rateStars;

    public UGUI_Rate()
    {
        gameanalyticsName = "Rate";
    }

    public override void Init()
    {
        page1 = Child("board/page1");
        page2 = Child("board/page2");
        starRoot = page1.Child("star");
        OkBtn = page1.Child("ok");
        CloseBtn = Child("board/close");
        mtTitle = Child<Text>("board/title/des");
        mtDes1 = Child<Text>("board/page1/des");
        mtDes2 = Child<Text>("board/page2/des");
        mtOk = Child<Text>("board/page1/ok/des");
        sp1 = ABManager.m_Instance.ExpectResource<Sprite>(nameof(UGUI_Rate), "star1");
        sp2 = ABManager.m_Instance.ExpectResource<Sprite>(nameof(UGUI_Rate), "star2");
        OnTap(OkBtn, Decline);
        OnTap(CloseBtn, Decline);
        OnTap(page2.Child("ok"), SendEmail);
        // Star n is child n - 1 of the row, so the order of the children in the scene decides how
        // many stars a tap reports. The row needs at least five children.
        foreach (var stars in Enumerable.Range(1, StarCount))
        {
            var star = starRoot.Children[stars - 1];
            starList.Add(star.Require<Image>());
            OnTap(star, () => Rate(stars));
        }

        FitToScreen();
    }

    public override void OnEnter(params object[] paras)
    {
        base.OnEnter(paras);
        EnterEvent(paras);
    }

    public void EnterEvent(params object[] paras)
    {
        // Puts the popup back to its start, page1 with no star lit, so that a rating from an
        // earlier visit does not show.
        ShowFeedbackPage(isShow: false);
        SetStarNum(0);
        UpdateText();
    }

    public override void Run(float secTime)
    {
        if (BackKeyPressed)
        {
            back();
        }
    }

    private void UpdateText()
    {
        SetText(mtTitle, TitleText);
        SetText(mtDes1, QuestionText);
        SetText(mtDes2, FeedbackText);
        SetText(mtOk, LaterText);
    }

    private void ShowFeedbackPage(bool isShow)
    {
        page1.Active = !isShow;
        page2.Active = isShow;
        // The close button belongs to the mail page. On the star page the "ok" button declines in
        // its place.
        CloseBtn.Active = isShow;
    }

    private void SetStarNum(int starNum)
    {
        rateStars = starNum;
        // The first starNum stars get sp1 and the rest sp2: with 3, indexes 0 to 2 get sp1 and 3
        // and 4 get sp2; with 0, they all get sp2.
        for (var index = 0; index < starList.Count; index++)
        {
            starList[index].ShowSprite(index < starNum ? sp1 : sp2);
        }
    }

    private void Rate(int stars)
    {
        OpenBtnSound();
        SetStarNum(stars);
        gameAnalyticsButton($"Star_{rateStars}");
        // 4 and 5 stars go to the store and start the closing. 1 to 3 leave the popup open on the
        // mail page.
        if (rateStars >= HappyStars)
        {
            SDKManager.m_Instance.ShowRate();
            CloseSoon();
        }
        else
        {
            ShowFeedbackPage(isShow: true);
        }

        // Reached for high and low ratings alike, so the action is finished even if the player
        // then sends no mail.
        PlayerData.m_Instance.FinishActionRate();
    }

    private void Decline()
    {
        gameAnalyticsButton("Exit");
        back();
    }

    private void SendEmail()
    {
        gameAnalyticsButton("SendEmail");
        OpenBtnSound();
        SDKManager.m_Instance.ShowEmail();
        CloseSoon();
    }

    // The store or the mail has the player meanwhile, so the seconds are counted while the game is away.
    private void CloseSoon()
    {
        Lock();
        TimeTaskManager.m_Instance.AddRealTimeTask(LingerSeconds, back, TimerTrack);
    }

    private void back() => Close(callback: () =>
    {
        // In this order, so that a notification which starts now keeps the lobby locked.
        ABUIManager.m_Instance.UnLockUI(nameof(UGUI_Hall));
        Global.m_Instance.QNE_Trigger();
    });
}
