using ArtGen.Masters;

namespace ArtGen.Sprites;

internal static class FoodSprites
{
    public static IEnumerable<Sprite> All(MasterTables masters) => [];
}
