namespace Vantor.Game.Core;

/// <summary>The catalogue of hero looks, and the pool from which robots draw theirs without repetition.</summary>
public class RZHeroIconManager : BaseManager<RZHeroIconManager>
{
    /// <summary>The shop id of the look that everybody owns: the round face in each default skin's colour.</summary>
    public const int DefaultId = 1;

    // Shop positions count from 1, so entry 0 is a blank.
    private RZHeroIconInfo[] IconInfoList = [new()];
    private Dictionary<int, int> IconMap = null!;
    private AutoContainer container = null!;

    public override bool Init(params object[] pParas)
    {
        IconMap = [];
        container = new AutoContainer();
        return base.Init(pParas);
    }

    public override void ParseText(string textName)
    {
        var count = LocalizationManager.m_Instance.GetDataCount(textName);
        Array.Resize(ref IconInfoList, count + 1);
        for (var key = 1; key <= count; key++)
        {
            var look = Read(new TableRow(textName, key));
            IconInfoList[look.index] = look;
            IconMap.Add(look.Id, look.index);
            container.Add(key);
        }
    }

    public RZHeroIconInfo GetHeroInfoByShopId(int shopId) => IconInfoList[IconMap[shopId]];

    public RZHeroIconInfo GetHeroInfoByIndex(int index) => IconInfoList[index];

    public int GetHeroIconIdByIndex(int index) => IconInfoList[index].Id;

    /// <summary>The number of looks.</summary>
    public int GetShopTypeNum() => IconInfoList.Length - 1;

    /// <summary>Draws a shop id that no hero wears; -1 when none is left.</summary>
    public int FetchIconID() => container.GetItem();

    public void Back(int shopId) => container.Back(shopId);

    public void Except(int shopId) => container.Except(shopId);

    public void Reset() => container.Reset();

    private static RZHeroIconInfo Read(TableRow row) => new()
    {
        index = row.Number(0),
        Type = (RZHeroIconInfo.IconType)row.Number(1),
        ResName = row.Text(2),
        Cost = row.Number(3),
        HaveSpeGrid = row.Flag(4),
        Id = row.Number(5),
        textIndex = row.Number(6),
        isSpine = row.Flag(7),
    };
}
