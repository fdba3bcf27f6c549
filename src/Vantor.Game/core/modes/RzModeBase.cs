namespace Vantor.Game.Core;

/// <summary>A way of playing. The match manager forwards a match's entry, frames and exit to the selected one.</summary>
public abstract class RzModeBase
{
    protected readonly RZManager mRzManager = RZManager.m_Instance;

    private readonly E_RzModoType mType;

    protected RzModeBase(E_RzModoType type, params object[] paras)
    {
        mType = type;
        Init(paras);
    }

    public enum E_RzModoType
    {
        eTutorial = 0,
        eNormalMode = 1,
        eDarkMode = 2,
        ePropMode = 3,
    }

    public E_RzModoType GetModeType() => mType;

    public int GetModeTypeFormatInt() => (int)mType;

    public bool CheckType(E_RzModoType type) => mType == type;

    public virtual void Init(params object[] paras)
    {
    }

    public virtual void Enter(params object[] paras)
    {
    }

    public virtual void Update(float secTime)
    {
    }

    public virtual void Exit(params object[] paras)
    {
    }
}
