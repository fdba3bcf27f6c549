namespace Vantor.Game.Core;

/// <summary>A match. Every Play enters this state anew, and it stays current in the lobby between matches.</summary>
public class RZStateGameRun(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine)
{
    public override void OnEnter(params object[] pParas)
    {
        SDKManager.m_Instance.EmbraceBreadLog("RzStateGameRun.OnEnter");
        RZManager.m_Instance.ModeEnter(pParas);
    }

    public override void Run(float deltaTime)
    {
        RZManager.m_Instance.Update(deltaTime);
        HeroAiTaskManager.m_Instance.Update(deltaTime);
    }
}
