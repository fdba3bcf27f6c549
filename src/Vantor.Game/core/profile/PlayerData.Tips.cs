namespace Vantor.Game.Core;

public partial class PlayerData
{
    /// <summary>The kind of new shop item that is a trail.</summary>
    public const int TrailItemType = 2;

    private const int MatchesBeforePropModeTip = 4;

    public bool IsTipsForAwardVideo;

    /// <summary>The locked prop mode was never tapped.</summary>
    public bool IsFirstTapPropPlay = true;

    private bool IsFirstPlayGame = true;
    private bool IsFirstBonus = true;
    private bool IsHaveShowTipsForPropMode;
    private bool IsGotoShop;
    private bool IsGuideControl;
    private bool IsChangeInputStyle;
    private bool IsShopHaveNewItem;
    private int IsShopHaveNewItemType;
    private int IsShopHaveNewItemID;

    /// <summary>Whether the tutorial is still to come.</summary>
    public bool CheckIsFirstPlay() => IsFirstPlayGame;

    public void FinishFirstPlay()
    {
        if (IsFirstPlayGame)
        {
            IsFirstPlayGame = false;
            Report("Process", "Unlock", "Diff_1001", "1001");
            Report("Process", "Unlock", "Diff_1001", "Auto");
        }
    }

    public bool CheckTipsForAwardVideo() => IsTipsForAwardVideo;

    public void FinishTipsForAwardVideo() => IsTipsForAwardVideo = true;

    /// <summary>Whether it is time to tell the player of the prop mode.</summary>
    public bool CheckIsTipsForPropMode() => !IsHaveShowTipsForPropMode && PlayCount >= MatchesBeforePropModeTip;

    public void FinishTipsForPropMode() => IsHaveShowTipsForPropMode = true;

    public bool CheckShopHaveNewItem() => IsShopHaveNewItem;

    public int CheckShopHaveNewItemType() => IsShopHaveNewItemType;

    public int CheckShopHaveNewItemId() => IsShopHaveNewItemID;

    /// <summary>Has the shop highlight this item at the next visit.</summary>
    public void AddShopNewItemTips(int type, int id)
    {
        IsShopHaveNewItem = true;
        SetShopHaveNewItemType(type);
        SetShopHaveNewItemId(id);
    }

    public void SetShopHaveNewItemType(int type) => IsShopHaveNewItemType = type;

    public void SetShopHaveNewItemId(int id) => IsShopHaveNewItemID = id;

    public void FinishShopNewItemTips() => IsShopHaveNewItem = false;

    public bool CheckIsGoToShop() => IsGotoShop;

    public void FinishGoToShop() => IsGotoShop = true;

    /// <summary>Whether the control guide is still to be shown.</summary>
    public bool CheckIsGuideToCtrl() => !IsGuideControl;

    public void FinishGuideToCtrl() => IsGuideControl = true;

    public bool CheckIsChangeInput() => IsChangeInputStyle;

    public void FinishChangeInput() => IsChangeInputStyle = true;

    public bool CheckIsFirstBonus() => IsFirstBonus;

    public void FinishFirstBonus() => IsFirstBonus = false;

    /// <summary>No full-screen advert is ever shown, so none brings a gift.</summary>
    public bool CheckIsHaveBigAdSpeGift() => false;
}
