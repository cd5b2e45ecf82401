using ArtGen.Masters;

namespace ArtGen.Sprites;

internal static class DishSprites
{
    public static IEnumerable<Sprite> All(MasterTables masters) => [];
}
