/*
 * Checks the catalogues of looks, skins, robot names and screen texts. The first three are asked
 * through their managers in a started game; the text table is read straight from the source folder
 * and needs no game. Draws are collected before the assertions, because enumerating them again
 * would draw again.
 */
using System.Text.RegularExpressions;

namespace Vantor.Tests.Core;

public class CatalogueTests
{
    [Fact]
    public void Robots_draw_every_look_but_the_players_once_until_the_pool_is_reset() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var looks = RZHeroIconManager.m_Instance;
        // -1 marks an empty pool. TakeWhile is lazy and stops drawing there, so 99 is just a cap
        // above the 40 looks.
        int[] DrawAll() => [.. Enumerable.Range(0, 99).Select(_ => looks.FetchIconID()).TakeWhile(id => id != -1).Order()];

        looks.Except(1);
        Assert.Equal(Enumerable.Range(2, 39), DrawAll());
        looks.Reset();
        Assert.Equal(Enumerable.Range(1, 40), DrawAll().Select(id => looks.GetHeroInfoByShopId(id).Id));
    });

    [Fact]
    public void Every_look_with_a_tile_of_its_own_has_a_skin_of_its_own() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        game.WaitUntil(() => Global.m_Instance.isInitMap);

        var looks = Enumerable.Range(1, 40).Select(RZHeroIconManager.m_Instance.GetHeroInfoByIndex);
        var skins = looks.Where(look => look.HaveSpeGrid).Select(RZManager.m_Instance.GetSkinById);
        // Looks that share a skin count once and a default skin not at all, so either lowers the
        // count.
        Assert.Equal(38, skins.Distinct().Count(skin => !skin.isDefaultSkin));
    });

    [Theory]
    [InlineData(Language.ChineseSimplified, @"^\p{IsCJKUnifiedIdeographs}{2,7}$")]
    [InlineData(Language.French, "^[A-Za-z]{3,14}$")]
    public void Robot_names_are_in_the_players_language_and_never_repeat(Language language, string form) => Isolated.Run(() =>
    {
        using var game = GameRun.Start(new RunOptions { Language = language });

        var names = Enumerable.Range(0, 150).Select(draw => NameManager.m_Instance.GetSingleName(out _)).ToList();

        Assert.Distinct(names);
        Assert.All(names.Append(NameManager.m_Instance.GetMatchName()), name => Assert.Matches(form, name));
    });

    [Fact]
    public void Both_languages_have_every_screen_text_with_the_same_placeholders()
    {
        var table = File.ReadAllText(Path.Combine(GameRun.SourceRoot, "content/single/text/localtext/localtext.txt"));
        // Left unsorted, so the gaps must come in the same order in both languages.
        static string[] Placeholders(string text) => [.. Regex.Matches(text, @"\{\d+\}").Select(match => match.Value)];

        Assert.All(table.TrimEnd().Split("\r\n"), line =>
        {
            // Dropping empty cells makes a missing translation show up as 2 cells instead of 3.
            var cells = line.Split('\t', StringSplitOptions.RemoveEmptyEntries);
            Assert.Equal(3, cells.Length);
            Assert.Equal(Placeholders(cells[1]), Placeholders(cells[2]));
        });
    }
}
