namespace Vantor.Game.Core;

public partial class PlayerData
{
    public ChapterContainer ChapterContainer = null!;

    /// <summary>The hall scene selected in the lobby.</summary>
    public int CurUiDefaultScene;

    /// <summary>The lobby is to show that the chapter at <see cref="ShowNewUnlockIndex"/> was unlocked.</summary>
    public bool isShowNewUnlock;

    public int ShowNewUnlockIndex = -1;

    /// <summary>The ring in which the player started the last normal match.</summary>
    public BornCircleType curBornType;

    public DifficultType CurDifficult { get; private set; } = DifficultType.Difficult5;

    // Records and unlocks belong to the hall scene shown. The current chapter is only where the difficulty is drawn from.
    private Chapter ShownChapter => GetChapter(CurUiDefaultScene);

    private IEnumerable<Chapter> NormalChapters => ChapterContainer.ChapterList.Take(ChapterContainer.PropChapter);

    private Chapter? ChapterAwaitingDisplay => NormalChapters.FirstOrDefault(chapter => chapter.CheckIsShowUnlock());

    public int GetDefaultScene() => CurUiDefaultScene;

    public int GetChapterInt() => CurUiDefaultScene;

    public void SetDefaultScene(int sceneIndex) => CurUiDefaultScene = sceneIndex;

    public Chapter GetChapter(int index) => ChapterContainer.GetChapter(index);

    public Chapter GetCurChapter() => ChapterContainer.GetCurChapter();

    public int GetCurChapterIndex() => ChapterContainer.GetCurChapterIndex();

    public bool CheckChapterIsUnlock(int index) => GetChapter(index).CheckIsUnlock();

    public bool CheckSecondModeIsUnlock() => CheckChapterIsUnlock(1);

    /// <summary>Makes the chapter current and draws the next match's difficulty set from it.</summary>
    public void SetCurChapter(int index) => ChapterContainer.SetCurChapter(index);

    /// <summary>The drawn difficulty set; null until the first match is started from the lobby.</summary>
    public DifficultBase? GetDifficult() => ChapterContainer.GetCurDiff();

    public DifficultType GetDifficultFormatEnum() => GetDifficult()?.GetTypeFormatEnum() ?? DifficultType.None;

    public int GetDifficultFormatInt() => (int)GetDifficultFormatEnum();

    public void SetDifficult(DifficultType type)
    {
        CurDifficult = type;
        if (type == DifficultType.Difficult2)
        {
            Report("PlayEnd", "Novice", $"Game_{PlayCount}", "ChangeDifficulty");
        }
    }

    /// <summary>Buys the prop mode for good; false when the coins are short.</summary>
    public bool BuyPropMode()
    {
        var chapter = GetChapter(ChapterContainer.PropChapter);
        if (GoldNum < chapter.GetCostNum())
        {
            return false;
        }

        ChangeGoldNum(-chapter.GetCostNum(), needSubmit: false);
        chapter.SetLock(isUnlock: true);
        return true;
    }

    /// <summary>Unlocks the chapter after the hall scene shown when that scene's goal is met.</summary>
    public void UnlockNextChapter()
    {
        if (ShownChapter.TryToUnlock(ChapterContainer.GetNextChapter(CurUiDefaultScene)))
        {
            ReportChapterUnlock();
        }
    }

    /// <summary>Notes the first chapter whose unlock the lobby has yet to show.</summary>
    public void CheckNewUnlock()
    {
        ShowNewUnlockIndex = ChapterAwaitingDisplay?.chapterId ?? -1;
        isShowNewUnlock = ShowNewUnlockIndex >= 0;
    }

    public void FinishNewUnlock()
    {
        if (isShowNewUnlock)
        {
            GetChapter(ShowNewUnlockIndex).FinishShowUnlock();
            isShowNewUnlock = false;
        }
    }
}
