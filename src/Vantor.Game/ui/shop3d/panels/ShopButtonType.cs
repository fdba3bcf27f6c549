namespace DunMarrowGame.Tools.Shop;

/// <summary>The buttons of the 3D shop's panels, as its button event names them.</summary>
public enum ShopButtonType
{
    Purchase_Confirm = 101,
    Purchase_Cancel = 102,
    Lottery_Confirm = 201,
    Lottery_Share = 202,
    Lottery_Cancel = 203,
}
