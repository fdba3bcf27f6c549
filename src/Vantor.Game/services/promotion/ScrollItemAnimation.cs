namespace Vantor.Game.Services;

/// <summary>An item of a list that tweens in. The list takes taps once its last item has arrived.</summary>
public sealed class ScrollItemAnimation : Component
{
    public void oncomplete(object isLastItem)
    {
        if (!(bool)isLastItem)
        {
            return;
        }

        foreach (var item in Owner.Parent?.Children ?? [])
        {
            item.Get<Button>()?.Enabled = true;
        }
    }
}
