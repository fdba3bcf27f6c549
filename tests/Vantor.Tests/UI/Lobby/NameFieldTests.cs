/*
 * Drives the lobby's name field with taps and keys, in English and Chinese, and compares what the
 * field shows with what the profile stores. The tests each start a game of their own inside
 * Isolated.Run, and they empty the field through Clear before typing, because typed text joins
 * what is already there.
 */
namespace Vantor.Tests.UI;

public class NameFieldTests
{
    /// <summary>
    /// Twenty characters, the length to which the field cuts a longer name.
    /// </summary>
    private const string LongestChineseName = "小明来自六边形群岛的最远最远的那座小岛上";

    private static InputField Field => Hall.Child<InputField>("mid/InputField");

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void A_blank_name_is_never_kept_and_escape_cancels_the_edit(Language language) => Isolated.Run(() =>
    {
        using var game = InLobby(options: new RunOptions { Language = language });
        var kept = Profile.GetPlayerName();
        Assert.False(string.IsNullOrWhiteSpace(kept));
        // Empty text and three spaces are refused although Enter confirms them, while Zed is
        // dropped only because Escape ends the edit.
        foreach (var (typed, key) in new[] { ("", Key.Enter), ("   ", Key.Enter), ("Zed", Key.Escape) })
        {
            Clear(game);
            game.Type(typed);
            game.Press(key);
            Assert.Equal((kept, kept), (Field.Value, Profile.GetPlayerName()));
        }

        Clear(game);
        game.Type("Zed");
        game.Press(Key.Enter);
        Assert.Equal(("Zed", "Zed"), (Field.Value, Profile.GetPlayerName()));
    });

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void The_caret_shows_at_full_width_in_the_longest_name(Language language) => Isolated.Run(() =>
    {
        using var game = InLobby(options: new RunOptions { Language = language });
        Clear(game);
        game.Type(LongestChineseName);
        // Checked before Enter, so typing alone must already have stored the whole name.
        Assert.Equal(LongestChineseName, Profile.GetPlayerName());
        game.Press(Key.Enter);
        game.Tap<UGUI_Hall>("mid/InputField/pencil");
        var caret = Field.Label.Owner.Child("caret");
        Assert.True(caret.Active);
        Assert.True(caret.Box.WorldBounds.Size.X >= 3.9f / 192, $"caret {caret.Box.WorldBounds.Size.X * 192} units wide");
    });

    private static void Clear(GameRun game)
    {
        game.Tap<UGUI_Hall>("mid/InputField");
        // Backspace takes the character before the caret, so from the middle of a name the loop
        // would never reach zero.
        game.Press(Key.End);
        while (Field.Value.Length > 0)
        {
            game.Press(Key.Backspace);
        }
    }
}
