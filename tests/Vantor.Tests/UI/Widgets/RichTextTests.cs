/*
 * Checks the text widgets that carry links, inline pictures and underlines, each built on the bare
 * canvas of WidgetStage.Play, which hands the running game to the test's lambda. The tests set a
 * tagged value, read the laid-out glyphs from Shape, and turn a glyph into a screen point with
 * Middle to tap it or read its pixel. Glyph numbers count visible letters and pictures: spaces,
 * line breaks and tags have none, so a change to a text shifts the numbers after it.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class RichTextTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void A_link_that_wraps_answers_on_both_its_lines_and_nowhere_else() => Isolated.Run(() => Play(
        """<LinkImageText name="text" size="330,400" fontSize="60" wrap="true" align="top-left" takesPointer="true" />""",
        game =>
        {
            var text = Find<LinkImageText>("text");
            List<string> tapped = [];
            text.onHrefClick = tapped.Add;
            text.Value = "go <a href=one>first second</a> on\n<a href=two>x</a>";
            var glyphs = text.Shape.Glyphs;
            // Y grows upwards, so the s of "second" (7) lying below the t of "first" (6) proves
            // that the link has wrapped before its two lines are tapped.
            Assert.True(glyphs[7].Bounds.Y < glyphs[6].Bounds.Y);
            Assert.Equal(Color.FromBytes(0x34, 0x75, 0xE7), glyphs[2].Color);

            // These are the o of "go", the f of "first", the d of "second", the o of "on" and the
            // x. The first and fourth lie outside the links and must add nothing, so five taps
            // leave three entries.
            int[] probes = [1, 2, 12, 13, 15];
            Array.ForEach(probes, glyph => game.TapAt(Middle(text, glyph)));
            Assert.Equal(["one", "one", "two"], tapped);
        }));

    [Fact]
    public void Picture_tags_borrow_images_from_a_pool() => Isolated.Run(() => Play(
        """<LinkImageText name="text" size="900,200" />""",
        new() { ["resources/flag.svg"] = RedAndBlue },
        game =>
        {
            var text = Find<LinkImageText>("text");
            text.Value = "a <quad name=flag size=80 width=1 /> <a href=x>b</a> <quad name=flag size=80 width=1 />";
            // Each quad tag counts as one glyph, so the pictures are 1 and 3, beside a (0) and b
            // (2). A step of 20 from the middle lands inside one half of a picture 80 wide.
            game.AssertColor(Red, Middle(text, 1) - new Vector2(20, 0));
            game.AssertColor(Blue, Middle(text, 3) + new Vector2(20, 0));

            text.Value = "<quad name=flag size=40 width=1 />";
            // Two pictures were needed before and one is now, so the second Image stays in the
            // tree, switched off.
            Assert.Equal([true, false], text.Owner.GetAllInTree<Image>().Select(image => image.Enabled));
        }));

    [Fact]
    public void Inline_sprites_come_from_the_atlas_and_unknown_names_take_its_first() => Isolated.Run(() => Play(
        """
        <InlieText name="text" size="900,200">
          <SpriteGraphic name="sprites" at="30,40" m_spriteAsset="../atlas" />
          <SpriteAsset name="atlas" texSource="resources/atlas">
            <SpriteAssetInfor name="red" rect="0,0,40,40" />
            <SpriteAssetInfor name="blue" rect="40,0,40,40" />
          </SpriteAsset>
        </InlieText>
        """,
        new() { ["resources/atlas.svg"] = RedAndBlue },
        game =>
        {
            var text = Find<InlieText>("text");
            text.Value = "<quad name=blue size=50 width=2 /> and <quad name=green size=50 width=1 />";
            // Size 50 times width 2 makes the picture 100 wide, so 40 from its middle is still
            // inside; at width 1 it would end at 25.
            game.AssertColor(Blue, Middle(text, 0) + new Vector2(40, 0));
            game.AssertColor(Red, Middle(text, 4));
        }));

    [Fact]
    public void A_hyperlink_is_underlined_turns_red_while_pressed_and_opens_its_address() => Isolated.Run(() => Play(
        """<UIHyperlinkText name="text" size="1000,200" value="Read our own rules, please" takesPointer="true" />""",
        game =>
        {
            var text = Find<UIHyperlinkText>("text");
            text.Init("Read our <a href=https://example.org/rules><color=#00ff00>own rules</color></a>, please");
            // The words "own rules" are glyphs 7 to 14, and must be blue although the tag inside
            // the link asks for green.
            Assert.Equal(Enumerable.Range(7, 8), GlyphsIn(text, UIHyperlinkText.blueNeed));
            var first = text.Shape.Glyphs[7].Bounds;
            // The point lies left of and below the first letter's box, so the letter itself cannot
            // colour it.
            game.AssertColor(UIHyperlinkText.blueNeed, At(first.XMin - 5, first.YMin - 2));

            game.TapAt(Middle(text, 2));
            Assert.Empty(game.OpenedAddresses);
            game.Wait(0.3f);

            game.TapAt(Middle(text, 9));
            Assert.Equal(["https://example.org/rules"], game.OpenedAddresses);
            Assert.Equal(Enumerable.Range(7, 8), GlyphsIn(text, UIHyperlinkText.redNeed));
            game.Wait(0.3f);
            Assert.Empty(GlyphsIn(text, UIHyperlinkText.redNeed));
        }));

    [Fact]
    public void The_underscore_line_is_as_wide_as_its_text() => Isolated.Run(() => Play(
        """<Text name="text" size="800,100" fontSize="60" value="Terms of use"><UGUICtrl_LinkText /></Text>""",
        _ =>
        {
            var line = Find<Text>("text/underline");
            // The line consists of whole characters and can miss the width by half of one, hence a
            // tolerance of half the average character.
            Assert.Equal(Find<Text>("text").PreferredWidth, line.PreferredWidth, line.PreferredWidth / line.Value.Length / 2);
        }));

    /// <summary>
    /// Adds the glyph's centre to the middle of the canvas, which fits only a text standing there;
    /// the texts probed here therefore set no position.
    /// </summary>
    private static Vector2 Middle(Text text, int glyph) => At(0, 0) + text.Shape.Glyphs[glyph].Bounds.Center;

    private static IEnumerable<int> GlyphsIn(Text text, Color color) =>
        text.Shape.Glyphs.Index().Where(glyph => glyph.Item.Color == color).Select(glyph => glyph.Index);
}
