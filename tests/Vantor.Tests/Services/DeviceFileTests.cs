/*
 * Checks that the device's saved file, device.json, survives damage: what can still be read is
 * kept, and a file that cannot be parsed is first copied beside itself. Each test writes the
 * stored text into a temporary folder before it starts a game on that folder, because the game
 * reads the file from there. The tests then look at the saved file, the best scores page or the
 * folder's list of files.
 */
using System.Text.Json.Nodes;

namespace Vantor.Tests.Services;

public class DeviceFileTests
{
    private const string FileName = "device.json";

    /// <summary>A board that no file holds: a score on it makes the device save.</summary>
    private const string Probe = "probe";

    /// <summary>
    /// Each case gives the stored text, the JSON expected after the next save, the texts the log
    /// must hold and whether a copy is made. A number in quotes still counts: "missions":"3" is
    /// saved back as 3, while "kills-1":true is dropped. Lost values fall back to null, false or no
    /// entry.
    /// </summary>
    [Theory]
    // A value out of range, a negative one and ones of the wrong kind cost only themselves.
    [InlineData("""{"installId":"a1","consentAccepted":true,"bestScores":{"coverage-1":99999999999,"kills-1":7,"missions":3}}""",
        """{"installId":"a1","consentAccepted":true,"bestScores":{"kills-1":7,"missions":3}}""", new[] { "\"coverage-1\"" }, false)]
    [InlineData("""{"installId":"a1","consentAccepted":true,"bestScores":{"coverage-1":1205,"kills-1":-4,"missions":3}}""",
        """{"installId":"a1","consentAccepted":true,"bestScores":{"coverage-1":1205,"missions":3}}""", new[] { "\"kills-1\"" }, false)]
    [InlineData("""{"installId":42,"consentAccepted":"yes","bestScores":{"coverage-1":1205,"kills-1":true,"missions":"3"}}""",
        """{"installId":null,"consentAccepted":false,"bestScores":{"coverage-1":1205,"missions":3}}""",
        new[] { "\"installId\"", "\"consentAccepted\"", "\"kills-1\"" }, false)]
    // Saved from Notepad.
    [InlineData("\uFEFF{\r\n  \"installId\": \"a1\",\r\n  \"consentAccepted\": true,\r\n  \"bestScores\": { \"kills-1\": 7 }\r\n}\r\n",
        """{"installId":"a1","consentAccepted":true,"bestScores":{"kills-1":7}}""", new string[0], false)]
    [InlineData("", """{"installId":null,"consentAccepted":false,"bestScores":{}}""", new[] { "device.json is empty" }, false)]
    // The last number may have been cut, so it goes; all before it stays.
    [InlineData("""{"installId":"a1","consentAccepted":true,"bestScores":{"coverage-1":1205,"kills-1":7""",
        """{"installId":"a1","consentAccepted":true,"bestScores":{"coverage-1":1205}}""", new[] { "device.json.damaged1" }, true)]
    [InlineData("PK\u0003\u0004\u0000\u0000 not what it was",
        """{"installId":null,"consentAccepted":false,"bestScores":{}}""", new[] { "device.json.damaged1" }, true)]
    public void A_damaged_file_keeps_every_value_that_can_be_read(string stored, string kept, string[] logged, bool isCopied)
    {
        using var folder = new TempFolder();
        var file = Path.Combine(folder.Path, FileName);
        File.WriteAllText(file, stored);
        // Read back as bytes, so that the copy is compared with what lies on the disk and not with
        // the decoded string.
        var bytes = File.ReadAllBytes(file);

        Isolated.Run(() =>
        {
            using var game = ServiceRun.DeviceOnly(new() { DataFolder = folder.Path });

            // Before anything can be written over the file, its bytes lie beside it.
            var copies = Directory.GetFiles(folder.Path, FileName + ".damaged*").Select(Path.GetFileName);
            // This must come before the probe score below, as that score writes over the file. A
            // text that parses but holds bad values gets no copy, and neither does an empty file.
            Assert.Equal(isCopied ? [FileName + ".damaged1"] : [], copies);
            if (isCopied)
            {
                Assert.Equal(bytes, File.ReadAllBytes(file + ".damaged1"));
            }

            QZSDK.submitScoreToCatagory(1, Probe);
            var saved = JsonNode.Parse(File.ReadAllText(file))!;
            Assert.Equal(1, (int)saved["bestScores"]![Probe]!);
            // The probe has done its work by forcing a save, so it goes before the comparison.
            // What is left is compared as text, which also fixes the order of the properties.
            saved["bestScores"]!.AsObject().Remove(Probe);
            Assert.Equal(kept, saved.ToJsonString());
            Assert.All(logged, text => Assert.Contains(game.LogLines, line => line.Contains(text, StringComparison.Ordinal)));
        });
    }

    [Fact]
    public void The_best_scores_page_shows_the_scores_kept_from_a_file_with_one_bad_entry()
    {
        using var folder = new TempFolder();
        // The file has no installId or consentAccepted, so it also shows that scores load without
        // them.
        folder.Write(FileName, """{"bestScores": {"coverage-1": 99999999999, "coverage-2": 1205, "kills-4": 7, "missions": 12}}""");

        Isolated.Run(() =>
        {
            using var game = InLobby(options: new() { DataFolder = folder.Path });
            game.Tap("UGUI_Hall/bottom/grid/leaderboard");

            string[] shown = [.. new[] { "scene1/coverage", "scene2/coverage", "scene4/kills", "missions/count" }
                .Select(score => ServiceRun.PageText("board/" + score))];
            // The value out of range reads as a board with no score, a dash. Coverage counts
            // hundredths of a percent, so 1205 is shown as 12.05%, while kills and missions are
            // plain numbers.
            Assert.Equal(["–", "12.05%", "7", "12"], shown);
        });
    }

    [Fact]
    public void Deleting_the_players_data_deletes_the_damaged_copies_too()
    {
        using var folder = new TempFolder();
        folder.Write(FileName, """{"installId":"a1","bestScores":{"coverage-1":1205""");
        // A copy from an earlier run takes the first name, so the game started below has to choose
        // .damaged2 and leave this one alone.
        folder.Write(FileName + ".damaged1", """{"installId":"a1","consentAccepted":tr""");

        Isolated.Run(() =>
        {
            using var game = ServiceRun.DeviceOnly(new() { DataFolder = folder.Path });
            Assert.True(File.Exists(Path.Combine(folder.Path, FileName + ".damaged2")));

            QZSDK.clearQZSDKAllData();
            // The pattern also matches device.json itself. The list must therefore hold that one
            // name: the file is still there, and both numbered copies are gone.
            Assert.Equal([FileName], Directory.GetFiles(folder.Path, FileName + "*").Select(Path.GetFileName));
        });
    }
}
