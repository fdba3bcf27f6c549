/*
 * Plays the game on a temporary copy of the content from which DamagedContent has taken one file
 * or attribute. Two kinds of loss are told apart. A missing effect, picture, tip or material costs
 * a log line and play goes on. A missing results screen or revive offer also throws out of the
 * call that steps the game, yet the same run can be stepped further and must reach the next
 * screen.
 */
namespace Vantor.Tests.Content;

/// <summary>A copy of the content with one asset gone still plays: the loss is logged, and nothing shows in its place.</summary>
public class BrokenContentTests
{
    [Theory]
    [InlineData("multi/effect_trail/trail_bubbles.xml", "", "No Template 'trail_bubbles' is loaded in the bundle 'effect_trail'.")]
    [InlineData("single/ui/tips/tips.xml", "", "No Template 'tips' is loaded in the bundle 'tipsAB'.")]
    [InlineData("single/normalatlas/character/tianshi.svg", "", "No Sprite 'tianshi' is loaded in the bundle 'character'.")]
    [InlineData("multi/ugui_gamerun/UGUI_GameRun.xml", " material=\"sweep\"", "'UGUI_GameRun' has no material.")]
    public void A_first_launch_reaches_the_tutorial_without_the_asset(string file, string cut, string logged)
    {
        // An empty cut means the whole file goes; otherwise the file stays and only that text is
        // taken out.
        using var content = DamagedContent.CopyWith(file, cut == "" ? Damage.Removed : Damage.WithoutText, cut);
        var folder = content.Path;
        Isolated.Run(() =>
        {
            using var game = GameRun.Start(new RunOptions { ContentFolder = folder });
            game.WaitUntil(() => Shows<UGUI_GameTu>(Hand) && !Match.IsGaming);
            TipsManager.m_Instance.Add("Hello");
            game.TapTheHand(1);
            Match.UGUIGameRun.ShowSuperBouns();
            game.Wait(3);

            // Exactly one line may report the loss, so a message repeated in every frame fails.
            // EndsWith leaves room for a prefix.
            Assert.Single(game.LogLines, line => line.EndsWith(logged));
            var bubble = Panel<UGUI_GameTu>().Child<Image>("top/icon");
            // One assertion serves all rows: an image without a sprite must be switched off, and
            // one with a sprite must be on.
            Assert.Equal(bubble.Sprite is not null, bubble.Enabled);
        });
    }

    [Fact]
    public void A_match_goes_on_without_a_burst_or_a_prop_icon() => Isolated.Run(() =>
    {
        using var content = DamagedContent.CopyWith("multi/effect_death/11-1 (3).xml", Damage.Removed);
        using var arena = new Arena(Arena.FirstChapter, new RunOptions { ContentFolder = content.Path });
        var robot = Match.PlayerList[1];
        // The skin has to be set before the robot goes down, so that the burst it asks for is the
        // one removed.
        robot.SetSkin(Enumerable.Range(0, SkinColors.Default.Count).Select(Match.GetPlayerSkinInfo)
            .Single(skin => skin.ResName == "11-1 (3)"));
        robot.Over(isPlayerAudio: false);
        // No file needs damaging for this half: a name that the bundle lacks is enough.
        Match.UGUIGameRun.OpenUseProp("nothing");
        arena.Game.Wait(1);

        Assert.Contains("No Template '11-1 (3)' is loaded in the bundle 'effect_death'.", arena.Game.LogLines);
        Assert.Contains("No Sprite 'nothing' is loaded in the bundle 'propicon'.", arena.Game.LogLines);
        Assert.False(Match.UGUIGameRun.Child<Image>("propUse/icon").Enabled);
    });

    [Fact]
    public void A_match_without_its_results_screen_fails_the_run_and_returns_to_the_lobby() => Isolated.Run(() =>
    {
        using var content = DamagedContent.CopyWith("multi/ugui_end/UGUI_End.xml", Damage.Removed);
        using var game = InLobby(options: new RunOptions { ContentFolder = content.Path });
        Missions.ShowMission(false);
        // Read before the match, so that the last check can show that the reward is paid even
        // though the results never open.
        var before = Profile.GetGoldNum();
        game.StartMatch();
        Hero.Over(isPlayerAudio: true);

        var failure = Assert.Throws<InvalidOperationException>(() => game.WaitUntil(() => !Match.IsGaming));
        const string Fault = "The results screen cannot open, so the match ends without it.";
        Assert.Contains(Fault, failure.Message);
        Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Exception && entry.Text.EndsWith(Fault));
        Assert.Contains("No Template 'UGUI_End' is loaded in the bundle 'ugui_end' for the panel UGUI_End.", game.LogLines);

        game.Await<UGUI_Hall>();
        Assert.False(IsShown<UGUI_GameRun>());
        Assert.Empty(Match.PlayerList);
        Assert.True(Profile.GetGoldNum() > before);
        // Nothing is asserted after this: a second match that starts without throwing shows that
        // the lobby is still usable.
        game.StartMatch();
    });

    [Fact]
    public void A_match_without_its_revive_offer_fails_the_run_and_goes_on_to_the_results() => Isolated.Run(() =>
    {
        using var content = DamagedContent.CopyWith("multi/ugui_undead/UGUI_Undead.xml", Damage.Removed);
        using var game = InLobby(options: new RunOptions { ContentFolder = content.Path });
        game.StartMatch();

        // With this much land the offer is certain.
        RZManager.m_Instance.ChangeAllGrid(E_RZGrid_State.Belong, Hero.Id);
        game.Step(2);
        const string Fault = "The revive offer cannot open, so the hero is out.";
        // Going down and the frames after it are both inside, so the failure may surface in
        // either.
        var failure = Assert.Throws<InvalidOperationException>(() =>
        {
            Hero.Over(isPlayerAudio: true);
            game.Step(5);
        });
        Assert.Contains(Fault, failure.Message);

        game.WaitUntil(IsShown<UGUI_End>, seconds: 3);
        // Counted only once the results are up, so a second report on the way there would fail
        // too.
        Assert.Single(game.LogEntries, entry => entry.Level == LogLevel.Exception && entry.Text.EndsWith(Fault));
    });
}
