namespace Vantor.Game.UI;

/// <summary>Places an object just after the end of a centred text.</summary>
public sealed class ExtTextFixedPos : Component
{
    public Text text = null!;
    public SceneObject fixObj = null!;
    public float Y;

    /// <summary>The gap after the text.</summary>
    public float Width;

    /// <summary>To be called after the text has changed.</summary>
    public void FixedPos() =>
        fixObj.LocalPosition = new Vector3(text.Owner.LocalPosition.X + text.PreferredWidth / 2 + Width, Y, 0);
}
