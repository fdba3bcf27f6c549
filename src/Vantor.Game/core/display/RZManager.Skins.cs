namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    private readonly List<PlayerSkinInfo> playerSkinList = [];
    private readonly Dictionary<string, PlayerSkinInfo> SpePlayerSkinList = [];

    /// <summary>The default skins that no hero of this match wears, by index.</summary>
    private readonly List<int> randomSkinList = [];

    public PlayerSkinInfo GetPlayerSkinInfo(int index) => playerSkinList[index];

    /// <summary>A look's own skin, or a default one that is still free.</summary>
    public PlayerSkinInfo GetSkinById(RZHeroIconInfo icon) =>
        icon.HaveSpeGrid ? SpePlayerSkinList[icon.ResName] : RandomGetPlayerSkinInfo();

    /// <summary>Takes a default skin out of the pool, which holds one for every hero of a match.</summary>
    public PlayerSkinInfo RandomGetPlayerSkinInfo()
    {
        var drawn = Chance.Range(0, randomSkinList.Count);
        if (drawn >= randomSkinList.Count)
        {
            Log.Warning("dd:" + drawn);
            return playerSkinList[0];
        }

        var skin = playerSkinList[randomSkinList[drawn]];
        randomSkinList.RemoveAt(drawn);
        return skin;
    }

    public void BackRandomSkinList(int index) => randomSkinList.Add(index);

    public void ResetRandomSkinList()
    {
        randomSkinList.Clear();
        randomSkinList.AddRange(Enumerable.Range(0, playerSkinList.Count));
    }

    private void AddPlayerSkin()
    {
        playerSkinList.AddRange(SkinColors.Default.Select((colors, index) => new PlayerSkinInfo(colors, index)));
        foreach (var colors in SkinColors.Special)
        {
            SpePlayerSkinList.Add(colors.ResName, new PlayerSkinInfo(colors));
        }
    }
}
