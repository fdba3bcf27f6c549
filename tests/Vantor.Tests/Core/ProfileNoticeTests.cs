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

        game.Tap(Skin(LookFor2500).Child("checkbox/click"));
        Sandbox.Await(() => game.LogLines.Count(line => line.StartsWith(SaveFailureLine)) == 2);
        game.Step(3);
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
