/*
 * Gives the top-level states their type, their machine and a common frame. Update calls Run first
 * and then steps the shared managers, so these see what Run did in the same frame. A state should
 * override Run; replacing Update without calling the base would leave the managers unstepped.
 */
namespace Vantor.Game.Core;

/// <summary>A top-level state. Whichever one is current steps the managers after its own work.</summary>
public class RZStateBase(RZStateBase.RZGameStateEnum type, RZMachine machine) : FsmState
{
    public enum RZGameStateEnum
    {
        eInit = 0,
        eHall = 1,
        eCheckLag = 2,
        eGameOpen = 3,
        eGameRun = 4,
        eGameTu = 5,
    }

    public readonly RZGameStateEnum mStateType = type;
    public readonly RZMachine mMachine = machine;

    public override void Update(float pDeltaTime)
    {
        Run(pDeltaTime);
        UGUIManager.m_Instance.Update(pDeltaTime);
        ABUIManager.m_Instance.Update(pDeltaTime);
        TimeTaskManager.m_Instance.Update(pDeltaTime);
        FadeManager.m_Instance.Update(pDeltaTime);
        ABAudioManager.m_Instance.Update(pDeltaTime);
        PlayerData.m_Instance.Update(pDeltaTime);
        TipsManager.m_Instance.Update(pDeltaTime);
    }

    /// <summary>The state's own work for one frame.</summary>
    public virtual void Run(float deltaTime)
    {
    }

    public bool CheckState(RZGameStateEnum stateType) => mStateType == stateType;

    /// <summary>
    /// Goes through the state's own machine, because Global.FsmGameStateMachine is not yet assigned
    /// while the machine is being built.
    /// </summary>
    public void SwitchState(string name, params object[] paras) => mMachine.ChangeState(name, paras);
}
