/*
 * Checks that the wording of the tutorial and the control choice fits a player who holds and drags
 * a mouse. For each control mode the test picks the tile, replays the tutorial to its closing mask
 * and matches the text there against the pattern for that mode and language. Both panels are also
 * searched for words that ask for a tap. Every round ends in the lobby, where the next one begins.
 */
using System.Text.RegularExpressions;
using Vantor.Tests.Content;

namespace Vantor.Tests.UI;

/// <summary>What the tutorial and the control choice tell a player who steers with the mouse.</summary>
public class SteeringWordsTests
{
    /// <summary>
    /// A quick click steers no control: the first one steers while the button is held, the others while a stick is dragged.
    /// </summary>
    private static readonly Dictionary<int, (string English, string Chinese)> HowEachControlSteers = new()
    {
        [1] = (@"\bhold the mouse button and point\b", "按住鼠标.*指"),
        [2] = (@"\bhold the mouse button anywhere and drag\b", "随处按住鼠标.*拖"),
        [3] = (@"\bhold the stick at the bottom left and drag\b", "按住左下角摇杆.*拖"),
        [4] = (@"\bhold the stick at the bottom right and drag\b", "按住右下角摇杆.*拖"),
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_tutorial_ends_by_saying_how_the_chosen_control_steers(bool isChinese) => Isolated.Run(() =>
    {
        var language = isChinese ? Language.Chinese : Language.English;
        using var game = InLobby(options: new RunOptions { Language = language });
        // All four modes share one game, so each round also shows that the closing text follows
        // the newest choice and not the one before.
        foreach (var (mode, words) in HowEachControlSteers)
        {
            game.Tap<UGUI_Hall>("bottom/grid/ctrl");
            game.Tap<UGUI_Control>($"ctrl{mode}/content/image");
            Assert.Equal(mode, Profile.GetControlMode());
            AssertNoTapIsAskedFor<UGUI_Control>();
            game.Press(Key.Escape);

            game.Tap<UGUI_Hall>("bottom/grid/set");
            game.Tap<UGUI_Set>("grid/help");
            game.TapTheHand(times: 4);
            game.WaitUntil(() => Shows<UGUI_GameTu>("mask"));
            // Singleline lets the dot match line breaks, so a pattern such as "按住鼠标.*指" still
            // matches when the text wraps between its two parts.
            Assert.Matches(new Regex(isChinese ? words.Chinese : words.English, RegexOptions.IgnoreCase | RegexOptions.Singleline),
                TextOf<UGUI_GameTu>("mask/board/des"));
            AssertNoTapIsAskedFor<UGUI_GameTu>();
            game.Wait(0.5f);
            game.Tap<UGUI_GameTu>("mask/btn");
            game.Tap<UGUI_Set>("back");
            game.Await<UGUI_Hall>();
        }
    });

    /// <summary>
    /// Looks at each text in the panel's tree, not only at the main description, so a single label
    /// with a tap word fails.
    /// </summary>
    private static void AssertNoTapIsAskedFor<T>() where T : UIBase => Assert.All(
        Panel<T>().resource.GetAllInTree<Text>().Select(text => text.Value),
        value => Assert.DoesNotMatch(WordingTests.TapWords, value));
}
