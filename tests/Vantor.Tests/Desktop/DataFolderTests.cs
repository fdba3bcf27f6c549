using Vantor.Desktop;
using Vantor.Tests.Framework;
using Vantor.Tests.Services;

namespace Vantor.Tests.Desktop;

/// <summary>The data folder's lock, also when the player moves or deletes the folder while the game runs.</summary>
public class DataFolderTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_data_folder_that_went_during_play_is_made_again_with_its_lock(bool moved)
    {
        using var temporary = new TempFolder();
        var path = Path.Combine(temporary.Path, "data");
        Isolated.Run(() =>
        {
            using var held = new DataFolder(path);
            var writes = new Lock();
            using var game = InLobby(options: Held(held, writes));
            game.Wait(1);
            lock (writes)
            {
                GoAway(path, moved);
            }

            Profile.SaveData();
            game.StepUntil(() => File.Exists(Path.Combine(path, "playerData.txt")));
            var second = Assert.Throws<LaunchException>(() => new DataFolder(path));
            Assert.Contains("already running", second.Message);
        });
    }

    [Fact]
    public void A_copy_that_started_on_the_folder_meanwhile_keeps_it_and_the_first_says_it_cannot_save() => Isolated.Run(() =>
    {
        using var temporary = new TempFolder();
        var path = Path.Combine(temporary.Path, "data");
        using var held = new DataFolder(path);
        var writes = new Lock();
        using var game = InLobby(options: Held(held, writes));
        game.Wait(1);
        DataFolder second;
        lock (writes)
        {
            GoAway(path, moved: false);
            second = new DataFolder(path);
        }

        using var secondCopy = second;

        Profile.SaveData();
        game.StepUntil(() => Cover.IsShown);
        Assert.Equal("Progress not saved", ServiceRun.PageText("board/title/des"));
        Assert.Equal(["vantor.lock"], Directory.GetFiles(path).Select(Path.GetFileName));

        // Once the other copy has quit, the progress is saved where it belongs.
        second.Dispose();
        game.TapOnPage("board/ok");
        Profile.SaveData();
        game.StepUntil(() => File.Exists(Path.Combine(path, "playerData.txt")));
        Assert.Throws<LaunchException>(() => new DataFolder(path));
    });

    /// <summary>
    /// The game's writes wait while the test holds the lock, so that none makes the folder again while the test is still
    /// taking it away, or before a second copy takes it.
    /// </summary>
    private static RunOptions Held(DataFolder held, Lock writes) => new()
    {
        DataFolder = held.FullPath,
        KeepDataFolder = () =>
        {
            lock (writes)
            {
                held.Keep();
            }
        },
    };

    private static void GoAway(string path, bool moved)
    {
        // Moved out of the way at once; a write that was already under way may still finish in it.
        Directory.Move(path, path + " moved");
        if (!moved)
        {
            Assert.True(SpinWait.SpinUntil(() => TryDelete(path + " moved"), TimeSpan.FromSeconds(30)));
        }
    }

    private static bool TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }
}
