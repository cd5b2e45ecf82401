namespace Backend;

/// <summary>An item of an inventory: namespace, inventory and item name, as the player's holdings key them.</summary>
public sealed record ItemRef(string Namespace, string Inventory, string ItemName)
{
    /// <summary>The player's coins.</summary>
    public static ItemRef Coin { get; } = new(BackendNames.ItemsNamespace, BackendNames.CoinInventory, BackendNames.CoinItem);

    /// <summary>A food of the player's food inventory.</summary>
    public static ItemRef Food(string foodId) => new(BackendNames.FoodsNamespace, BackendNames.FoodsInventory, foodId);
}
