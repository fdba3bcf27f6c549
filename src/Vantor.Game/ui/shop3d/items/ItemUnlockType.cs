namespace DunMarrowGame.Tools.Shop;

/// <summary>How an item of the 3D shop is unlocked.</summary>
[Flags]
public enum ItemUnlockType
{
    VirtualMoney = 4,
    Lottery = 8,

    /// <summary>By a rule outside the shop.</summary>
    Other = 16,

    /// <summary>Confirming opens the like page; the item unlocks when the focus returns.</summary>
    Facebook = 32,

    /// <summary>Confirming opens nothing; the item unlocks when the focus next returns.</summary>
    Twitter = 64,

    /// <summary>Stands for any unlocked item.</summary>
    RandomItem = 128,
}
