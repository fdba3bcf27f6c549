namespace Vantor.Game.DevTests;

/// <summary>Opens the developers' start panel over the lobby, where nothing in the game's own flow opens it.</summary>
public sealed class DeveloperStartShowroom : LobbyShowroom
{
    protected override void Show()
    {
        var panels = UGUIManager.m_Instance;
        panels.OpenUI<UGUI_Main>(nameof(UGUI_Main));

        // It was made before every other panel, and so lies under them all.
        panels.PushUp(nameof(UGUI_Main));
    }
}
