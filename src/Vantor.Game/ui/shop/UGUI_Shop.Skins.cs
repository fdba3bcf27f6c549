/*
 * Builds a tile for each skin in the shop's catalogue and answers the taps on it. The number
 * attached to a tile leads through SkinOf back to its skin, so the handlers need no other link.
 * OnBuy earns or buys a skin and OnWearSkin puts one on; both work through the player's profile,
 * have it saved, and redraw just the tiles concerned with UpdateItemState. The mask over the grid
 * is made some frames after the page is first shown, and Run updates it from then on.
 */
using System.Globalization;

namespace Vantor.Game.UI;

// The skin page: its tiles, their states, and buying, earning and wearing a skin.
public sealed partial class UGUI_Shop
{
    private const float DefaultSkinCycleSeconds = 6;
    private const int CompanyLikeSkinId = 2;
    private const int GameLikeSkinId = 3;
    private const float LikeRefreshSeconds = 1;
    private const int LikeRefreshTrack = 15;
    private const float SkinWindowHeight = 1219.31f;
    /// <summary>
    /// The templates "spItem" and "picItem" stay in the grid beside their copies, so the mask is
    /// given their number. A further template in the grid has to be counted here.
    /// </summary>
    private const int SkinTileTemplates = 2;
    private const int GridMaskDelayFrames = 3;

    private const int CompanyLikeText = 1022;
    private const int GameLikeText = 1023;

    /// <summary>
    /// Filled in catalogue order, so the tile with index 1 is at position 0. UpdateItemState relies
    /// on this.
    /// </summary>
    private readonly List<SceneObject> ItemList = [];
    private GridLayout gridLayoutGroup = null!;
    /// <summary>
    /// Set when the default skin's tile is built as a picture. OnEnter and Run use it without a
    /// check, so the catalogue must hold that skin, and not as a spine one.
    /// </summary>
    private ImageAnimationAgentForAssetBundle defaultIconAmt = null!;
    private int ShopItemNum;
    /// <summary>
    /// Null until the frames counted in ScheduleGridMask have passed, which is why Run calls it
    /// with "?.".
    /// </summary>
    private UGUICtrl_GridVertical? gridMask;
    private bool initSrMask;

    private static RZHeroIconManager Skins => RZHeroIconManager.m_Instance;

    private void BuildSkinPage()
    {
        gridLayoutGroup = Child<GridLayout>("board/mask/sv/grid");
        ShopItemNum = Skins.GetShopTypeNum();
        // Skins are counted from 1, whereas trails are counted from 0.
        for (var index = 1; index <= ShopItemNum; index++)
        {
            ParseHeroIconInfo(Skins.GetHeroInfoByIndex(index));
        }

        UGUICtrl.FixedGridRange(gridLayoutGroup, TilesPerRow, ShopItemNum);
    }

    private void ParseHeroIconInfo(RZHeroIconInfo skin)
    {
        var tile = CreateTile(gridLayoutGroup.Owner.Child(skin.isSpine ? "spItem" : "picItem"), skin.index);
        tile.Name = $"skin{skin.index}";
        if (skin.isSpine)
        {
            Previews.ShowSkeleton(tile.Child<Skeleton>("spine"), skin);
        }
        else
        {
            ShowPicture(tile.Child<Image>("image"), skin);
        }

        // A DianZan skin with another Id keeps the text of its template, and OnBuy does nothing
        // for it.
        if (skin is { Type: RZHeroIconInfo.IconType.DianZan, Id: CompanyLikeSkinId or GameLikeSkinId })
        {
            var textId = skin.Id == CompanyLikeSkinId ? CompanyLikeText : GameLikeText;
            tile.Child<Text>("money/speDes").Value = LocalizationManager.m_Instance.GetText(textId);
        }

        tile.Child("money").AttachUGUIOnClick(_ => OnBuy(SkinOf(tile)));
        tile.Child("checkbox/click").AttachUGUIOnClick(_ => OnWearSkin(NumberOf(tile)));
        OnTap(tile.Child("special/click"), () => ShowSkinRule(SkinOf(tile)));
        ItemList.Add(tile);
    }

    private void ShowPicture(Image image, RZHeroIconInfo skin)
    {
        Previews.ShowPicture(image, skin);
        if (skin.Id == RZHeroIconManager.DefaultId)
        {
            image.Owner.Children[0].Active = true;
            // Twelve pictures take 6 seconds. The agent is kept because OnEnter chooses its motion
            // and Run moves it on.
            defaultIconAmt = Previews.CycleColours(image, DefaultSkinCycleSeconds);
        }
    }

    private static RZHeroIconInfo SkinOf(SceneObject tile) => Skins.GetHeroInfoByIndex(NumberOf(tile));

    private void ScheduleGridMask()
    {
        if (initSrMask)
        {
            return;
        }

        // Set before the wait and not after it, so showing the page again within the three frames
        // does not make a second mask.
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
        for (var index = 1; index <= ShopItemNum; index++)
        {
            UpdateItemState(index);
        }
    }

    private void UpdateItemState(int index)
    {
        var skin = Skins.GetHeroInfoByIndex(index);
        var tile = ItemList[index - 1];
        var owned = Profile.HeroIconState(skin.Id);
        var forCoins = skin.Type == RZHeroIconInfo.IconType.Gold;
        var forLike = skin.Type == RZHeroIconInfo.IconType.DianZan;
        var forScore = skin.Type == RZHeroIconInfo.IconType.Score;
        // A skin that is not owned and has none of these three types leaves its tile as it was
        // built.
        if (!owned && !forCoins && !forLike && !forScore)
        {
            return;
        }

        // An owned skin shows the checkbox alone. Without it, a score skin shows "special", whose
        // tap explains the rule, while a coin or like skin shows "money", with a price or with
        // speDes.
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

    /// <summary>
    /// Nothing here marks the skin as owned. The tile is redrawn one second later from what the
    /// profile says then.
    /// </summary>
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

        Profile.SaveData();

        // Counted while the page has the player, so that the tile has changed when they come back.
        TimeTaskManager.m_Instance.AddRealTimeTask(LikeRefreshSeconds, () => UpdateItemState(skin.index), LikeRefreshTrack);
    }

    private void BuyWithCoins(RZHeroIconInfo skin)
    {
        // On false nothing is saved or redrawn, and the price goes to OfferMissingCoins, which
        // opens the coin award popup or, when no video is left, refuses.
        if (!Profile.BuyHeroIcon(skin.Id))
        {
            OfferMissingCoins(skin.Cost);
            return;
        }

        gameAnalyticsButton("Unlock_Role");
        ABAudioManager.m_Instance.AddSound("audio_unlock");
        // The coin board on this screen is borrowed from the lobby, so the lobby writes the new
        // amount.
        Hall.UpdateGold();
        UpdateItemState(skin.index);
        Profile.SaveData();
    }

    private void ShowSkinRule(RZHeroIconInfo skin)
    {
        // The cost of a score skin holds hundredths of a percent: 5000 is shown as "50%", and so
        // is 5050, since the division drops the rest. Other types give an empty text.
        var rule = skin.Type == RZHeroIconInfo.IconType.Score
            ? LocalizationManager.m_Instance.GetTextByFormat(skin.textIndex, $"{skin.Cost / 100}%")
            : "";
        TipsManager.m_Instance.Add(rule, RuleToastSeconds);
        OpenInvalidSound();
    }

    private void OnWearSkin(int index)
    {
        // Looked up before the profile changes, because the old tile must be redrawn too, to lose
        // its mark. A tap on the worn skin does nothing, so a skin can be swapped but not taken
        // off.
        var worn = Skins.GetHeroInfoByShopId(Profile.GetCurUseHeroIconID()).index;
        if (index == worn)
        {
            return;
        }

        ABAudioManager.m_Instance.AddSound(EquipSound);
        Profile.ChangeUseHeroIcon(Skins.GetHeroIconIdByIndex(index));
        Profile.SaveData();
        UpdateItemState(worn);
        UpdateItemState(index);
    }
}
