/*
 * Turns the food rows into icons, one per distinct resource key, by pairing each key with the
 * drawing FoodArt.For finds and wrapping it in a callback for Sprite.Icon.
 */
using ArtGen.Drawing;
using ArtGen.Masters;
using ArtGen.Sprites.Foods;

namespace ArtGen.Sprites;

/// <summary>One icon per food row, by the row's resource key.</summary>
internal static class FoodSprites
{
    private const string Folder = "Image/Food/";

    public static IEnumerable<Sprite> All(MasterTables masters) =>
        masters.Foods.Select(f => f.ResourceKey).Distinct(StringComparer.Ordinal).Select(key =>
        {
            // The query is deferred, so an unmatched key throws during enumeration, not when All
            // is called.
            var (note, draw) = FoodArt.For(key) ?? throw new InvalidDataException(
                $"no food drawing fits the resource key \"{key}\"; add one to FoodArt");
            return Sprite.Icon(Folder + key, note, c => draw(new Painter(c, 7f)));
        });
}
