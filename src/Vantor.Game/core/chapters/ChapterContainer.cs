namespace Vantor.Game.Core;

/// <summary>The three chapters of the normal mode and the prop mode's, and which of them the last match drew from.</summary>
public class ChapterContainer
{
    /// <summary>The prop mode comes after the normal chapters. It is bought, never earned.</summary>
    public const int PropChapter = 3;

    private const int NoGoal = -1;

    public readonly List<Chapter> ChapterList = [];

    public ChapterContainer()
    {
        Add(aimCoverage: 1000, aimKillNum: 50, costCoin: 0, new Difficult1(), new Difficult2(), new Difficult3());
        Add(aimCoverage: 2000, aimKillNum: 200, costCoin: 0, new Difficult4(), new Difficult5());
        Add(NoGoal, NoGoal, costCoin: 0, new Difficult6());
        Add(NoGoal, NoGoal, Global.m_Instance.UnlockPropModeCoin, new Difficult7());
        ChapterList[0].SetLock(isUnlock: true);
    }

    public int CurIndex { get; private set; }

    public Chapter GetChapter(int index) => ChapterList[index];

    public Chapter GetChapterByIndex(int index) => GetChapter(index);

    public int GetCurChapterIndex() => CurIndex;

    public Chapter GetCurChapter() => ChapterList[CurIndex];

    /// <summary>Makes the chapter current and draws one of its difficulty sets.</summary>
    public void SetCurChapter(int index)
    {
        CurIndex = index;
        RandomDiff();
    }

    public DifficultBase? GetCurDiff() => GetCurChapter().CurUseDiff;

    public Chapter? GetNextChapter() => GetNextChapter(CurIndex);

    /// <summary>The chapter that the goal of the given one opens, if any.</summary>
    public Chapter? GetNextChapter(int index) => index + 1 < PropChapter ? ChapterList[index + 1] : null;

    public void WriteKillNum(int kills) => GetCurChapter().WriteKillNum(kills);

    public void WriteCoverRage(int coverage) => GetCurChapter().WritCoverRage(coverage);

    public string Serialize() => $"{CurIndex};{string.Join(';', ChapterList.Select(chapter => chapter.Serialize()))}";

    /// <exception cref="FormatException">The text is not a container's; nothing has changed.</exception>
    public void DeSerialize(string data)
    {
        var parts = data.Split(';');
        var current = StoredText.Number(parts[0], max: ChapterList.Count - 1);
        var stored = parts.Skip(1).Take(ChapterList.Count).Select(Chapter.Parse).ToList();

        CurIndex = current;
        foreach (var (chapter, fields) in ChapterList.Zip(stored))
        {
            chapter.Restore(fields);
        }

        // No goal could ever open the first chapter again.
        ChapterList[0].SetLock(isUnlock: true);
    }

    private void RandomDiff() => GetCurChapter().RandomSetDiff();

    private void Add(int aimCoverage, int aimKillNum, int costCoin, params DifficultBase[] sets)
    {
        var id = ChapterList.Count;
        var chapter = new Chapter(id, $"Chapter{id + 1}", aimCoverage, aimKillNum, costCoin);
        foreach (var set in sets)
        {
            chapter.AddDiff(set);
        }

        ChapterList.Add(chapter);
    }
}
