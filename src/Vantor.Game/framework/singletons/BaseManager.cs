namespace Vantor.Game.Framework;

/// <summary>Base of every manager. Its owner initialises and steps it; nothing is registered automatically.</summary>
public abstract class BaseManager<T> : Single<T> where T : class, new()
{
    private bool m_IsInit;

    /// <summary>Overrides build their containers first and call the base last.</summary>
    public virtual bool Init(params object[] pParas)
    {
        m_IsInit = true;
        return true;
    }

    public virtual void Update(float SecTime)
    {
    }

    public virtual bool Exit() => true;

    /// <summary>Receives the name of a text table that has just been loaded for this manager.</summary>
    public virtual void ParseText(string textName)
    {
    }

    public bool CheckIsInit() => m_IsInit;
}
