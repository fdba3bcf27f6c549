using System.Collections;

namespace Vantor.Game.DevTests;

/// <summary>Lets the game start as far as the lobby, without the first tutorial, and then shows something of its own.</summary>
public abstract class LobbyShowroom : Component
{
    protected static UGUI_Hall Lobby => ABUIManager.m_Instance.RequireUI<UGUI_Hall>();

    protected static void ReplaceLobby<T>(int origin) where T : UIBase, new() =>
        Lobby.Close(isJumpAnimation: true, callback: () => ABUIManager.m_Instance.OpenUI<T>(typeof(T).Name, paras: [origin]));

    protected abstract void Show();

    protected override void OnStart()
    {
        Rehearsal.Begin();
        StartRoutine(ShowWhenLoaded());
    }

    private IEnumerator ShowWhenLoaded()
    {
        while (!Global.m_Instance.isInitMap)
        {
            yield return null;
        }

        Show();
    }
}
