namespace Vantor.Game.Framework;

/// <summary>One state of an <see cref="FsmMachine"/>.</summary>
public class FsmState
{
    /// <summary>Runs once, when the state is registered.</summary>
    public virtual void Init(params object[] pParas)
    {
    }

    public virtual void OnEnter(params object[] pParas)
    {
    }

    public virtual void Update(float pDeltaTime)
    {
    }

    public virtual void OnExit(params object[] pParas)
    {
    }
}
