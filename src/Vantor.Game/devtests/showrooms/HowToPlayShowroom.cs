namespace Vantor.Game.DevTests;

/// <summary>Opens the three pages on how to play, as the settings would.</summary>
public sealed class HowToPlayShowroom : LobbyShowroom
{
    protected override void Show() => ReplaceLobby<UGUI_Tutorial>(UGUI_Tutorial.FromSettings);
}
