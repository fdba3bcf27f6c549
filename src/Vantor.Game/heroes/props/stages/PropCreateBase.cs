namespace Vantor.Game.Heroes;

/// <summary>A stage of the prop mode: the kinds it puts on the board, and when the player has seen enough of it.</summary>
/// <param name="watched">The stage's new kind, whose use ends it early. The last stage has none and never ends.</param>
public abstract class PropCreateBase(PropBase.PropType? watched)
{
    private const int MatchesToAdvance = 5;
    private const int UsesToAdvance = 4;

    private readonly List<PropCreateUnit> container = [];
    private readonly List<PropCreateUnit> AiContainer = [];
    private int totalValue;
    private int AiTotalValue;
    private int playCount;
    private int propUseCount;

    public PropBase.PropType RandomType() => Draw(container, totalValue);

    /// <summary>Draws among the kinds that can be held.</summary>
    public PropBase.PropType RandomAiType() => Draw(AiContainer, AiTotalValue);

    /// <summary>Counts a finished match; true when the stage is done.</summary>
    public bool CheckNext(HexPlayer player)
    {
        playCount++;
        if (watched is not { } kind)
        {
            return false;
        }

        propUseCount += player.GetPropUseCount(kind);
        return playCount >= MatchesToAdvance || propUseCount >= UsesToAdvance;
    }

    public string Serialize() => StoredText.Join('-', playCount, propUseCount);

    /// <exception cref="FormatException">The text is not a stage's; nothing has changed.</exception>
    public void DeSerialize(string text) => Restore(Parse(text));

    internal static int[] Parse(string text) => StoredText.Numbers(text, '-', atLeast: 2);

    internal void Restore(int[] counters) => (playCount, propUseCount) = (counters[0], counters[1]);

    protected void AddPropType(PropBase.PropType type, int weight)
    {
        var unit = new PropCreateUnit(type, weight);
        container.Add(unit);
        totalValue += weight;
        if (type is PropBase.PropType.eAddSpeed or PropBase.PropType.eAddHp)
        {
            return;
        }

        AiContainer.Add(unit);
        AiTotalValue += weight;
    }

    private static PropBase.PropType Draw(List<PropCreateUnit> units, int total)
    {
        var roll = Chance.Range(1, total + 1);
        foreach (var unit in units)
        {
            roll -= unit.value;
            if (roll <= 0)
            {
                return unit.propType;
            }
        }

        return units[^1].propType;
    }

    private readonly record struct PropCreateUnit(PropBase.PropType propType, int value);
}
