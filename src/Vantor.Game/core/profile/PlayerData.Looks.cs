namespace Vantor.Game.Core;

public partial class PlayerData
{
    // The best coverage first, with every look that it earns.
    private static readonly (int Coverage, int[] ShopIds)[] LooksByCoverage =
        [(10000, [4, 5, 6, 34]), (8000, [4, 5, 6]), (5000, [5, 4]), (2000, [4])];

    // Whether each look is owned, at its shop id minus one.
    private List<bool> HeroIconList = [];
    private int CurUseHeroIcon = RZHeroIconManager.DefaultId;
    private int CurUseTrail = TrailManager.NoTrail;

    /// <summary>Whether the look is owned.</summary>
    public bool HeroIconState(int ShopTypeId) => HeroIconList[ShopTypeId - 1];

    /// <summary>Grants a look without putting it on.</summary>
    public void GetHeroIcon(int ShopTypeId)
    {
        if (!HeroIconState(ShopTypeId))
        {
            HeroIconList[ShopTypeId - 1] = true;
            Report("Coins_1", $"BuyRole_{ShopTypeId}");
        }
    }

    /// <summary>Buys a look; false when the coins are short.</summary>
    public bool BuyHeroIcon(int ShopTypeId)
    {
        var cost = RZHeroIconManager.m_Instance.GetHeroInfoByShopId(ShopTypeId).Cost;
        if (GoldNum < cost)
        {
            return false;
        }

        GetHeroIcon(ShopTypeId);
        ChangeGoldNum(-cost, needSubmit: false);
        if (ABUIManager.m_Instance.CheckIsActive(nameof(UGUI_Coins)))
        {
            ABUIManager.m_Instance.RequireUI<UGUI_Coins>().ReduceBase(cost);
        }

        Report("Coins_1", $"cost_cost_{cost}");
        return true;
    }

    /// <summary>Grants the looks that this coverage, in hundredths of a percent, earns.</summary>
    public void TryToUnlockRecordIcon(int FinalCoverRate)
    {
        foreach (var shopId in LooksByCoverage.FirstOrDefault(row => FinalCoverRate >= row.Coverage).ShopIds ?? [])
        {
            GetHeroIcon(shopId);
        }
    }

    public int GetCurUseHeroIconID() => CurUseHeroIcon;

    public RZHeroIconInfo GetCurUseHeroIconInfo() => RZHeroIconManager.m_Instance.GetHeroInfoByShopId(CurUseHeroIcon);

    public void ChangeUseHeroIcon(int ShopTypeId) => CurUseHeroIcon = ShopTypeId;

    public bool CheckIsCurUseIcon(int ShopTypeId) => CurUseHeroIcon == ShopTypeId;

    public int GetCurUseTrailId() => CurUseTrail;

    public void SetTrail(int id) => CurUseTrail = id;

    public bool CheckIsCurUseTrail(int Id) => CurUseTrail == Id;

    private void InitLooks()
    {
        var shopIds = Enumerable.Range(1, RZHeroIconManager.m_Instance.GetShopTypeNum());
        HeroIconList = [.. shopIds.Select(id => id == RZHeroIconManager.DefaultId)];
    }
}
