namespace ArtGen.Sprites;

internal static class StageSprites
{
    public static IEnumerable<Sprite> All() => [];
}
