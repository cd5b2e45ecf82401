namespace Content.Tests;

// The rows as the content checks read them. The game's own loader is being written beside this;
// once it exists these checks should read through it instead.

internal sealed record FoodRow(string Id, string StageId, string Name, string ResourceKey, int FlavorType, int Rarity);

internal sealed record DishRow(string Id, string Name, string Description, int Rarity, string CharaId, string ResourceKey);

internal sealed record RecipeRow(string Id, string Food1Id, string Food2Id, string Food3Id, string DishId)
{
    public string[] FoodIds => string.IsNullOrEmpty(Food3Id) ? [Food1Id, Food2Id] : [Food1Id, Food2Id, Food3Id];
}

internal sealed record CharaRow(string Id, string Name, string Description, int Rarity, string ResourceKey);

internal sealed record ShopRow(string Id, string Name, string Description, string IconKey, string ResourceKey, int Price, int ItemType);

internal sealed record HomeChatRow(string CharaId, string Talk, string WithChara, string WithBg, string WithBgm);

internal sealed record ItemRow(string Id, string Name, int ItemType);

internal sealed record SpecialChatRow(string ChatId, string CharaId, string PairId, string WithBg, string WithBgm, string TalkCharaId, string Serif, int Sequence);

internal static class ItemTypes
{
    public const int BackgroundImage = 0;
    public const int Bgm = 1;
    public const int Recipe = 2;
}
