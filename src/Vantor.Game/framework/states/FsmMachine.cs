namespace Vantor.Game.Framework;

/// <summary>A state machine whose states are known by name.</summary>
public class FsmMachine
{
    protected readonly Dictionary<string, FsmState> m_StateList = [];

    public FsmState? m_CurState { get; protected set; }

    public virtual void Init()
    {
    }

    /// <summary>Initialises the state and adds it. A name that is taken keeps its first state.</summary>
    public virtual void Register(string pName, FsmState pState, params object[] pParas)
    {
        if (m_StateList.ContainsKey(pName))
        {
            return;
        }

        pState.Init(pParas);
        m_StateList[pName] = pState;
    }

    /// <summary>Leaves the current state and enters the named one, even when they are the same. Ignores unknown names.</summary>
    public virtual void ChangeState(string pName, params object[] pParas)
    {
        if (!m_StateList.TryGetValue(pName, out var next))
        {
            return;
        }

        m_CurState?.OnExit(pParas);

        // Set before the entry, so that a state may pass straight on to another from its own OnEnter.
        m_CurState = next;
        next.OnEnter(pParas);
    }

    public virtual void Update(float pDeltaTime) => m_CurState?.Update(pDeltaTime);
}
