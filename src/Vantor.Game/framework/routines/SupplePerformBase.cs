namespace Vantor.Game.Framework;

/// <summary>A piece of work that a <see cref="SupplePerformMachine"/> spreads over frames.</summary>
public class SupplePerformBase
{
    /// <summary>Returns true when the work is done.</summary>
    public virtual bool Run(float SecTime) => true;
}
