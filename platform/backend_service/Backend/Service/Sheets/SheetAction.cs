using System.Text.Json.Serialization;

namespace Backend.Service.Sheets;

/// <summary>
/// One change a stamp sheet or a job makes to a player's holdings. Flat, so a sheet and a queued job
/// share one stored form.
/// </summary>
internal sealed record SheetAction
{
    [JsonConverter(typeof(JsonStringEnumConverter<SheetActionType>))]
    public required SheetActionType Type { get; init; }

    public string Namespace { get; init; } = "";

    public string Inventory { get; init; } = "";

    /// <summary>The item, entry, stamina or quest name.</summary>
    public string Name { get; init; } = "";

    public long Count { get; init; }

    public string TransactionId { get; init; } = "";

    /// <summary>For an entry: the whole sheet fails when the player owns it already (a good bought twice).</summary>
    public bool MustBeNew { get; init; }

    public static SheetAction ConsumeStamina(int value) => new()
    {
        Type = SheetActionType.ConsumeStamina,
        Namespace = BackendNames.StaminaNamespace,
        Name = BackendNames.MainStamina,
        Count = value,
    };

    public static SheetAction ConsumeItem(ItemCount cost) => Item(SheetActionType.ConsumeItem, cost);

    public static SheetAction AcquireItem(ItemCount grant) => Item(SheetActionType.AcquireItem, grant);

    public static SheetAction AddEntry(string dictionary, string entry, bool mustBeNew) => new()
    {
        Type = SheetActionType.AddEntry,
        Namespace = dictionary,
        Name = entry,
        MustBeNew = mustBeNew,
    };

    public static SheetAction CreateProgress(string quest, string transactionId) => new()
    {
        Type = SheetActionType.CreateProgress,
        Namespace = BackendNames.QuestNamespace,
        Name = quest,
        TransactionId = transactionId,
    };

    public static SheetAction DeleteProgress(string transactionId) => new()
    {
        Type = SheetActionType.DeleteProgress,
        Namespace = BackendNames.QuestNamespace,
        TransactionId = transactionId,
    };

    public ItemRef ItemRef => new(Namespace, Inventory, Name);

    private static SheetAction Item(SheetActionType type, ItemCount count) => new()
    {
        Type = type,
        Namespace = count.Item.Namespace,
        Inventory = count.Item.Inventory,
        Name = count.Item.ItemName,
        Count = count.Count,
    };
}
