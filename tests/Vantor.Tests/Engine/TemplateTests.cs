/*
 * Checks how XML templates become scene objects: includes and edits, references between objects,
 * anchored layout, and the errors that mistakes give. Each test writes its templates into a Stage,
 * and most create them under its canvas with Show. Loading a template and creating from it are
 * separate steps, and the last test depends on that.
 */
namespace Vantor.Tests.Engine;

public class TemplateTests
{
    [Fact]
    public void Includes_take_parameters_edits_and_repeats() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("parts/row.xml", """
                <Template size="10,10"><Param name="word" default="none" /><Text name="des" value="$word!" /></Template>
                """),
            ("list.xml", """
                <Template>
                  <Each as="n y" in="1 50; 2 -50"><Include from="parts/row" name="row$n" word="w$n" at="0,$y" /></Each>
                  <Edit path="row2/des" style="title"><Object name="extra" /></Edit>
                </Template>
                """));

        // The loop binds n and y for each group between semicolons, giving row1 at 50 and row2 at
        // -50. The edit then touches row2 alone, and its "title" style comes from the styles.xml
        // that Stage writes.
        var list = stage.Show("list");

        Assert.Equal("w1!", list.Child<Text>("row1/des").Value);
        Assert.Equal(-50, list.Child("row2").LocalPosition.Y);
        Assert.Equal(FontWeight.ExtraBold, list.Child<Text>("row2/des").Weight);
        Assert.NotNull(list.Find("row2/des/extra"));
        Assert.Null(list.Find("row1/des/extra"));
    });

    [Fact]
    public void A_copy_refers_to_its_own_children() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("bar.xml", """<Template><Slider name="bar" fill="up"><Image name="up" /></Slider></Template>"""));
        var original = stage.Show("bar").Child("bar");

        var copy = original.Copy(stage.Canvas);

        // The slider's fill names a child. The copy must look to its own child, or moving one bar
        // would change the other.
        Assert.Same(copy.Child("up"), copy.Require<Slider>().Fill);
        Assert.NotSame(original.Child("up"), copy.Child("up"));
    });

    [Theory]
    [InlineData("""<Image name="a" colour="ink" />""", "has no \"colour\"")]
    [InlineData("""<Imag name="a" />""", "no component Imag")]
    [InlineData("""<Image name="a" sprite="gone" />""", "no Sprite \"gone\"")]
    [InlineData("""<Object name="a" at="1,x" />""", "1,x")]
    [InlineData("""<Slider fill="nowhere" />""", "no object \"nowhere\"")]
    [InlineData("""<Include from="bad" />""", "includes itself")]
    [InlineData("""<Object name=a />""", "unexpected token")]
    public void A_mistake_names_its_file_and_line(string element, string complaint) => Isolated.Run(() =>
    {
        using var stage = new Stage(("bad.xml", $"<Template>\n{element}\n</Template>"));

        var mistake = Assert.Throws<ContentException>(() => stage.Show("bad"));

        Assert.StartsWith("resources/bad.xml(2): ", mistake.Message);
        Assert.Contains(complaint, mistake.Message);
    });

    [Fact]
    public void Anchored_rectangles_follow_their_parent() => Isolated.Run(() =>
    {
        using var stage = new Stage(("card.xml", """
            <Template size="400,200">
              <Object name="corner" anchor="top-right" at="-10,-20" /><Object name="inner" stretch="10,20,30,40" />
            </Template>
            """));
        var card = stage.Show("card");

        card.Box.SizeDelta = new Vector2(600, 400);

        // The top right corner of a 600 by 400 card is at (300, 200) from its centre, and the
        // offset of (-10, -20) gives (290, 180).
        Assert.Equal(new Vector3(290, 180, 0), card.Child("corner").LocalPosition);
        // The margins take 10 + 30 from the width and 20 + 40 from the height.
        Assert.Equal(new Vector2(560, 340), card.Child("inner").Box.Size);
        card.Child("corner").LocalPosition = Vector3.Zero;
        // Moving the object to the centre is stored as an offset from its anchor, so it becomes
        // minus the corner's position.
        Assert.Equal(new Vector2(-300, -200), card.Child("corner").Box.Offset);
    });

    [Fact]
    public void An_empty_anchor_is_reported_on_use_and_does_not_stop_the_preloader() => Isolated.Run(() =>
    {
        using var stage = new Stage(("bad.xml", """<Template anchor="" />"""));
        var template = Resources.Require<Template>("bad");

        // The preloader gets a minute, ample time to reach the bad template, and must return
        // without throwing. The error is raised when the template is created.
        Preloader.Work(TimeSpan.FromMinutes(1));

        Assert.Contains("bad.xml(1)", Assert.Throws<ContentException>(() => template.Create()).Message);
    });
}
