using ArtGen.Masters;

namespace ArtGen.Sprites;

internal static class ShopSprites
{
    public static IEnumerable<Sprite> All(MasterTables masters) => [];
}
