/*
 * Checks what the engine keeps on disk and which addresses it opens. The first test plays several
 * launches against one data folder, each a fresh GameRun in its own Isolated.Run, so only files
 * carry anything from one to the next. The others start a Stage and read what it saved or opened.
 */
namespace Vantor.Tests.Engine;

public class DeviceFactsTests
{
    [Theory]
    [InlineData("{\"a\": \"1\"")]
    [InlineData("[1, 2]")]
    [InlineData("{\"a\": 1}")]
    public void Damaged_preferences_are_each_kept_under_a_number_of_their_own_and_new_ones_survive_a_relaunch(string damaged)
    {
        using var data = new TempFolder();
        var folder = data.Path;
        var file = Path.Combine(folder, Preferences.FileName);
        // Takes the unnumbered name beforehand, so the first damaged file has to go to ".damaged1"
        // and leave this text alone.
        File.WriteAllText(file + ".damaged", "kept by an older version");
        File.WriteAllText(file, damaged);

        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { Scene = null, DataFolder = folder });
            Assert.False(Preferences.Has("a"));
            Preferences.SetString("name", "\"小\"");
        });

        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { Scene = null, DataFolder = folder });
            Assert.Equal("\"小\"", Preferences.GetString("name"));
        });

        // Overwrites the good file saved by the runs before, so "name" is gone at the next launch
        // and a second copy must be kept.
        File.WriteAllText(file, damaged + " again");
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { Scene = null, DataFolder = folder });
            Assert.False(Preferences.Has("name"));
        });

        string[] copies = ["kept by an older version", damaged, damaged + " again"];
        Assert.Equal(copies, ((string[])[".damaged", ".damaged1", ".damaged2"]).Select(mark => File.ReadAllText(file + mark)));
    }

    [Fact]
    public void A_failure_while_stopping_does_not_keep_the_rest_from_the_disk() => Isolated.Run(() =>
    {
        using var stage = new Stage();
        App.Stopping += () => throw new InvalidDataException();
        App.Stopping += () => Preferences.SetString("last", "words");

        // The failure surfaces as InvalidOperationException only after the second handler has run
        // and its value has been written.
        Assert.Throws<InvalidOperationException>(stage.Game.Quit);

        Assert.Contains("words", File.ReadAllText(Path.Combine(stage.Game.DataFolder, Preferences.FileName)));
    });

    [Fact]
    public void Only_web_and_mail_addresses_are_opened() => Isolated.Run(() =>
    {
        using var stage = new Stage();

        string[] addresses =
            ["file:///bin/sh", "/bin/sh", "--help", " ", "ssh://example.com", "https://example.com/a", "mailto:a@example.com"];
        foreach (var address in addresses)
        {
            App.OpenAddress(address);
        }

        Assert.Equal(["https://example.com/a", "mailto:a@example.com"], stage.Game.OpenedAddresses);
    });
}
