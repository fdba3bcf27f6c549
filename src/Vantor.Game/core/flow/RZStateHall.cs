/*
 * Opens the lobby's panels, preloads those that are needed next and applies the stored control
 * mode. It overrides only OnEnter, so its frames consist of the manager steps in RZStateBase.
 */
namespace Vantor.Game.Core;

/// <summary>The lobby after start-up. Matches return to the lobby's panel, never to this state.</summary>
public class RZStateHall(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine)
{
    private const int FromStartUp = 1;

    public override void OnEnter(params object[] pParas)
    {
        var panels = ABUIManager.m_Instance;
        panels.OpenUI<UGUI_Bg>(nameof(UGUI_Bg), isMulti: false);
        panels.OpenUI<UGUI_Hall>(nameof(UGUI_Hall), isJumpEnter: true, paras: [FromStartUp]);
        panels.OpenUI<UGUI_Bg>(nameof(UGUI_Bg), isMulti: false);
        panels.PreLoad<UGUI_Hall>(nameof(UGUI_Hall), isMulti: true);
        panels.PreLoad<UGUI_GameRun>(nameof(UGUI_GameRun), isMulti: true);
        panels.PreLoad<UGUI_Shop>(nameof(UGUI_Shop), isMulti: true);
        panels.PushDown(nameof(UGUI_Bg));
        // Follows the preload of UGUI_GameRun, because SetControlType requires that panel to
        // change its controls.
        Global.m_Instance.SetControlType(PlayerData.m_Instance.GetControlMode());
    }
}
