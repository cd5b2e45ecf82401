namespace ArtGen.Masters;

// Only the fields the art needs; the tables carry more, which the reader skips.
internal sealed record FoodRow(string Id, string ResourceKey, int Rarity, string StageId = "");

internal sealed record DishRow(string Id, string ResourceKey, int Rarity);

internal sealed record CharaRow(string Id, string ResourceKey, int Rarity);

internal sealed record ShopRow(string Id, string IconKey, string ResourceKey, int ItemType);
