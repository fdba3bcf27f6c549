/*
 * Draws super bonus amounts in two steps: first a row, then a number within that row's bounds.
 * RandomSuperBonusInit splits the table into three parallel lists, which must exist before
 * RandomSuperMulNum is called.
 */
namespace Vantor.Game.Core;

public partial class Global
{
    // A player's first bonus is always a handsome one.
    private const int FirstBonusRow = 7;

    /// <summary>
    /// The weights add up to 1000. Rows must keep their order, because FirstBonusRow picks 1000 to
    /// 1999 by its index.
    /// </summary>
    private static readonly (int Lower, int Upper, int Weight)[] SuperBonusRows =
    [
        (0, 0, 5),
        (1, 20, 15),
        (21, 100, 30),
        (101, 300, 150),
        (301, 500, 200),
        (501, 700, 250),
        (701, 999, 250),
        (1000, 1999, 50),
        (2000, 3999, 30),
        (4000, 5999, 10),
        (6000, 8999, 5),
        (9000, 9998, 4),
        (9999, 9999, 1),
    ];

    public List<int> SuperBounsForwardList = null!;
    public List<int> SuperBounsBackList = null!;
    public List<int> SuperBounsMulRateList = null!;

    /// <summary>Draws the coins of one super bonus.</summary>
    public int RandomSuperMulNum()
    {
        var profile = PlayerData.m_Instance;
        var row = profile.CheckIsFirstBonus() ? FirstBonusRow : RandomExtension.RandomMultiItem(SuperBounsMulRateList);
        // Must follow the check above, or the first bonus would lose its fixed row.
        profile.FinishFirstBonus();
        // The 1 added lets the upper bound itself be drawn.
        return Chance.Range(SuperBounsForwardList[row], SuperBounsBackList[row] + 1);
    }

    private void RandomSuperBonusInit()
    {
        SDKManager.m_Instance.EmbraceBreadLog("Global.RandomSuperBonusInit");
        SuperBounsForwardList = [.. SuperBonusRows.Select(row => row.Lower)];
        SuperBounsBackList = [.. SuperBonusRows.Select(row => row.Upper)];
        SuperBounsMulRateList = [.. SuperBonusRows.Select(row => row.Weight)];
    }
}
