namespace Vantor.Game.Core;

/// <summary>One kind of record: its best value and its total over all matches.</summary>
public class MemoryData(MemoryData.MemoryType kind)
{
    public enum MemoryType
    {
        Score = 1,
        ExtraScore = 2,
        Block = 3,
        Kills = 4,
        Time = 5,
        Coins = 6,
        CoverRate = 7,
    }

    public MemoryType type { get; } = kind;

    public int Best { get; set; }

    public int LifeTime { get; set; }
}
