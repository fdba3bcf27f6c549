namespace Vantor.Game.DevTests;

/// <summary>Opens the statistics panel, as the lobby would.</summary>
public sealed class RecordsShowroom : LobbyShowroom
{
    protected override void Show() => ReplaceLobby<UGUI_Count>(UGUI_Count.FromLobby);
}
