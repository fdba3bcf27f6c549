/*
 * Checks the order in which the buildings' script is spoken, and the life of a single speech
 * bubble. The first test asks DialogManager for lines without tapping, and the second runs a
 * MonoDialog on its building.
 */
namespace Vantor.Tests.UI;

public class LobbySpeechTests
{
    [Fact]
    public void The_buildings_follow_their_script_and_learn_more_with_the_prop_mode() => Isolated.Run(() =>
    {
        using var game = GameRun.Start();
        var speech = DialogManager.m_Instance;
        var lines = Enumerable.Range(0, 32).Select(speech.GetDialogContent).ToList();
        // Turns spoken lines into their numbers in the script, which works only while the lines
        // are distinct, as checked next.
        int[] Say(int count) => [.. Enumerable.Range(0, count).Select(_ => lines.IndexOf(speech.GetDialogByLogic()))];
        Assert.Distinct(lines);
        Assert.DoesNotContain("", lines);

        Assert.Equal([.. Enumerable.Range(1, 20), 0], Say(21));
        // After one pass in order the lines come mixed, so 500 draws are taken to meet all 20.
        Assert.Equal(Enumerable.Range(1, 20), Say(500).Distinct().Order());

        speech.UnlockPropDeal();
        Assert.Equal([.. Enumerable.Range(21, 11), 0], Say(12));
        Assert.Equal(Enumerable.Range(1, 31), Say(500).Distinct().Order());

        speech.DeSerialize("3-25-0");
        // The restored state makes 25 the next line.
        Assert.Equal([25], Say(1));
    });

    [Fact]
    public void A_bubble_frees_its_building_when_it_has_gone_or_the_lobby_is_hidden() => Isolated.Run(() =>
    {
        using var game = Core.StoredProfile.Start("\"goldNum\": 0");
        game.WaitUntil(() => Global.m_Instance.isInitMap);
        var lobby = Scene.Require("Canvas/UI/UGUI_Hall");
        var bubble = lobby.GetAllInTree<MonoDialog>()[0];
        var building = bubble.Owner.Parent!;

        // False marks the building as busy. The bubble must set it back to true when it goes.
        building.AttachData(false);
        bubble.Begin("Hello");
        game.Wait(4);
        Assert.True(bubble.Owner.ActiveInTree);
        Assert.False(building.GetAttachData<bool>());
        game.WaitUntil(() => !bubble.Owner.Active, seconds: 2);
        Assert.True(building.GetAttachData<bool>());

        building.AttachData(false);
        bubble.Begin("Again");
        // Hiding the lobby cuts the bubble short, and the building must be freed then too.
        lobby.Active = false;
        lobby.Active = true;
        Assert.False(bubble.Owner.Active);
        Assert.True(building.GetAttachData<bool>());
    });
}
