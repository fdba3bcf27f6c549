using System.Text;
using Vantor.Tests.Framework;
using Vantor.Tests.Services;
using Vantor.Tests.UI;
using static Vantor.Tests.UI.ShopVisit;

namespace Vantor.Tests.Core;

public class ProfileNoticeTests
{
    private const int LookFor2500 = 5;
    private const string BackupFile = "playerDataBack.txt";
    private const string SaveFailureLine = "StorageExtension error: could not save playerData";

    /// <summary>The backup is written first, through a file of its own, which here is made to refuse every write.</summary>
    public enum Refusal
    {
        /// <summary>The system's device that is always full: every write of it fails for lack of space.</summary>
        DiskFull,

        /// <summary>A folder that stands where the file would be, and may not be written as one.</summary>
        Denied,
    }

    [Theory]
    [InlineData(Language.English, Refusal.DiskFull, "Progress not saved", "The disk is full, so your progress can't be saved.")]
    [InlineData(Language.Chinese, Refusal.Denied, "进度没能保存", "文件夹不让游戏写入，进度存不下。")]
    public void A_refused_save_is_told_once_and_the_next_save_that_succeeds_holds_everything(
        Language language, Refusal refusal, string title, string text) => Isolated.Run(() =>
    {
        using var visit = new ShopVisit(new RunOptions { Language = language });
        var game = visit.Game;
        SetCoins(2500);

        // The saves of the start and of the visit are on disk before the writes begin to fail, and only later ones count.
        StoredProfile.AwaitSaveThread(game);
        var obstacle = Path.Combine(game.DataFolder, BackupFile + ".tmp");
        if (refusal == Refusal.DiskFull)
        {
            File.CreateSymbolicLink(obstacle, "/dev/full");
        }
        else
        {
            Directory.CreateDirectory(obstacle);
        }

        visit.Enter();
        game.Tap(Skin(LookFor2500).Child("money"));
        game.AwaitLog(SaveFailureLine);
        game.WaitUntil(() => Cover.IsShown, seconds: 1);
        Assert.Equal(title, ServiceRun.PageText("board/title/des"));
        Assert.StartsWith(text, ServiceRun.PageText("board/text"));
        Assert.Equal(game.DataFolder, ServiceRun.PageText("board/detail/text"));
        game.TapOnPage("board/ok");

        // The second refusal is neither shown nor logged, and only the line on the save that succeeds counts it.
        game.Tap(Skin(LookFor2500).Child("checkbox/click"));
        StoredProfile.AwaitSaveThread(game);
        game.Wait(0.5f);
        Assert.False(Cover.IsShown);

        if (refusal == Refusal.DiskFull)
        {
            File.Delete(obstacle);
        }
        else
        {
            Directory.Delete(obstacle);
        }

        Profile.SaveData();
        StoredProfile.AwaitStored(game, "curUseIcon");
        var saved = StoredProfile.Fields(File.ReadAllText(Path.Combine(game.DataFolder, BackupFile)));
        Assert.Equal(("0", "10"), (saved["goldNum"], saved["curUseIcon"]));
        game.AwaitLog(Path.Combine(game.DataFolder, StoredProfile.FileName) + " could be written again");
        Assert.Single(game.LogLines, line => line.StartsWith(SaveFailureLine));
        Assert.Contains(game.LogLines, line => line.EndsWith("again, after 2 failed tries."));
    });

    /// <summary>
    /// The notice opens a few frames after the click that raised it, with its OK where Collect was, so the second click of a
    /// double click would close it unseen. For a moment it takes no press, however long held, and no Escape.
    /// </summary>
    [Fact]
    public void A_quick_second_click_on_Collect_leaves_the_notice_that_the_first_one_raised() => Isolated.Run(() =>
    {
        using var game = InLobby();
        File.CreateSymbolicLink(Path.Combine(game.DataFolder, BackupFile + ".tmp"), "/dev/full");
        game.Await<UGUI_Hall>().Lock();
        ABUIManager.m_Instance.OpenUI<UGUI_MissionReward>(nameof(UGUI_MissionReward), paras: [2]);
        var collect = GameRun.PositionOf(game.Await<UGUI_MissionReward>().Child("board/page1/ok"));
        game.TapAt(collect);
        game.StepUntil(() => game.LogLines.Any(line => line.StartsWith(SaveFailureLine)));
        game.WaitUntil(() => Cover.IsShown, seconds: 1);
        var opened = Clock.RealTime;
        var ok = CoverPage.Child("board/ok");
        var tap = CoverPage.Child<SoundSource>("tap");
        var taps = 0;
        game.Stepped += () => taps += tap.IsPlaying ? 1 : 0;

        // Each press lands on the OK where it is then, as the card grows in.
        game.TapAt(GameRun.PositionOf(ok));
        game.Press(Key.Escape);
        game.WaitUntil(() => Clock.RealTime - opened >= 0.35f);
        game.TapAt(GameRun.PositionOf(ok));
        game.PressAt(GameRun.PositionOf(ok));
        game.Wait(0.3f);
        game.Release();
        game.Wait(0.3f);
        Assert.Equal((true, 0), (Cover.IsShown, taps));
        Assert.True(Lies(PointerRouter.HitTest(collect), under: ok), "the notice's OK lies where Collect was");

        game.TapAt(collect);
        game.WaitUntil(() => !Cover.IsShown, seconds: 0.5f);
        Assert.True(taps > 0, "the OK's sound");

        static bool Lies(SceneObject? hit, SceneObject under) =>
            hit is not null && (hit == under || Lies(hit.Parent, under));
    });

    /// <summary>The system's own numbers for the refusals that it gave on a read-only disk and a failing one.</summary>
    [Theory]
    [InlineData(30, "The game may not write in its folder")]
    [InlineData(5, "Something stopped the game from saving your progress.")]
    public void The_notice_says_why_the_system_refused(int errorNumber, string text) => Isolated.Run(() =>
    {
        using var game = ServiceRun.DeviceOnly();
        SDKManager.m_Instance.ShowSaveFailure(new IOException("refused", errorNumber));

        Assert.StartsWith(text, ServiceRun.PageText("board/text"));
    });

    [Theory]
    [InlineData(Language.English, "noise", "Save damaged", "Sorry! Your saved progress could not be read")]
    [InlineData(Language.Chinese, "noise", "存档坏了", "抱歉，存档读不出来了")]
    [InlineData(Language.English, null, "Save damaged", "Sorry! Your saved progress could not be read")]
    [InlineData(Language.English, "{\"goldNum\": 77,\"firstPlay\": false}", null, null)]
    public void A_profile_that_cannot_be_read_at_all_is_told_with_the_folder_of_its_copies(
        Language language, string? backup, string? title, string? text)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var noise = new byte[700];
        new Random(7).NextBytes(noise);
        File.WriteAllBytes(Path.Combine(path, StoredProfile.FileName), noise);
        if (backup != null)
        {
            File.WriteAllBytes(Path.Combine(path, BackupFile), backup == "noise" ? noise : Encoding.UTF8.GetBytes(backup));
        }

        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { DataFolder = path, Language = language });
            game.Step();
            Assert.Equal((title != null, title != null), (Global.m_Instance.isFirstLogin, Cover.IsShown));
            if (title != null)
            {
                Assert.Equal(title, ServiceRun.PageText("board/title/des"));
                Assert.StartsWith(text!, ServiceRun.PageText("board/text"));
                Assert.Equal(path, ServiceRun.PageText("board/detail/text"));
                game.TapOnPage("board/ok");
                game.Await<UGUI_GameTu>();
            }
        });

        Assert.Equal(noise, File.ReadAllBytes(Path.Combine(path, StoredProfile.FileName + ".damaged1")));
    }
}
