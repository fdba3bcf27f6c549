/*
 * Sets the tutorial mode before Global.StartTutorial starts the match, then runs
 * RZManager.TutorialUpdate each frame in place of the normal match update.
 */
namespace Vantor.Game.Core;

/// <summary>The tutorial match.</summary>
public class RZStateGameTu(RZStateBase.RZGameStateEnum type, RZMachine machine) : RZStateBase(type, machine)
{
    public override void OnEnter(params object[] pParas)
    {
        RZManager.m_Instance.SetGameMode(E_RzModoType.eTutorial);
        Global.m_Instance.StartTutorial(pParas);
    }

    public override void Run(float deltaTime) => RZManager.m_Instance.TutorialUpdate(deltaTime);
}
