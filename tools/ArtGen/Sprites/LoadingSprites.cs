namespace ArtGen.Sprites;

internal static class LoadingSprites
{
    public static IEnumerable<Sprite> All() => [];
}
