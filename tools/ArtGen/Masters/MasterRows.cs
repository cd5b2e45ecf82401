namespace ArtGen.Masters;

// Only the fields the art needs; the tables carry more, which the reader skips.
internal sealed record FoodRow(string Id, string StageId, string Name, string ResourceKey, int FlavorType, int Rarity);

internal sealed record DishRow(string Id, string Name, int Rarity, string CharaId, string ResourceKey);

internal sealed record RecipeRow(string Id, string Food1Id, string Food2Id, string Food3Id, string DishId);

internal sealed record CharaRow(string Id, string Name, int Rarity, string ResourceKey);

internal sealed record ShopRow(string Id, string Name, string IconKey, string ResourceKey, int ItemType);
