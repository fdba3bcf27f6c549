namespace DunMarrowGame.Tools.Shop;

/// <summary>The object whose direct children are the catalogue.</summary>
public class ShopItems : Component
{
    private List<IShopItem>? items;

    /// <summary>Collected once, since a carousel borrows the children while it shows them.</summary>
    public List<IShopItem> GetItems() => items ??= Collect();

    private List<IShopItem> Collect()
    {
        var found = new List<IShopItem>();
        foreach (var item in Owner.Children.Select(child => child.Get<IShopItem>()).OfType<IShopItem>())
        {
            if (found.Exists(other => other.Name == item.Name))
            {
                throw new InvalidOperationException("duplicate item name:" + item.Name);
            }

            found.Add(item);
        }

        return found;
    }
}
