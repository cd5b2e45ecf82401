namespace ArtGen.Sprites;

internal static class TitleSprites
{
    public static IEnumerable<Sprite> All() => [];
}
