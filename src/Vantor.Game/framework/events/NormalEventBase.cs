namespace Vantor.Game.Framework;

/// <summary>Work that runs once a frame until it reports that it has finished.</summary>
public class NormalEventBase
{
    /// <summary>Returns true when the event has finished.</summary>
    public virtual bool Run(float SecTime) => true;

    /// <summary>Called once, when the event leaves its list.</summary>
    public virtual void Realease(bool isDeepRealease)
    {
    }
}
