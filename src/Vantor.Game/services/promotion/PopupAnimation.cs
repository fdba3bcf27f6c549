namespace Vantor.Game.Services;

/// <summary>The wobble that ends a button's pop. Its steps are the completion messages of a <see cref="Tween"/>.</summary>
public sealed class PopupAnimation : Component
{
    private const float SmallestShare = 0.9f;
    private const float StepTime = 0.1f;

    public void oncompleteScaleMax(object scale) =>
        Tween.ScaleTo(Owner, (Vector3)scale * SmallestShare, StepTime, Ease.Linear, nameof(oncompleteScaleMin), scale);

    public void oncompleteScaleMin(object scale) =>
        Tween.ScaleTo(Owner, (Vector3)scale, StepTime, Ease.Linear, nameof(oncomplete));

    public void oncomplete() => Owner.Get<Button>()?.Enabled = true;
}
