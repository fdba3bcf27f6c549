namespace DunMarrowGame.Tools.Shop;

/// <summary>An item of the 3D shop's catalogue.</summary>
public interface IShopItem
{
    /// <summary>Raised when the item is unlocked, and when it is locked again.</summary>
    event Action<IShopItem>? ItemActivated;

    /// <summary>Whether the item is unlocked.</summary>
    bool IsActivated { get; set; }

    float Width { get; }

    /// <summary>The item's key in the state file.</summary>
    string Name { get; }

    string DisplayName { get; set; }

    string Description { get; set; }

    ItemUnlockType UnlockType { get; set; }

    SceneObject Trans { get; }

    /// <summary>Remembers the item's rotation.</summary>
    void StartIdleAnimation();

    /// <summary>Restores the remembered rotation.</summary>
    void StopIdleAnimation();

    void PlayAudio();
}
