using System.Text;

namespace Vantor.Tests.Content;

/// <summary>
/// Files saved by an editor that puts a byte-order mark first and ends lines in CR LF, as some do, read as they did before.
/// </summary>
public class EditedFileTests
{
    private static readonly string[] TextKinds = [".json", ".xml", ".svg", ".sksl", ".sound", ".txt", ".atlas"];

    [Fact]
    public void The_settings_the_content_and_the_saved_files_read_with_a_byte_order_mark_and_CR_LF()
    {
        using var content = TempFolder.CopyOf(DamagedContent.Shipped);
        foreach (var file in Directory.EnumerateFiles(content.Path, "*", SearchOption.AllDirectories))
        {
            if (TextKinds.Contains(Path.GetExtension(file)))
            {
                SaveAsEditor(file, File.ReadAllText(file));
            }
        }

        using var data = new TempFolder();
        // The profile is one line, and an editor adds a line end after it.
        SaveAsEditor(Path.Combine(data.Path, "playerData.txt"), $"{{{Core.StoredProfile.UpToDate},\"goldNum\": 4321}}\n");
        SaveAsEditor(Path.Combine(data.Path, Preferences.FileName), "{\n  \"edited\": \"yes\"\n}\n");
        var (contentFolder, dataFolder) = (content.Path, data.Path);

        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { ContentFolder = contentFolder, DataFolder = dataFolder });
            game.WaitUntil(IsShown<UGUI_Hall>);
            game.Wait(1);

            Assert.Equal("vantor", Settings.Text("ads.appKey"));
            Assert.Equal(4321, PlayerData.m_Instance.GetGoldNum());
            Assert.Equal("yes", Preferences.GetString("edited"));
            var shippedTexts = new TableReader(GameRun.ShippedText("single/text/localtext/localtext.txt"));
            Assert.Equal(shippedTexts.GetData("1001", 2), Wording(1001));
            Assert.DoesNotContain(game.LogEntries, entry => entry.Level >= LogLevel.Warning);
        });

        // Every picture, template, material and sound of the edited copy reads and builds.
        Isolated.Run(() =>
        {
            using var library = new Library(contentFolder);
            foreach (var asset in library.Wholes)
            {
                asset.Prepare();
            }

            library.CreateAll();
        });
    }

    /// <summary>Tables keep their CR LF line ends; every other file gets them in place of its line feeds.</summary>
    private static void SaveAsEditor(string path, string text)
    {
        var lines = path.EndsWith(".txt", StringComparison.Ordinal) ? text : text.ReplaceLineEndings("\r\n");
        File.WriteAllText(path, lines, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
    }
}
