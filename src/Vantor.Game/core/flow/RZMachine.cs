/*
 * Registers the top-level states by name and starts the first one. Building the machine therefore
 * runs the start-up, as the init state passes straight on to the lobby.
 */
using static Vantor.Game.Core.RZStateBase;

namespace Vantor.Game.Core;

/// <summary>The top-level flow: start-up, lobby, match and tutorial.</summary>
public class RZMachine : FsmMachine
{
    public const string InitState = "init";
    public const string HallState = "hall";
    public const string CheckLagState = "checkLag";
    public const string GameRunState = "gameRun";
    public const string GameTuState = "gameTu";

    public RZMachine()
    {
        SDKManager.m_Instance.EmbraceBreadLog("RZMachine");
        Register(InitState, new RZStateInit(RZGameStateEnum.eInit, this));
        Register(HallState, new RZStateHall(RZGameStateEnum.eHall, this));
        Register(CheckLagState, new RZStateCheckLag(RZGameStateEnum.eCheckLag, this));
        Register(GameRunState, new RZStateGameRun(RZGameStateEnum.eGameRun, this));
        Register(GameTuState, new RZStateGameTu(RZGameStateEnum.eGameTu, this));
        // Has to come last, since entering init switches to hall, which must be registered by
        // then.
        ChangeState(InitState);
    }

    /// <summary>
    /// False as well while no state is current.
    /// </summary>
    public bool CheckState(RZGameStateEnum type) => m_CurState is RZStateBase state && state.CheckState(type);
}
