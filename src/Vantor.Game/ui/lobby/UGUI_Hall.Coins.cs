using System.Globalization;

namespace Vantor.Game.UI;

// The coin board with its rewarded-video button.
public sealed partial class UGUI_Hall
{
    public Text coins = null!;
    public Animator coinsAnimator = null!;

    /// <summary>Where flying coins land, in world units, as of the last <see cref="FindCoinPos"/>.</summary>
    public Vector3 coinsEndPos;

    /// <summary>The shop borrows this while it is open and returns it with <see cref="ResetCoinBoard"/>.</summary>
    public SceneObject coinBoard = null!;

    private SceneObject coinBoardRoot = null!;
    private FadeGroup coinPart = null!;
    private SceneObject awardVideo = null!;
    private Text awardVideoText = null!;
    private int _shownVideoCount = -1;

    public SceneObject topAddBtn => awardVideo;

    /// <summary>Whether videos have been on offer ever since the lobby was entered.</summary>
    public bool showADHelthFlag { get; private set; }

    public void UpdateGold() => coins.Value = UGUI_Coins.ShownBalance.ToString(CultureInfo.InvariantCulture);

    public void FindCoinPos() => coinsEndPos = coinBoard.Child("icon").Position;

    public void ResetCoinBoard() => coinBoard.SetParent(coinBoardRoot);

    public void UpdateVideoAward()
    {
        var videosLeft = Profile.GetVideoNum();
        awardVideo.Active = videosLeft > 0;
        showADHelthFlag &= videosLeft > 0;
        if (videosLeft != _shownVideoCount)
        {
            _shownVideoCount = videosLeft;
            awardVideoText.Value = videosLeft.ToString(CultureInfo.InvariantCulture);
        }
    }

    private void EnterVideoAward()
    {
        showADHelthFlag = true;
        UpdateVideoAward();
    }

    private void InitCoinBoard()
    {
        coinBoardRoot = Child("top");
        coinBoard = coinBoardRoot.Child("goldboard");
        coinPart = coinBoard.Require<FadeGroup>();
        coinsAnimator = coinBoard.Require<Animator>();
        coins = coinBoard.Child<Text>("goldnum");
        awardVideo = coinBoard.Child("add");
        awardVideoText = awardVideo.Child<Text>("time/des");

        // Not OnTap: the lobby is locked while the shop has the board, and the button must work there too.
        awardVideo.Child("click").AttachUGUIOnClick(_ => OnAddCoins());
    }

    private void OnAddCoins()
    {
        var shop = Panels.GetUI<UGUI_Shop>(nameof(UGUI_Shop));
        if (shop != null && Panels.CheckIsActive(nameof(UGUI_Shop)) && !shop.CheckIsLock())
        {
            UGUI_Award.ReportOffer(CoinOffer.MainMenu);
            shop.OpenAwardPage();
        }
        else if (!CheckIsLock())
        {
            AcknowledgeTap("AddCoins");
            Profile.FinishTipsForAwardVideo();
            UGUI_Award.ReportOffer(CoinOffer.MainMenu);
            OpenAward(AwardOrigin.LobbyVideo);
        }
    }

    private void OpenAward(AwardOrigin origin)
    {
        Lock();
        FindCoinPos();
        UGUI_Award.Open(origin);
    }
}
