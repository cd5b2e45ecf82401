namespace ArtGen.Sprites;

internal static class CookAnimationSprites
{
    public static IEnumerable<Sprite> All() => [];
}
