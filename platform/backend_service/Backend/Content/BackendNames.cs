namespace Backend;

/// <summary>The fixed names of the backend's namespaces, inventories, items and showcases.</summary>
public static class BackendNames
{
    public const string AccountNamespace = "account_base";
    public const string DishesDictionary = "Dishes";
    public const string ItemsDictionary = "Items";
    public const string FoodsNamespace = "Foods";
    public const string FoodsInventory = "Foods";
    public const string ItemsNamespace = "Items";
    public const string CoinInventory = "Coin";
    public const string CoinItem = "Coin";
    public const string StaminaNamespace = "stamina";
    public const string MainStamina = "main_stamina";
    public const string QuestNamespace = "InGame";
    public const string QuestGroup = "InGame";
    public const string ShopShowcaseNamespace = "Items";
    public const string ShopShowcase = "items";
    public const string DishShowcaseNamespace = "Cook";
    public const string DishShowcase = "Dish";
    public const string DistributorNamespace = "distributor";
    public const string JobQueueNamespace = "job-queue";
    /// <summary>The reward item id of a quest's coins; food rewards contain the food id instead.</summary>
    public const string CoinRewardItemId = "Coin";
    /// <summary>Prefix of a food reward's item id; the game finds the food by the id it contains.</summary>
    public const string FoodRewardPrefix = "Foods:";
}
