namespace Vantor.Game.Heroes;

/// <summary>Leads the player through the five stages of the prop mode, each with more kinds of prop than the last.</summary>
public sealed class PropCreateManager : BaseManager<PropCreateManager>
{
    private PropCreateBase[] mList = [];

    public int curIndex { get; private set; }

    public override bool Init(params object[] pParas)
    {
        mList = [new PropCreate1(), new PropCreate2(), new PropCreate3(), new PropCreate4(), new PropCreate5()];
        curIndex = 0;
        return base.Init(pParas);
    }

    /// <summary>Draws the kind of a board item.</summary>
    public PropBase.PropType Random() => mList[curIndex].RandomType();

    /// <summary>Draws the kind that a robot is handed.</summary>
    public PropBase.PropType AiRandom() => mList[curIndex].RandomAiType();

    /// <summary>Counts the match that the player's hero has just ended, if it was one of the prop mode.</summary>
    public void Check(HexPlayer player)
    {
        if (RZManager.m_Instance.CheckMode(E_RzModoType.ePropMode) && mList[curIndex].CheckNext(player))
        {
            curIndex++;
        }
    }

    public string Serialize() => $"{curIndex};{string.Join(';', mList.Select(stage => stage.Serialize()))}";

    /// <exception cref="FormatException">The text is not the stages'; nothing has changed.</exception>
    public void DeSerialize(string text)
    {
        var parts = text.Split(';');
        var index = StoredText.Number(parts[0], max: mList.Length - 1);
        List<int[]> stored = [.. parts.Skip(1).Take(mList.Length).Select(PropCreateBase.Parse)];

        curIndex = index;
        foreach ((var stage, var counters) in mList.Zip(stored))
        {
            stage.Restore(counters);
        }
    }
}
