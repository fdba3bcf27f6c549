namespace Vantor.Game.Core;

/// <summary>A footprint: a pooled picture that lies on the board for a moment.</summary>
public abstract class TrackBase(SceneObject mark)
{
    public SceneObject Mark { get; } = mark;

    protected SpriteRenderer Renderer { get; } = mark.Require<SpriteRenderer>();

    /// <summary>One step; true when the footprint is gone.</summary>
    public virtual bool Run(float secTime) => true;

    public virtual void SetPic(Sprite picture) => Renderer.Sprite = picture;
}
