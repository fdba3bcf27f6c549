/*
 * Checks how UserFileData keeps keyed values: saving them on a thread, reading them back at the
 * next launch, and coping with a file that is damaged, blocked or deleted. Each test runs inside
 * Isolated.Run with a Sandbox game and looks straight at the file in the data folder. That file is
 * scrambled, so the tests pass its bytes through Scramble both to read one and to forge one. A
 * save goes by way of userdataTmp.dat and may end after the setter has returned, hence the waits
 * before the file is examined.
 */
using System.Globalization;
using System.Text;

namespace Vantor.Tests.Framework;

public class UserFileTests
{
    private const string FileName = "userdata.dat";

    [Fact]
    public void The_thread_writes_scrambled_records_between_the_markers() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        // A longer leftover must not show through: if the save only wrote over its start, x's
        // would remain behind the end marker.
        File.WriteAllText(game.DataFile("userdataTmp.dat"), new string('x', 500));

        UserFileData.GetInstance().SetStringForKey("empty", "");
        UserFileData.GetInstance().SetIntForKey("days", 3);
        Sandbox.Await(() => File.Exists(game.DataFile(FileName)));

        var plain = Encoding.UTF8.GetString(Scramble(File.ReadAllBytes(game.DataFile(FileName))));
        Assert.Equal("AAAAAAA#startData\r\ndays#3\r\nzzzzzzz#endData", plain);
        Assert.False(File.Exists(game.DataFile("userdataTmp.dat")));
    });

    [Fact]
    public void Values_set_just_before_a_quit_are_there_at_the_next_launch_in_any_culture()
    {
        using var folder = new TempFolder();
        var data = folder.Path;
        Isolated.Run(() =>
        {
            // German writes 1.5 as 1,5, so a float stored by the current culture would not come
            // back as 1.5 under another.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            using var game = Sandbox.Start(data);
            var file = UserFileData.GetInstance();
            file.SetLongForKey("stamp", long.MaxValue);
            file.SetFloatForKey("share", 1.5f);
            file.SetBoolForKey("seen", true);
            file.SetStringForKey("name", "六边");
            // With the preferences gone, the second run can get its values from the file alone.
            // Nothing here waits for the save, so disposing the game has to complete it.
            Preferences.Clear();
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        });

        Isolated.Run(() =>
        {
            using var game = Sandbox.Start(data);
            var file = UserFileData.GetInstance();
            Assert.Equal((long.MaxValue, 1.5f), (file.GetLongForKey("stamp"), file.GetFloatForKey("share")));
            Assert.Equal((true, "六边"), (file.GetBoolForKey("seen"), file.GetStringForKey("name")));
        });
    }

    /// <summary>
    /// The first record of a key wins, a line without a separator is skipped, and n#4#5 gives 4
    /// because the value ends at the second separator. A value that is no number gives the caller's
    /// -1, not the preference. Without the end marker the file's records are not used, and the
    /// preference 8 answers.
    /// </summary>
    [Theory]
    [InlineData("n#4\r\nn#5\r\nzzzzzzz#endData", 4)]
    [InlineData("broken\r\nn#4#5\r\nzzzzzzz#endData", 4)]
    [InlineData("n#four\r\nzzzzzzz#endData", -1)]
    [InlineData("n#4", 8)]
    public void A_damaged_file_gives_what_can_be_trusted(string records, int expected) => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        File.WriteAllBytes(game.DataFile(FileName), Scramble(Encoding.UTF8.GetBytes($"AAAAAAA#startData\r\n{records}")));
        Preferences.SetInt("n", 8);
        Preferences.SetInt("long", 8);

        Assert.Equal(expected, UserFileData.GetInstance().GetIntForKey("n", -1));
        // The int preference under this key must not answer a read for a long, even in the case
        // where preferences step in for the file.
        Assert.Equal(-1, UserFileData.GetInstance().GetLongForKey("long", -1));
    });

    [Fact]
    public void A_failed_save_keeps_the_old_file_and_is_made_up_for_at_the_quit() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var old = Scramble("AAAAAAA#startData\r\ndays#2\r\nzzzzzzz#endData"u8.ToArray());
        File.WriteAllBytes(game.DataFile(FileName), old);
        // A directory in the place of the temporary file makes the write fail before the real file
        // is touched.
        var obstacle = Directory.CreateDirectory(game.DataFile("userdataTmp.dat"));

        UserFileData.GetInstance().SetIntForKey("days", 3);
        game.AwaitLog("Could not save");
        Assert.Equal(old, File.ReadAllBytes(game.DataFile(FileName)));
        obstacle.Delete();
        game.Quit();

        Assert.Contains("days#3", Encoding.UTF8.GetString(Scramble(File.ReadAllBytes(game.DataFile(FileName)))));
    });

    [Fact]
    public void A_deleted_file_stays_deleted() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var file = UserFileData.GetInstance();
        file.SetIntForKey("days", 3);
        Sandbox.Await(() => File.Exists(game.DataFile(FileName)));

        // This value may still be waiting for its save when the file is deleted, and the quit must
        // not bring it back.
        file.SetIntForKey("days", 4);
        file.DeleteFile();
        game.Quit();

        Assert.False(File.Exists(game.DataFile(FileName)));
        Assert.False(Preferences.Has("days"));
    });

    [Fact]
    public void A_file_of_random_bytes_is_kept_aside_with_one_line_and_goes_with_the_players_data() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        var noise = new byte[300];
        new Random(7).NextBytes(noise);
        File.WriteAllBytes(game.DataFile(FileName), noise);
        // With damaged1 taken, the copy of the noise has to go to damaged2.
        File.WriteAllText(game.DataFile(FileName + ".damaged1"), "an older damage");

        var file = UserFileData.GetInstance();
        Assert.Equal(-1, file.GetIntForKey("days", -1));
        Assert.Equal(noise, File.ReadAllBytes(game.DataFile(FileName + ".damaged2")));
        Assert.Single(game.LogLines, line => line.Contains(FileName + ".damaged2", StringComparison.Ordinal));

        file.SetIntForKey("days", 3);
        Sandbox.Await(() => File.Exists(game.DataFile(FileName)));
        Assert.Contains("days#3", Encoding.UTF8.GetString(Scramble(File.ReadAllBytes(game.DataFile(FileName)))));

        Assert.Empty(file.DeleteFile());
        Assert.Empty(Directory.GetFiles(game.DataFolder, "userdata*"));
    });

    /// <summary>
    /// XOR undoes itself, so the same call scrambles and unscrambles. The key repeats every 7
    /// bytes, byte 7 using key[0] again, so the setting must hold at least 7 characters.
    /// </summary>
    private static byte[] Scramble(byte[] bytes)
    {
        var key = Settings.Text("ciphers.userFileKey");
        return [.. bytes.Select((value, i) => (byte)(value ^ key[i % 7]))];
    }
}
