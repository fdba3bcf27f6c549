namespace Vantor.Game.Core;

public sealed partial class RZManager
{
    /// <summary>How much keener robots are on a robot's trail for each place that it ranks lower.</summary>
    private const int BeAttackRatePerPlace = 3;

    /// <summary>The slots of <see cref="PlayerList"/>, the leader first.</summary>
    public List<int> PlayerIdRankList { get; } = [];

    /// <summary>A hero's place, counted from 1.</summary>
    public int GetRankByPeerId(int id) => PlayerIdRankList.IndexOf(id - 1) + 1;

    public HexPlayer GetPlayerByRank(int rank) => PlayerList[PlayerIdRankList[rank - 1]];

    /// <summary>Ranks the heroes by coverage, the higher id first among equals.</summary>
    public void SortPlayerByScore()
    {
        // The list is almost always in order already, which suits an insertion sort.
        var ranks = PlayerIdRankList;
        for (var next = 1; next < ranks.Count; next++)
        {
            for (var place = next; place > 0 && Outranks(ranks[place], ranks[place - 1]); place--)
            {
                (ranks[place], ranks[place - 1]) = (ranks[place - 1], ranks[place]);
            }
        }

        for (var place = 0; place < ranks.Count; place++)
        {
            var hero = PlayerList[ranks[place]];
            if (hero.Id != Global.m_Instance.I_PeerId)
            {
                hero.SetBeAttackRate(BeAttackRatePerPlace * place);
            }
        }
    }

    private bool Outranks(int slot, int otherSlot)
    {
        var lead = PlayerList[slot].GetCoverGridRate() - PlayerList[otherSlot].GetCoverGridRate();
        return lead > 0 || (lead == 0 && slot > otherSlot);
    }

    private void ResetRanking()
    {
        PlayerIdRankList.Clear();
        PlayerIdRankList.AddRange(Enumerable.Range(0, PlayerList.Count));
        SortPlayerByScore();
    }
}
