/*
 * Checks widgets that draw or move pictures: masked particles, a stretched image, an icon placed
 * after a text, timed effects and frame animation. Each test builds its canvas through
 * WidgetStage.Play, changes a component, and then reads pixels or component state. Most pictures
 * are RedAndBlue, so the colour at a point tells which half of the picture lies there, and white
 * means that nothing is drawn. The expected numbers follow from the sizes and positions in the
 * markup and must change with them.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class VisualWidgetTests
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    [Fact]
    public void Particles_are_clipped_to_their_mask_until_it_is_lifted() => Isolated.Run(() => Play(
        """
        <UGUICtrl_ParticleMask name="mask" size="200,200" at="-100,0">
          <ParticleSystemScale name="effect" mask=".." at="100,0">
            <Particles name="flag" sprites="resources/flag" material="resources/clip" burst="1" life="100" startSize="300" />
          </ParticleSystemScale>
        </UGUICtrl_ParticleMask>
        """,
        new()
        {
            ["resources/flag.svg"] = RedAndBlue,
            ["resources/clip.sksl"] = GameRun.ShippedText("single/shader/particle_maskandscale/particle_maskandscale.sksl"),
        },
        game =>
        {
            // The mask covers x from -200 to 0. The effect stands at -100 + 100 = 0, and its
            // particle, 300 wide, reaches from -150 to 150, so the blue half at 50 shows only once
            // the mask no longer clips it. The life of 100 seconds keeps the single particle there
            // throughout.
            game.AssertColor(Red, At(-50, 0));
            game.AssertColor(Color.White, At(50, 0));
            Find<ParticleSystemScale>("mask/effect").MatchUnBoard();
            game.AssertColor(Blue, At(50, 0));
        }));

    [Fact]
    public void A_stretched_image_follows_its_corners() => Isolated.Run(() => Play(
        """<StrenchImage name="image" sprite="resources/flag" icm="." runResetPos="true"><StrenchImageMono /></StrenchImage>""",
        new() { ["resources/flag.svg"] = RedAndBlue },
        game =>
        {
            game.AssertColor(Blue, At(30, 0));
            game.AssertColor(Color.White, At(150, 0));

            var image = Find<StrenchImage>("image");
            // Only the right corners move. With the left edge still at -40, half the picture's
            // width, the colours now meet at (-40 + 200) / 2 = 80, so 30 turns from blue to red
            // and 150 from empty to blue.
            image.icm.RightTop.X = image.icm.RightBottom.X = 200;
            game.AssertColor(Red, At(30, 0));
            game.AssertColor(Blue, At(150, 0));

            image.CreatePoint();
            // CreatePoint makes a child object for a corner at that corner's place: x is the 200
            // set above, y is half the picture's height of 40. ResetSize must remove such children
            // and undo the stretch.
            Assert.Equal(new Vector3(200, 20, 0), image.Owner.Child("RightTop").LocalPosition);
            image.ResetSize();
            Assert.Empty(image.Owner.Children);
            game.AssertColor(Color.White, At(150, 0));
        }));

    [Fact]
    public void A_fixed_icon_starts_where_its_text_ends_in_whatever_space_it_lies() => Isolated.Run(() => Play(
        """
        <Text name="inner" value="You get 24000" fontSize="68" size="700,110" at="-44,400">
          <ExtTextFixedPos text="." fixObj="icon" width="54" Y="3" />
          <Image name="icon" size="80,80" />
        </Text>
        <Object name="row" at="60,0" scale="0.5" size="900,200">
          <Text name="text" value="You get 24000" fontSize="68" align="left" pivot="0,0.5" size="700,110" at="-300,0">
            <ExtTextFixedPos text="." fixObj="../icon" width="54" />
          </Text>
          <Image name="icon" size="80,80" />
        </Object>
        <Text name="apart" value="You get 24000" fontSize="68" align="right" size="700,110" at="-100,-400">
          <ExtTextFixedPos text="." fixObj="../far/icon" width="54" />
        </Text>
        <Object name="far" at="-200,-380" scale="0.5">
          <Image name="icon" size="80,80" />
        </Object>
        """,
        game =>
        {
            // The icon is a child of its text, then its sibling under a scaled parent, then under
            // another parent with a scale of its own.
            foreach (var path in new[] { "inner", "row/text", "apart" })
            {
                var fixer = Find<ExtTextFixedPos>(path);
                fixer.FixedPos();
                game.Step();

                // The gap of 54 runs to the icon's middle, 40 from its left edge.
                var icon = fixer.fixObj.Box.WorldBounds;
                // Dividing by the icon's width in the world cancels the scale: at scale 0.5 the
                // gap is 7 and the icon 40 wide, which is the same ratio as 14 to 80.
                Assert.Equal(14f / 80, GapAfterText(fixer) / icon.Width, 0.001f);
            }

            Assert.Equal(3, Find<ExtTextFixedPos>("inner").fixObj.LocalPosition.Y);
        }));

    [Fact]
    public void A_text_pulses_unless_paused_and_a_spent_effect_is_removed() => Isolated.Run(() => Play(
        """
        <Text name="text"><AutoTextAlphaChange Begin="1" End="0.2" time="1" /></Text>
        <Particles name="puff" sprites="resources/flag" burst="1" life="0.8"><EffectExist /></Particles>
        """,
        new() { ["resources/flag.svg"] = RedAndBlue },
        game =>
        {
            game.Wait(0.5f);
            // Halfway through the fall from 1 to 0.2, the alpha is 0.6. The tolerance allows for
            // time advancing in whole frames.
            Assert.Equal(0.6f, Find<Text>("text").Alpha, 0.03f);
            Assert.NotNull(Scene.Find("Canvas/puff"));

            Find<AutoTextAlphaChange>("text").Pause();
            game.Wait(0.4f);
            Assert.Equal(0.6f, Find<Text>("text").Alpha, 0.03f);
            // By now 0.9 seconds have passed, more than the puff's life of 0.8; pausing the text
            // does not hold up the particles.
            Assert.Null(Scene.Find("Canvas/puff"));

            Find<AutoTextAlphaChange>("text").Resume();
            game.Wait(1.25f);
            // The pulse has run for 0.5 + 1.25 = 1.75 seconds, without the pause. It reached 0.2
            // at 1 and has climbed back for 0.75, to 0.2 + 0.75 * 0.8 = 0.8; a pulse that jumped
            // back to its start would be at 0.4.
            Assert.Equal(0.8f, Find<Text>("text").Alpha, 0.04f);
        }));

    [Fact]
    public void An_agent_shows_each_new_frame_on_all_its_images() => Isolated.Run(() => Play(
        """<Image name="main" /><Image name="extra" />""",
        new() { ["single/frames/a.svg"] = RedAndBlue, ["single/frames/b.svg"] = RedAndBlue },
        _ =>
        {
            ABManager.m_Instance.Init();
            ABManager.m_Instance.LoadAssetBundle("frames", "frames", isMulti: false);
            (var main, var extra) = (Find<Image>("main"), Find<Image>("extra"));
            var agent = new ImageAnimationAgentForAssetBundle(main, "frames");
            agent.AddExtraImage("extra", extra);
            // The three frames share 3 seconds, one each, so the running times 0.5, 1.5 and 2.5
            // below fall in a, b and the name that has no picture.
            agent.AddMotion("idle", ["a", "b", "missing"], 3, pIsLoop: true);
            agent.ChangeMotion("idle");

            agent.Run(0.5f);
            Assert.Equal(("a", "a"), (main.Sprite?.Name, extra.Sprite?.Name));
            agent.RemovExtraImage("extra");
            agent.Run(1);
            // An image taken off the agent keeps the last sprite it was given.
            Assert.Equal(("b", "a"), (main.Sprite?.Name, extra.Sprite?.Name));
            agent.Run(1);
            // A frame without a picture clears the sprite instead of leaving b on show.
            Assert.Null(main.Sprite);
        }));
}
