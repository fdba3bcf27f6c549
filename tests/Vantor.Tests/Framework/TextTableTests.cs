/*
 * Covers the game's two sources of text, tab-separated tables and an XML table, and the choice of
 * language for each. TableReader is tested on texts given in the code, LocalizationManager and
 * TableRow on the game's own content, and Localization on a small XML file in a temporary folder.
 * Missing entries are expected to give a fallback and, in a table, a log line, while repeated or
 * wrong content throws an error that names its place.
 */
namespace Vantor.Tests.Framework;

public class TextTableTests
{
    [Fact]
    public void Empty_cells_are_dropped_and_missing_ones_are_logged() => Isolated.Run(() =>
    {
        using var game = Sandbox.Start();
        // Rows end with CR LF, so the lone LF stays inside its cell, and rows without content are
        // skipped. Dropping the empty cell of row 7 moves C one column to the left: it is found
        // under "en", and "fr" has nothing left. Index 1 is the first column after the row name.
        var table = new TableReader("id\tzh\ten\tfr\r\n\r\n7\tA\t\tC\r\n\t\t\r\n2\ttwo\nlines\r\n");

        Assert.Equal(["7", "2"], table.GetAllRowNames());
        Assert.Equal(("C", "two\nlines"), (table.GetData("7", "en"), table.GetData("2", 1)));
        Assert.Equal(("", "", ""), (table.GetData("7", "fr"), table.GetData("9", 1), table.GetData("7", "de")));
        Assert.Equal(["rowName:7  columnName:fr", "rowName:9  columnIndex:1", "rowName:7  columnName:de"], game.LogLines);
        Assert.Equal(0, new TableReader("").GetDataCount());
    });

    [Theory]
    [InlineData("id\ten\ten")]
    [InlineData("id\ten\r\n1\ta\r\n1\tb")]
    public void A_repeat_is_an_error_that_names_the_table(string text) =>
        Assert.Contains("'trail'", Assert.Throws<InvalidDataException>(() => new TableReader(text, "trail")).Message);

    [Fact]
    public void A_word_where_the_game_reads_a_number_names_the_table_the_row_and_the_word() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var trail = new TableRow("trail", 1);

        // Column 2 of this row holds a number and column 1 the word trail_sparks, so the same row
        // shows both outcomes.
        Assert.Equal(1, trail.Number(2));
        var stopped = Assert.Throws<BrokenContentException>(() => trail.Number(1));
        var file = Path.Combine(GameRun.SourceRoot, "content", "single", "text", "trail", "trail.txt");
        Assert.Equal(
            $"The text table \"{file}\" has \"trail_sparks\" in the row \"1\", where a whole number belongs.", stopped.Message);
    });

    [Theory]
    [InlineData(Language.ChineseTraditional, true)]
    [InlineData(Language.French, false)]
    public void The_device_language_picks_Chinese_or_English(Language language, bool isChinese) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Language = language });
        var texts = LocalizationManager.m_Instance;

        // Column 1 of the table holds the Chinese texts and column 2 the English ones, which also
        // serve French.
        Assert.Equal(texts.GetLocalText("1068", isChinese ? 1 : 2), texts.GetText(1068));
        Assert.Equal(isChinese ? 0 : 1, Mission.languageIndex);
        Assert.Equal(isChinese, texts.GetPrivacy().Any(character => character is >= '一' and <= '龥'));
        Assert.Contains("Google", texts.GetBackInfo());
        Assert.Null(ABManager.m_Instance.GetResource<TextAsset>("mission", "mission"));

        // The manager reports Korean as its language although the texts come from the English
        // column. The change takes effect at once, also after a start in Chinese.
        texts.SetLanguage(Language.Korean);
        Assert.Equal((Language.Korean, texts.GetLocalText("1068", 2)), (texts.GetLanguage(), texts.GetText(1068)));
    });

    [Fact]
    public void The_XML_table_falls_back_to_English_and_then_to_the_key() => Isolated.Run(() =>
    {
        using var content = new TempFolder();
        using var game = Sandbox.Start(content, ("single/local/localizationtext/localizationtext.xml", """
            <?xml version="1.0"?>
            <Localization><Texts>
              <TextKey name="buy"><EN>Buy</EN><FR>Acheter</FR></TextKey>
              <TextKey name="back"><EN>Back</EN></TextKey>
              <TextKey name="blank"><EN>Blank</EN><FR /></TextKey>
              <TextKey name="twice"><FR>un</FR><FR>deux</FR></TextKey>
              <TextKey><EN>Nameless</EN></TextKey>
            </Texts></Localization>
            """));

        Localization.SetLanguage(Language.French);
        // A missing FR element falls back to EN, but an empty one counts as a translation and
        // gives an empty text. A repeated element and an unknown key return a message in place of
        // the text. The entry without a name must not keep the others from loading.
        Assert.Equal(
            ["Acheter", "Back", "", "twice has been found multiple times in the XML allowed only once!", "none No Text defined"],
            new[] { "buy", "back", "blank", "twice", "none" }.Select(Localization.GetText));

        // The table has no texts in this language, so the setting itself turns into EN.
        Localization.SetLanguage(Language.ChineseTraditional);
        Assert.Equal(("EN", "Buy"), (Localization.Language, Localization.GetText("buy")));
    });
}
