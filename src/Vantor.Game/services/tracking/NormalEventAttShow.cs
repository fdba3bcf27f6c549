namespace Vantor.Game.Services;

/// <summary>Waits until the tracking guide panel is asked for, then shows it.</summary>
public class NormalEventAttShow : NormalEventBase
{
    public override bool Run(float secTime)
    {
        if (!Global.m_Instance.CheckShowAtt())
        {
            return false;
        }

        Global.m_Instance.ShowAtt();
        return true;
    }
}
