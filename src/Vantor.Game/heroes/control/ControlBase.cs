namespace RzControl;

/// <summary>One way of steering: it tells whether the player steers, and where to.</summary>
public abstract class ControlBase
{
    /// <summary>Where the player steers; only the angle counts, not the length.</summary>
    public virtual Vector2 GetDirection() => Vector2.Zero;

    public virtual bool CheckIsWorking() => false;

    public virtual void Start()
    {
    }

    public virtual void Stop()
    {
    }

    /// <summary>Runs when this becomes the current way of steering.</summary>
    public virtual void OnChange()
    {
    }

    /// <summary>Runs every frame between <see cref="Start"/> and <see cref="Stop"/>.</summary>
    public virtual void Update()
    {
    }
}
