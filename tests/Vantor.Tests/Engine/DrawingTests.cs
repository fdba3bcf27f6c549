/*
 * Renders small scenes and compares single pixels, or the shape of laid-out text, with values
 * worked out by hand. A test writes its sprites, shaders and templates into a Stage, creates the
 * template there, then samples colours through the running game. World scenes turn a world point
 * into a screen point with the main camera, while UI scenes use Stage.At, which counts layout
 * units from the middle of the screen. Time moves on only when a test steps or waits.
 */
namespace Vantor.Tests.Engine;

public class DrawingTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void The_background_shows_wherever_a_backdrop_leaves_it_bare() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("wash.svg", Stage.Square("#f00").Replace("<svg ", """<svg data-detail="0.25" """)),
            ("world.xml", """
                <Template><Camera halfHeight="5" background="#0000FF" /><SpriteRenderer name="wash" sprite="wash" /></Template>
                """));
        var wash = Resources.Require<Template>("world").Create().Child("wash");
        using var picture = new Texture(9, 16);

        // The view is 10 units high. A backdrop scaled to 10 fills it, while one scaled to 8
        // leaves a unit bare at both top and bottom, where the blue background must show.
        foreach (var (height, atTheTop) in new[] { (10, Red), (8, Blue) })
        {
            wash.LocalScale = new Vector3(6, height, 1);
            picture.CaptureScreen();
            // Index 4 is the middle of the first row of nine pixels, so the sample lies on the
            // picture's edge but away from its corners.
            Assert.Equal(atTheTop, picture.GetPixels()[4]);
        }
    });

    [Fact]
    public void Smaller_depth_is_in_front_even_behind_the_camera() => Isolated.Run(() =>
    {
        using var stage = new Stage(("white.svg", Stage.Square("#fff")), ("world.xml", """
            <Template>
              <Camera halfHeight="5" background="#00FF00" />
              <SpriteRenderer name="front" sprite="white" color="#FF0000" at="0,2,-8" />
              <SpriteRenderer name="back" sprite="white" color="#0000FF" at="0.5,2,3" />
            </Template>
            """));
        Resources.Require<Template>("world").Create();

        // The sprites are one unit wide, so red spans x from -0.5 to 0.5 and blue from 0 to 1. At
        // 0.3 they overlap and depth -8 wins over 3; at 0.8 there is only blue.
        stage.Game.AssertColor(Red, Camera.Main.WorldToScreen(new(0.3f, 2, 0)).XY());
        stage.Game.AssertColor(Blue, Camera.Main.WorldToScreen(new(0.8f, 2, 0)).XY());
        // Nothing is drawn at y -2, so a picture turned upside down would fail here.
        stage.Game.AssertColor(new Color(0, 1, 0), Camera.Main.WorldToScreen(new(0.3f, -2, 0)).XY());
    });

    [Fact]
    public void Masks_fills_and_fades_shape_the_UI() => Isolated.Run(() =>
    {
        using var stage = new Stage(("ui.xml", """
            <Template>
              <Mask name="window" at="0,600" size="100,100"><Image name="big" color="#FF0000" size="400,400" /></Mask>
              <Image name="pie" color="#0000FF" size="400,400" fillMode="clockwise" fill="0.25" />
              <FadeGroup name="half" alpha="0.5" at="0,-600"><Image name="white" size="100,100" /></FadeGroup>
            </Template>
            """));
        stage.Show("ui");

        stage.Game.AssertColor(Red, Stage.At(0, 600));
        // This point is inside the 400-wide image but outside the mask, which reaches only 50
        // units from its centre.
        stage.Game.AssertColor(Color.Black, Stage.At(100, 600));
        stage.Game.AssertColor(Blue, Stage.At(100, 100));
        // A clockwise quarter starting at the top fills the upper right, so the upper left stays
        // empty.
        stage.Game.AssertColor(Color.Black, Stage.At(-100, 100));
        // White at half alpha over the black background gives 0.5 in each channel.
        stage.Game.AssertColor(new Color(0.5f, 0.5f, 0.5f), Stage.At(0, -600));
    });

    [Fact]
    public void Material_properties_change_the_picture() => Isolated.Run(() =>
    {
        using var stage = new Stage(
            ("red.svg", Stage.Square("#f00")),
            ("add.sksl", """
                // @bypass _Add
                uniform float4 _Add;
                half4 main(half4 c) { return half4(c.rgb + _Add.rgb * c.a, c.a); }
                """),
            ("cut.sksl", """
                uniform shader image;
                uniform float _Top; // = 0.5
                half4 main(float2 uv) { return image.eval(uv) * step(uv.y, _Top); }
                """),
            ("ui.xml", """
                <Template>
                  <Image name="a" sprite="red" material="add" at="0,400" /><Image name="b" sprite="red" material="cut" />
                </Template>
                """));
        var ui = stage.Show("ui");
        stage.Game.AssertColor(Red, Stage.At(0, 400));
        // The shader keeps pixels whose uv.y is at most _Top, and uv.y grows upwards. With the
        // default of 0.5 taken from the uniform's comment, the lower half stays and the upper half
        // is cut.
        stage.Game.AssertColor(Red, Stage.At(0, -25));
        stage.Game.AssertColor(Color.Black, Stage.At(0, 25));

        ui.Child<Image>("a").Material!.SetColor("_Add", Blue);
        ui.Child<Image>("b").Material!.SetFloat("_Top", 1);

        // The added blue turns red into magenta, and a _Top of 1 brings back the half that was
        // cut.
        stage.Game.AssertColor(new Color(1, 0, 1), Stage.At(0, 400));
        stage.Game.AssertColor(Red, Stage.At(0, 25));
    });

    [Fact]
    public void Text_wraps_shrinks_and_follows_colour_tags() => Isolated.Run(() =>
    {
        using var stage = new Stage(("text.xml", """<Template size="230,0"><Text fontSize="50" wrap="true" /></Template>"""));
        var text = stage.Show("text").Require<Text>();
        // Counts lines by the distinct tops of the glyph boxes, which relies on the glyphs of one
        // line sharing the same Y.
        int Lines() => text.Shape.Glyphs.DistinctBy(glyph => glyph.Bounds.Y).Count();

        text.Value = "one <color=#0000ff>two</color> <b>three";
        Assert.Equal(2, Lines());
        // Spaces have no glyphs, so 2 to 6 are e, t, w, o and "<". Taking every other one gives
        // the last letter before the colour tag, one inside it and the first after it.
        Assert.Equal(
            [Color.White, Blue, Color.White],
            text.Shape.Glyphs[2..7].Select(glyph => glyph.Color).Where((_, i) => i % 2 == 0));
        // The unknown tag <b> is drawn as it is written: 3 + 3 + 3 + 5 glyphs.
        Assert.Equal(14, text.Shape.Glyphs.Count);

        text.Value = "ab ab ab ab";
        Assert.Equal([4, 4], text.Shape.Glyphs.GroupBy(glyph => glyph.Bounds.Y).Select(line => line.Count()));

        text.Wrap = false;
        text.Value = "one two three";
        Assert.Equal(1, Lines());
        // With wrapping off, the line must still fit the box, which is 230 units wide.
        Assert.InRange(text.PreferredWidth, 200, 230);
        text.Value = "far too long for so small a box";
        Assert.True(text.Overflows);
    });

    [Fact]
    public void Particles_know_when_they_and_their_children_have_died_out() => Isolated.Run(() =>
    {
        using var stage = new Stage(("dot.svg", Stage.Square("#f00")), ("burst.xml", """
            <Template>
              <Particles sprites="dot" burst="3" life="0.2" startSize="80" />
              <Particles name="late" sprites="dot" burst="1" delay="0.5" life="0.5" />
            </Template>
            """));
        var particles = stage.Show("burst").Require<Particles>();

        stage.Game.Step(2);
        stage.Game.AssertColor(Red, Stage.At(20, 20));
        stage.Game.Wait(0.8f);
        // The first burst is gone after 0.2 seconds, but the delayed child lives until 0.5 + 0.5 =
        // 1 second and keeps its parent alive.
        Assert.True(particles.IsAlive);
        stage.Game.Wait(0.3f);
        Assert.False(particles.IsAlive);
    });

    [Fact]
    public void Even_particles_take_their_pictures_in_turn_and_keep_apart() => Isolated.Run(() =>
    {
        using var stage = new Stage(("a.svg", Stage.Square("#f00")), ("b.svg", Stage.Square("#00f")), ("burst.xml", """
            <Template><Particles sprites="a b" even="true" burst="2" area="800,0" startSize="20" /></Template>
            """));
        stage.Show("burst");

        stage.Game.Step(2);
        // A particle 20 units wide reaches 10 from its centre, so these two points, 196 apart,
        // cannot lie on the same one.
        stage.Game.AssertColor(new Color(0, 0, 1), Stage.At(-196, 0));
        stage.Game.AssertColor(Red, Stage.At(-392, 0));
    });
}
