namespace Vantor.Game.Core;

/// <summary>One link of the mission chain: its text, its rule, its award and the player's progress.</summary>
public partial class Mission
{
    /// <summary>The text in use: 0 Chinese, 1 English.</summary>
    public static int languageIndex;

    public readonly int id;

    /// <summary>The position in the chain.</summary>
    public readonly int index;

    public readonly int aimNum;

    /// <summary>The rule's thresholds, or its prop type.</summary>
    public readonly IReadOnlyList<int> extDatas;

    public readonly AwardType awardType;
    public readonly int awardId;
    public readonly MissionType missionType;

    private readonly string[] content;

    /// <param name="aimData">The aim and then the rule's parameters, as in "3;1500".</param>
    /// <param name="award">The kind of award and its id, as in "1;4".</param>
    public Mission(int id, int index, string chinese, string english, string aimData, string award, MissionType type)
    {
        this.id = id;
        this.index = index;
        content = [chinese, english];
        missionType = type;

        var aims = StoredText.Numbers(aimData, ';');
        aimNum = aims[0];
        extDatas = aims[1..];

        var awards = StoredText.Numbers(award, ';', atLeast: 2);
        awardType = (AwardType)awards[0];
        awardId = awards[1];
    }

    public int curNum { get; private set; }

    public bool isFinish { get; private set; }

    /// <summary>Counts the hero's finished match; true when that completes the mission.</summary>
    public bool submit(HexPlayer player) => submit(MatchFigures.Of(player));

    public bool submit(MatchFigures match)
    {
        if (isFinish || (HallScene is { } scene && scene != match.HallScene))
        {
            return false;
        }

        if (missionType == MissionType.eRowGetBouns && !match.HasSuperBonus)
        {
            curNum = 0;
        }

        return submit(ProgressOf(match));
    }

    /// <summary>Adds progress; true when that completes the mission.</summary>
    public bool submit(int progress)
    {
        if (isFinish || progress == 0)
        {
            return false;
        }

        curNum = Math.Min(curNum + progress, aimNum);
        isFinish = curNum == aimNum;
        return isFinish;
    }

    /// <summary>Counts coins gained outside a match, which belong to no hall scene.</summary>
    public bool submitCoins(int coins) => missionType == MissionType.eCountGetCoin && submit(coins);

    public string GetContent() => content[languageIndex];

    public AwardType GetAwardType() => awardType;

    public float GetRate() => (float)curNum / aimNum;

    public string GetRateInString() => Family == MissionType.eCountCover
        ? $"{MathExtension.ParseIntToPercentString(curNum)}/{MathExtension.ParseIntToPercentString(aimNum)}"
        : $"{curNum}/{aimNum}";

    public string Serialize() => StoredText.Join(' ', curNum, StoredText.Flag(isFinish));

    /// <exception cref="FormatException">The text is not a mission's; nothing has changed.</exception>
    public void DeSerialize(string data) => Restore(Parse(data));

    internal static (int Progress, bool IsFinish) Parse(string data)
    {
        var fields = StoredText.Numbers(data, ' ', atLeast: 2);
        return (fields[0], fields[1] == 1);
    }

    internal void Restore((int Progress, bool IsFinish) state) => (curNum, isFinish) = state;
}
