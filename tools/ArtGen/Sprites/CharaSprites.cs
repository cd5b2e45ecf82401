using ArtGen.Masters;

namespace ArtGen.Sprites;

internal static class CharaSprites
{
    public static IEnumerable<Sprite> All(MasterTables masters) => [];
}
