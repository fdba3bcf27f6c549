using System.Globalization;

namespace Vantor.Game.UI;

// The skin page: its tiles, their states, and buying, earning and wearing a skin.
public sealed partial class UGUI_Shop
{
    private const string PictureBundle = "character";
    private const string SkeletonBundle = "spine";
    private const string DefaultSkinMotion = "idle";
    private const float DefaultSkinCycleSeconds = 6;
    private const int CompanyLikeSkinId = 2;
    private const int GameLikeSkinId = 3;
    private const int AngelSkinId = 7;
    private const int DevilSkinId = 8;
    private const float LikeRefreshSeconds = 1;
    private const int LikeRefreshTrack = 15;
    private const float SkinWindowHeight = 1219.31f;
    private const int SkinTileTemplates = 2;
    private const int GridMaskDelayFrames = 3;

    private const int CompanyLikeText = 1022;
    private const int GameLikeText = 1023;

    private static readonly string[] DefaultSkinFrames =
    [
        "11-1 (5)", "11-1 (11)", "11-1 (3)", "11-1 (9)", "11-1 (1)", "11-1 (6)",
        "11-1 (12)", "11-1 (8)", "11-1 (4)", "11-1 (10)", "11-1 (2)", "11-1 (7)",
    ];

    private readonly List<SceneObject> ItemList = [];
    private GridLayout gridLayoutGroup = null!;
    private ImageAnimationAgentForAssetBundle? defaultIconAmt;
    private int ShopItemNum;
    private UGUICtrl_GridVertical? gridMask;
    private bool initSrMask;

    private static RZHeroIconManager Skins => RZHeroIconManager.m_Instance;

    private static void ShowSkeleton(Skeleton skeleton, RZHeroIconInfo skin)
    {
        // These two are animations of one skeleton.
        bool shared = skin.Id is AngelSkinId or DevilSkinId;
        skeleton.Data = ABManager.m_Instance.GetResource<SkeletonData>(
            SkeletonBundle, shared ? "tianshiemo_SkeletonData" : skin.ResName);
        if (skeleton.Data != null)
        {
            skeleton.Reset();
            skeleton.Play(shared ? skin.ResName : "standby", loop: true);
        }
    }

    private void BuildSkinPage()
    {
        gridLayoutGroup = Child<GridLayout>("board/mask/sv/grid");
        ShopItemNum = Skins.GetShopTypeNum();
        for (int index = 1; index <= ShopItemNum; index++)
        {
            ParseHeroIconInfo(Skins.GetHeroInfoByIndex(index));
        }

        UGUICtrl.FixedGridRange(gridLayoutGroup, TilesPerRow, ShopItemNum);
    }

    private void ParseHeroIconInfo(RZHeroIconInfo skin)
    {
        SceneObject tile = CreateTile(gridLayoutGroup.Owner.Child(skin.isSpine ? "spItem" : "picItem"), skin.index);
        tile.Name = $"skin{skin.index}";
        if (skin.isSpine)
        {
            ShowSkeleton(tile.Child<Skeleton>("spine"), skin);
        }
        else
        {
            ShowPicture(tile.Child<Image>("image"), skin);
        }

        if (skin is { Type: RZHeroIconInfo.IconType.DianZan, Id: CompanyLikeSkinId or GameLikeSkinId })
        {
            int textId = skin.Id == CompanyLikeSkinId ? CompanyLikeText : GameLikeText;
            tile.Child<Text>("money/speDes").Value = LocalizationManager.m_Instance.GetText(textId);
        }

        tile.Child("money").AttachUGUIOnClick(_ => OnBuy(SkinOf(tile)));
        tile.Child("checkbox/click").AttachUGUIOnClick(_ => OnWearSkin(NumberOf(tile)));
        OnTap(tile.Child("special/click"), () => ShowSkinRule(SkinOf(tile)));
        ItemList.Add(tile);
    }

    private void ShowPicture(Image image, RZHeroIconInfo skin)
    {
        image.Sprite = ABManager.m_Instance.GetResource<Sprite>(PictureBundle, skin.ResName);
        image.Enabled = image.Sprite != null;
        image.SetNativeSize();
        if (skin.Id == RZHeroIconManager.DefaultId)
        {
            image.Owner.Children[0].Active = true;
            defaultIconAmt = new ImageAnimationAgentForAssetBundle(image, PictureBundle);
            defaultIconAmt.AddMotion(DefaultSkinMotion, DefaultSkinFrames, DefaultSkinCycleSeconds, pIsLoop: true);
        }
    }

    private static RZHeroIconInfo SkinOf(SceneObject tile) => Skins.GetHeroInfoByIndex(NumberOf(tile));

    private void ScheduleGridMask()
    {
        if (initSrMask)
        {
            return;
        }

        initSrMask = true;
        CoroutineHelper.DelayRunByFrame(GridMaskDelayFrames, () =>
        {
            gridMask = new UGUICtrl_GridVertical(
                gridLayoutGroup, ShopItemNum, TilesPerRow, SkinWindowHeight, floatLineNum: 0, SkinTileTemplates);
            gridMask.StartMaskNoViewSubItem();
        });
    }

    private void UpdateItemState()
    {
        for (int index = 1; index <= ShopItemNum; index++)
        {
            UpdateItemState(index);
        }
    }

    private void UpdateItemState(int index)
    {
        RZHeroIconInfo skin = Skins.GetHeroInfoByIndex(index);
        SceneObject tile = ItemList[index - 1];
        bool owned = Profile.HeroIconState(skin.Id);
        bool forCoins = skin.Type == RZHeroIconInfo.IconType.Gold;
        bool forLike = skin.Type == RZHeroIconInfo.IconType.DianZan;
        bool forScore = skin.Type == RZHeroIconInfo.IconType.Score;
        if (!owned && !forCoins && !forLike && !forScore)
        {
            return;
        }

        tile.Child("checkbox").Active = owned;
        tile.Child("checkbox/choose").Active = owned && Profile.CheckIsCurUseIcon(skin.Id);
        tile.Child("special").Active = !owned && forScore;
        tile.Child("money").Active = !owned && !forScore;
        tile.Child("money/speDes").Active = forLike;
        tile.Child("money/unit").Active = forCoins;
        tile.Child("money/price").Active = forCoins;
        tile.Child<Text>("money/price").Value = skin.Cost.ToString(CultureInfo.InvariantCulture);
    }

    private void OnBuy(RZHeroIconInfo skin)
    {
        if (skin is { Type: RZHeroIconInfo.IconType.DianZan, Id: CompanyLikeSkinId or GameLikeSkinId })
        {
            EarnByLike(skin);
        }
        else if (skin.Type == RZHeroIconInfo.IconType.Gold)
        {
            BuyWithCoins(skin);
        }
    }

    private void EarnByLike(RZHeroIconInfo skin)
    {
        gameAnalyticsButton("Like");
        if (skin.Id == GameLikeSkinId)
        {
            SDKManager.m_Instance.DianZanToGame();
        }
        else
        {
            SDKManager.m_Instance.DianZanToCompany();
        }

        TimeTaskManager.m_Instance.AddAimTimeTask(LikeRefreshSeconds, () => UpdateItemState(skin.index), LikeRefreshTrack);
    }

    private void BuyWithCoins(RZHeroIconInfo skin)
    {
        if (!Profile.BuyHeroIcon(skin.Id))
        {
            OfferMissingCoins(skin.Cost);
            return;
        }

        gameAnalyticsButton("Unlock_Role");
        ABAudioManager.m_Instance.AddSound("audio_unlock");
        Hall.UpdateGold();
        UpdateItemState(skin.index);
        Profile.SaveData();
    }

    private void ShowSkinRule(RZHeroIconInfo skin)
    {
        string rule = skin.Type == RZHeroIconInfo.IconType.Score
            ? LocalizationManager.m_Instance.GetTextByFormat(skin.textIndex, $"{skin.Cost / 100}%")
            : "";
        TipsManager.m_Instance.Add(rule, RuleToastSeconds);
        OpenInvalidSound();
    }

    private void OnWearSkin(int index)
    {
        int worn = Skins.GetHeroInfoByShopId(Profile.GetCurUseHeroIconID()).index;
        if (index == worn)
        {
            return;
        }

        ABAudioManager.m_Instance.AddSound(EquipSound);
        Profile.ChangeUseHeroIcon(Skins.GetHeroIconIdByIndex(index));
        UpdateItemState(worn);
        UpdateItemState(index);
    }
}
