namespace Vantor.Game.UI;

/// <summary>Keeps a locked page's hint from replaying whenever the page scrolls back into view.</summary>
public sealed class UI_Hall_UnlockAmt : Component
{
    public Animator? amt;

    protected override void OnEnable()
    {
        amt?.Rebind();
        amt?.Enabled = false;
    }
}
