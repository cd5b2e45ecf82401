/*
 * Turns the dish master table into icons by looking each key up in DishArt, then adds the failed
 * dishes, which come from FailedDishArt and not from the table.
 */
using ArtGen.Drawing;
using ArtGen.Masters;
using ArtGen.Sprites.Dishes;

namespace ArtGen.Sprites;

/// <summary>One icon per dish row by its resource key, and the failed dish of every flavour.</summary>
internal static class DishSprites
{
    private const string Folder = "Image/Dish/";

    public static IEnumerable<Sprite> All(MasterTables masters)
    {
        // Rows that share a key give one sprite; the ordinal comparison keeps keys differing only
        // in case apart.
        foreach (var key in masters.Dishes.Select(d => d.ResourceKey).Distinct(StringComparer.Ordinal))
        {
            var kind = DishArt.For(key) ?? throw new InvalidDataException($"no dish drawing fits the resource key \"{key}\"; add one to DishArt");
            yield return Sprite.Icon(Folder + key, kind.Note, c => kind.Draw(new Painter(c, 7f)));
        }

        foreach (var (flavour, color, food) in FailedDishArt.Flavours)
        {
            yield return Sprite.Icon(Folder + "999_" + flavour + "_yaminabe", flavour + " failure", c => FailedDishArt.Draw(new Painter(c, 7f), color, food));
        }
    }
}
