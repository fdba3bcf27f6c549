using DunMarrowGame.Tools.Shop;

namespace Vantor.Game.DevTests;

/// <summary>A lottery panel that rattles a wrapped gift until the prize shows.</summary>
public sealed class GiftLotteryPanel : LotteryPanel
{
    public Animator Gift = null!;

    protected override void ShowAnimation()
    {
        Gift.Owner.Active = true;
        Gift.Play("rattle");
    }

    protected override void ShowItem()
    {
        Gift.Owner.Active = false;
        base.ShowItem();
    }

    protected override void ClearUI()
    {
        Gift.Owner.Active = false;
        base.ClearUI();
    }
}
