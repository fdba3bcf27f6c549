/*
 * Fills each carousel page with its title and either its chapter's progress or the way to unlock
 * it. UpdateScrollSceneInfo refreshes the three normal pages and then the prop page, which has its
 * own method because it shows a price or a running pass instead of goals. ShowProgress and
 * ShowLockBoard each turn one board on and the other off, so a refreshed page shows just one of
 * them. InitPages has to run first, since it finds the page objects that the rest works on.
 */
namespace Vantor.Game.UI;

// What a page says: its title, and either the chapter's progress or what unlocks it.
public sealed partial class UGUI_Hall
{
    private const int BestText = 1026;
    private const int CoverageText = 1048;
    private const int KillsText = 1064;
    private const int LockHeadingText = 1086;
    private const int CountText = 1087;
    private const int KillCountText = 1088;
    private const int SecondPageGoalText = 1091;
    private const int ThirdPageGoalText = 1092;
    private const int LockHintText = 1094;
    private const int PropPriceText = 1097;
    private const int PropPriceNoteText = 1098;
    private const int SubtitleText = 1102;
    private const int PassHeadingText = 1178;
    private const int PassTimeText = 1179;
    private const int PassNoteText = 1180;
    /// <summary>
    /// Coverage is counted in hundredths of a percent, which makes 10000 the full board: 2550 fills
    /// the bar to 0.255 and is passed on as 25.5 percent.
    /// </summary>
    private const float WholeBoard = 10000;
    private const float ChinesePadlockX = 200;
    private const float EnglishPadlockX = 236;

    /// <summary>
    /// Text ids indexed by page, so each page needs an entry here. ShowTitle writes both texts of a
    /// pair and shows one.
    /// </summary>
    private static readonly (int Chinese, int English)[] PageTitles = [(1083, 1099), (1084, 1100), (1085, 1101), (1096, 1103)];

    public SceneObject scene1 = null!;
    public SceneObject scene2 = null!;
    public SceneObject scene3 = null!;
    public SceneObject scene4 = null!;

    private Animator scene2HowAmt = null!;
    private Animator scene3HowAmt = null!;
    private int _shownPassSeconds;

    /// <summary>
    /// An index outside 0 to 2 gives the prop page, even a negative one, so a wrong index does not
    /// fail here.
    /// </summary>
    public SceneObject Page(int index) => index switch
    {
        0 => scene1,
        1 => scene2,
        2 => scene3,
        _ => scene4,
    };

    /// <summary>Refreshes a page of the normal mode; forced closed, it is drawn locked whatever its chapter says.</summary>
    public void _UpdateScrollSceneInfo(SceneObject page, int sceneIndex, bool isForceClose)
    {
        var chapter = Profile.GetChapter(sceneIndex);
        var isOpen = !isForceClose && chapter.CheckIsUnlock();
        ShowTitle(page, sceneIndex);
        // The still animation of a closed page also keeps its buildings quiet, because
        // OnBuildingTap answers only while the idle one is playing.
        SetBuildColor(page.Child("build"), isOpen ? Color.White : LockedTint, isShow: isOpen);
        if (isOpen)
        {
            ShowProgress(page, chapter);
        }
        else
        {
            ShowGoals(page, sceneIndex);
        }
    }

    public void UpdatePropScene() => _UpdatePropSceneInfo(scene4, PropPage);

    /// <summary>Does nothing: a page animates by itself and needs no step.</summary>
    public void UpdateScene(SceneObject page)
    {
    }

    private static void _UpdatePropSceneInfo(SceneObject page, int sceneIndex)
    {
        var chapter = Profile.GetChapter(sceneIndex);
        ShowTitle(page, sceneIndex);
        if (chapter.CheckIsUnlock())
        {
            ShowProgress(page, chapter);
            return;
        }

        // This writes the ordinary lock heading and hint, so it has to come before the pass branch
        // below, which replaces the one and empties the other.
        var lockBoard = ShowLockBoard(page);
        var board = lockBoard.Child("propDesBoard");
        var padlock = board.Child("icon");
        // Only X depends on the language; Y and Z stay as they are.
        padlock.LocalPosition = padlock.LocalPosition with { X = Texts.CheckIsCN() ? ChinesePadlockX : EnglishPadlockX };

        // While a video's pass runs, Play plays, so the page tells the time left rather than the ways to unlock.
        var passSeconds = Profile.GetTempUnlockPropSeconds();
        padlock.Active = passSeconds == 0;
        board.Child("coin").Active = passSeconds == 0;
        board.Child("video").Active = passSeconds > 0;
        if (passSeconds > 0)
        {
            Label(lockBoard, "des", PassHeadingText);
            lockBoard.Child<Text>("lockdes").Value = "";
            board.Child<Text>("des").Value = Texts.GetTextByFormat(PassTimeText, passSeconds.ParseIntToTime());
            Label(board, "des2", PassNoteText);
        }
        else
        {
            // The heading and hint need no reset after a pass, as ShowLockBoard has just written
            // them again.
            board.Child<Text>("des").Value = Texts.GetTextByFormat(PropPriceText, chapter.GetCostNum());
            Label(board, "des2", PropPriceNoteText);
        }
    }

    /// <summary>Counts the prop pass down on its page, and gives the page its price back when the pass is over.</summary>
    private void UpdatePropPass()
    {
        var seconds = Profile.GetTempUnlockPropSeconds();
        // Redraws once for each change of the seconds. The step from 1 to 0 is a change too, and
        // that last redraw brings the price back; with no pass the value stays 0 and nothing is
        // redrawn.
        if (seconds != _shownPassSeconds)
        {
            _shownPassSeconds = seconds;
            UpdatePropScene();
        }
    }

    private static void ShowTitle(SceneObject page, int index)
    {
        var english = page.Child("title2");
        Label(page, "title", PageTitles[index].Chinese);
        Label(page, "title2", PageTitles[index].English);
        // The subtitle is the first child of the English title, so it is hidden along with it when
        // the language is Chinese.
        english.Children[0].Require<Text>().Value = Texts.GetText(SubtitleText);
        english.Active = !Texts.CheckIsCN();
        page.Child("title").Active = !english.Active;
    }

    private static void ShowProgress(SceneObject page, Chapter chapter)
    {
        var board = page.Child("unlock");
        board.Active = true;
        page.Child("lock").Active = false;
        board.Child<Image>("achieveBar/up").Fill = chapter.GetCoverRage() / WholeBoard;
        board.Child<Text>("achieveBar/des").Value = Percent(chapter.GetCoverRage());
        Label(board, "achieveBar/best", BestText);
        Label(board, "achieveBar/countDes", CountText);
        board.Child<Text>("kill/des").Value = Texts.GetTextByFormat(KillCountText, chapter.GetKillNumCount());
    }

    /// <summary>A page is unlocked by meeting a goal of the chapter before it.</summary>
    private static void ShowGoals(SceneObject page, int index)
    {
        // The index has to be 1 or more, since the goals belong to the chapter before: page 2
        // reads chapter 1, while page 0 would ask for chapter -1.
        var previous = Profile.GetChapter(index - 1);
        var board = ShowLockBoard(page);
        var caption = index == 1 ? SecondPageGoalText : ThirdPageGoalText;
        // Both goals read as reached over needed: 30 kills towards an aim of 50 give "30/50".
        var coverage = $"{Percent(previous.GetCoverRage())}/{Percent(previous.GetAimCoverage())}";
        ShowGoal(board.Child("coverLimit"), caption, CoverageText, coverage);
        ShowGoal(board.Child("killLimit"), caption, KillsText, $"{previous.GetKillNumCount()}/{previous.GetAimKillNum()}");
    }

    private static void ShowGoal(SceneObject goal, int captionText, int nameText, string progress)
    {
        Label(goal, "icon/des", captionText);
        Label(goal, "Coverage", nameText);
        goal.Child<Text>("des").Value = progress;
    }

    private static SceneObject ShowLockBoard(SceneObject page)
    {
        var board = page.Child("lock");
        board.Active = true;
        page.Child("unlock").Active = false;
        Label(board, "des", LockHeadingText);
        Label(board, "lockdes", LockHintText);
        return board;
    }

    private static void Label(SceneObject parent, string path, int textId) =>
        parent.Child<Text>(path).Value = Texts.GetText(textId);

    private static string Percent(int hundredths) => hundredths.ParseIntToPercentString();

    private void InitPages()
    {
        var grid = Child("scrollview/grid");
        scene1 = grid.Child("scene1");
        scene2 = grid.Child("scene2");
        scene3 = grid.Child("scene3");
        scene4 = grid.Child("scene4");
        scene2HowAmt = scene2.Child<Animator>("lock/lockdes");
        scene3HowAmt = scene3.Child<Animator>("lock/lockdes");
        // Page reads the fields assigned above, so the loop must follow them. It takes in the prop
        // page as well, whose buildings are set up like the others.
        for (var index = 0; index < PageCount; index++)
        {
            _initScrollScene(Page(index));
        }
    }

    private void UpdateScrollSceneInfo()
    {
        // Stops short of the prop page, which has no goals in an earlier chapter to show and is
        // refreshed by the call below.
        for (var index = 0; index < PropPage; index++)
        {
            _UpdateScrollSceneInfo(Page(index), index, isForceClose: false);
        }

        UpdatePropScene();
    }
}
