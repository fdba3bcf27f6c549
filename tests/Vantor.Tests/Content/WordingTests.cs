/*
 * Checks the game's wording in its tables and text assets, which Library reads, and in two of the
 * tests against the source that SourceClass holds. The table checks compare the two language
 * columns, while the source checks collect the ids and keys that code asks for and look them up.
 * Keys come out of the source as regular expressions, since parts of them may be known only at run
 * time. Placeholders reduces a text to its gaps, so that two languages can be compared.
 */
using System.Text.RegularExpressions;

namespace Vantor.Tests.Content;

/// <summary>Every text that is asked for is there in both languages.</summary>
public class WordingTests
{
    /// <summary>Words for a touch that the mouse cannot give: on the desktop a button is clicked, or held.</summary>
    internal const string TapWords = @"(?i)\btap|点按|轻触";

    /// <summary>
    /// The numbers are column positions: texts has English in column 1, where the other tables have
    /// Chinese.
    /// </summary>
    [Theory]
    [InlineData("localtext", 1, 2)]
    [InlineData("dialog", 1, 2)]
    [InlineData("mission", 2, 3)]
    [InlineData("texts", 2, 1)]
    public void Both_languages_are_filled_and_take_the_same_arguments(string table, int chinese, int english) =>
        Isolated.Run(() =>
        {
            using var library = new Library();
            var rows = library.Table(table);
            Assert.Distinct(rows.Select(row => row[0]));
            Assert.All(rows, row =>
            {
                // The first row sets the width, so a blank cell anywhere, even in that row, fails
                // the count.
                Assert.Equal(rows[0].Length, row.Count(cell => cell.Trim() != ""));
                Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", row[english]);
                Assert.Equal(Placeholders(row[english]), Placeholders(row[chinese]));
            });
        });

    [Fact]
    public void Every_text_that_is_asked_for_exists_and_is_filled_in_if_it_has_a_gap() => Isolated.Run(() =>
    {
        using var library = new Library();
        var texts = library.Table("localtext").ToDictionary(row => row[0], row => row[2]);
        Assert.Empty(library.Table("heroicon").Select(look => look[6]).Where(id => id != "0").Except(texts.Keys));
        foreach (var source in SourceClass.All)
        {
            // The value runs to the next semicolon, so a list of ids spread over several lines is
            // read whole.
            foreach (Match declaration in Regex.Matches(source.Code, @"\b(\w*(?:Texts?|Titles)) =\s([^;]+);"))
            {
                var name = declaration.Groups[1].Value;
                foreach (var id in Regex.Matches(declaration.Groups[2].Value, @"\b1\d{3}\b").Select(id => id.Value))
                {
                    Assert.True(texts.TryGetValue(id, out var text), $"{source.Name}.{name}: there is no text {id}");
                    if (Regex.IsMatch(source.Code, $@"GetTextByFormat\({name}\b"))
                    {
                        Assert.Contains("{0}", text);
                    }

                    // A name passed bare as the last argument is shown as it stands, so a gap
                    // would stay visible. An indexed name does not match, because the bracket must
                    // follow at once.
                    if (Regex.IsMatch(source.Code, $@"SetText\([^;]+, {name}\)"))
                    {
                        Assert.Empty(Placeholders(text));
                    }
                }
            }
        }
    });

    [Fact]
    public void The_devices_pages_and_the_long_texts_are_complete() => Isolated.Run(() =>
    {
        using var library = new Library();
        var keys = library.Table("texts").ConvertAll(row => row[0]);
        var pages = SourceClass.All.Where(source => source.Code.Contains("namespace Vantor.Device")).ToList();
        var notices = pages.SelectMany(page => page.Passes("OpenLink", position: 1));
        var asked = pages.SelectMany(page => page.Passes(@"DeviceTexts\.Get").Concat(page.Passes("SetText", position: 1)))
            .Concat(notices.SelectMany(notice => new[] { $"{notice}.title", $"{notice}.text" }));
        // One matching key is enough for a pattern with an open part, but the anchors make it
        // cover the whole key.
        Assert.All(asked, key => Assert.Contains(keys, new Regex($"^{key}$").IsMatch));

        // A lookup keeps several texts under one name and gives none for an unknown name, so
        // Single below fails on a duplicate and on a missing page.
        var files = library.Assets.Select(entry => entry.Asset).OfType<TextAsset>()
            .ToLookup(file => file.Name, file => file.Text);
        foreach (var page in new[] { "info", "info_back", "privacy" })
        {
            Assert.Equal(Placeholders(Assert.Single(files[$"{page}_en"])), Placeholders(Assert.Single(files[$"{page}_cn"])));
        }
    });

    [Fact]
    public void No_text_or_lettering_asks_for_a_tap() => Isolated.Run(() =>
    {
        using var library = new Library();
        var tables = new[] { "localtext", "dialog", "mission", "texts" }.SelectMany(library.Table).Select(row => string.Join(" ", row));
        var pages = library.Assets.Select(entry => entry.Asset).OfType<TextAsset>()
            .Where(page => page.Name.StartsWith("info", StringComparison.Ordinal) || page.Name.StartsWith("privacy", StringComparison.Ordinal))
            .SelectMany(page => page.Text.Split('\n'));
        var lettering = Directory.EnumerateFiles(App.ContentFolder, "*.svg", SearchOption.AllDirectories)
            .SelectMany(file => Regex.Matches(File.ReadAllText(file), @"<text\b[^>]*>([^<]*)</text>").Select(match => match.Groups[1].Value));
        Assert.All(tables.Concat(pages).Concat(lettering), words => Assert.DoesNotMatch(TapWords, words));
    });

    /// <summary>
    /// Sorting makes "{1} of {0}" equal to "{0} of {1}". Repeats are kept, so a gap used twice must
    /// be there twice in the other language.
    /// </summary>
    private static List<string> Placeholders(string text) =>
        [.. Regex.Matches(text, @"\{\d+\}").Select(match => match.Value).Order()];
}
