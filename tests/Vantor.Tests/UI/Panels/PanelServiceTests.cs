/*
 * Checks three small services on a stage: toasts, the full-screen fade and the grey flash of a
 * pressed button. The first two are stepped by a Ticker while game.Wait passes time; the flash is
 * advanced by hand in exact steps.
 */
using static Vantor.Tests.UI.WidgetStage;

namespace Vantor.Tests.UI;

public class PanelServiceTests
{
    [Fact]
    public void Toasts_fit_their_text_rise_fade_late_and_let_taps_through() => Isolated.Run(() => Play(
        """<HitArea name="below" stretch="0" /><Object name="TipsRoot" stretch="0" />""",
        new() { ["single/ui/tips/tips.xml"] = GameRun.ShippedText("single/ui/tips/tips.xml") },
        game =>
        {
            ABManager.m_Instance.Init();
            TipsManager.m_Instance.Init();
            Ticker.Run(TipsManager.m_Instance.Update);
            TipsManager.m_Instance.Add("Short");
            TipsManager.m_Instance.Add("A message so long that it has to go on in a second line", time: 2);
            var toasts = Scene.Require("Canvas/TipsRoot").Children;
            (var brief, var lengthy) = (toasts[0], toasts[1]);
            Assert.True(lengthy.Box.Size.Y > brief.Box.Size.Y + 40);

            // The waits add up to 0.6, 1.08, 1.28 and 2.08 s. With the default time a toast is
            // half faded at 1.08 and gone by 1.28, while the one given 2 s lasts into the final
            // wait. The list is live, so each check sees the toasts that are left.
            game.Wait(0.6f);
            Assert.Equal(0, brief.LocalPosition.Y, 2f);
            Assert.Equal(1, brief.Require<FadeGroup>().Alpha);
            Assert.Equal("below", PointerRouter.HitTest(At(0, 0))?.Name);

            game.Wait(0.48f);
            Assert.Equal(0.5f, brief.Require<FadeGroup>().Alpha, 0.15f);
            game.Wait(0.2f);
            Assert.Same(lengthy, Assert.Single(toasts));
            game.Wait(0.8f);
            Assert.Empty(toasts);
        }));

    [Fact]
    public void The_fade_calls_back_at_black_and_at_its_end_and_ignores_a_second_start() => Isolated.Run(() => Play(
        """<Image name="Fade" stretch="0" />""",
        game =>
        {
            var fade = FadeManager.m_Instance;
            var image = Find<Image>("Fade");
            TimeTaskManager.m_Instance.Init();
            fade.Init();
            Ticker.Run(TimeTaskManager.m_Instance.Update, fade.Update);
            List<string> log = [];
            fade.StartFade(0.5f, () => log.Add($"black {image.Alpha}"), () =>
            {
                log.Add($"clear {image.Enabled}");
                // The fade has to count as over by the time of its end callback, or this start
                // would be ignored like the one below and chained would never be logged.
                fade.StartFade(0.5f, null, () => log.Add("chained"));
            });
            fade.StartFade(0.5f, () => log.Add("ignored"), () => log.Add("ignored"));

            game.Wait(0.2f);
            game.AssertColor(new Color(0.5f, 0.5f, 0.5f), At(0, 0));
            game.Wait(0.3f);
            game.AssertColor(Color.Black, At(0, 0));
            Assert.Equal(["black 1"], log);
            game.Wait(2);
            Assert.Equal(["black 1", "clear False", "chained"], log);
            Assert.Null(PointerRouter.HitTest(At(0, 0)));
        }));

    [Fact]
    public void A_press_flash_goes_grey_and_ends_white() => Isolated.Run(() => Play("""<Image name="button" />""", _ =>
    {
        var image = Find<Image>("button");
        ButtonManager.m_Instance.AddButtonClickEffect(image);
        List<float> shades = [];
        // Steps of 0.05 s take the shade down by 0.1 twice and up by 0.1 twice; the fifth shows
        // that it then stays white.
        for (var i = 0; i < 5; i++)
        {
            ButtonManager.m_Instance.Update(0.05f);
            shades.Add(MathF.Round(image.Color.R, 2));
        }

        Assert.Equal([0.9f, 0.8f, 0.9f, 1, 1], shades);
    }));
}
