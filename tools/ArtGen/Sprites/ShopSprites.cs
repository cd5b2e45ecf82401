/*
 * Yields the shop screen's fixed art, then one icon per distinct icon key and one room picture per
 * distinct background key found in the master tables. Keys are gathered into two dictionaries
 * first, so rows that share a key do not produce the same path twice. Painting itself is left to
 * callbacks, with icons going to ShopIconArt and rooms to RoomPainter.
 */
using ArtGen.Drawing;
using ArtGen.Masters;
using ArtGen.Sprites.Foods;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The shop screen's own art (background, shopkeeper, sold-out stamp), the icon of every shop
/// row and the room picture of every background row, plus the two built-in default rows.
/// </summary>
internal static class ShopSprites
{
    private const string IconFolder = "Image/Shop/Icon/";
    private const string BgFolder = "Image/Shop/";
    private const string UiFolder = "Image/UI/Shop/";

    public static IEnumerable<Sprite> All(MasterTables masters)
    {
        yield return new Sprite(UiFolder + "bg", Backdrop.Width, Backdrop.Height, "shop", DrawShopFront);
        yield return Sprite.Icon(UiFolder + "velto", "shopkeeper", c => Velto.Draw(new Painter(c, 5f), 128, 136, 150, VeltoPose.Present, Eyes.Round, Mouth.Open), 512);
        yield return new Sprite(UiFolder + "sold_out", 320, 160, "stamp", DrawSoldOut);

        // The built-in keys go in before the rows. Since TryAdd keeps the first entry, a row
        // reusing "cd_pink" cannot change its type. Ordinal comparison treats keys differing only
        // in case as separate.
        var icons = new Dictionary<string, int>(StringComparer.Ordinal) { ["present_pink"] = MasterTables.BackgroundImage, ["cd_pink"] = MasterTables.Bgm };
        var rooms = new Dictionary<string, RoomTheme>(StringComparer.Ordinal) { ["default_bg"] = RoomThemes.Default };
        foreach (var row in masters.ShopRows)
        {
            if (!string.IsNullOrEmpty(row.IconKey))
            {
                // When two rows share an icon key but not an item type, the earlier row's type
                // decides the picture.
                icons.TryAdd(row.IconKey, row.ItemType);
            }

            if (row.ItemType == MasterTables.BackgroundImage && !string.IsNullOrEmpty(row.ResourceKey))
            {
                rooms.TryAdd(row.ResourceKey, RoomThemes.For(row.ResourceKey));
            }
        }

        foreach (var (key, type) in icons)
        {
            // Each foreach pass has its own key and type, so a callback run later still paints its
            // own row.
            yield return Sprite.Icon(IconFolder + key, ShopIconArt.KindOf(key, type), c => ShopIconArt.Draw(c, key, type));
        }

        foreach (var (key, theme) in rooms)
        {
            yield return new Sprite(BgFolder + key, Backdrop.Width, Backdrop.Height, theme.Name + " room", c => RoomPainter.Draw(c, theme));
        }
    }

    private static void DrawShopFront(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        var area = new SKRect(0, 0, Backdrop.Width, Backdrop.Height);
        Backdrop.Gradient(c, area, new SKColor(0xFF, 0xEB, 0xD0), new SKColor(0xFF, 0xDD, 0xB8));
        Backdrop.Dots(c, area, 80, 6, Palette.Orange.WithAlpha(40));
        using (var awning = new SKPath())
        {
            awning.AddRect(new SKRect(-10, -10, 573, 170));
            // Circles of radius 35 every 70 units touch side by side, and their lower halves hang
            // to y 205 as scallops.
            for (var x = 0f; x < 600f; x += 70f)
            {
                awning.AddCircle(x + 35, 170, 35);
            }

            // Merging the rectangle and circles into one outline keeps the stroke below from
            // tracing the edges inside the awning.
            using var simple = awning.Simplify() ?? new SKPath();
            p.Flat(simple, Palette.Tomato);
            c.Save();
            c.ClipPath(simple, SKClipOperation.Intersect, true);
            using var stripe = Painter.Fill(Palette.Cream);
            for (var x = 0f; x < 600f; x += 140f)
            {
                // Each stripe is 70 wide and starts at 70, 210 and so on, so it fills exactly one
                // scallop and every second one stays red. The clip trims it to the curved edge.
                c.DrawRect(x + 70, -10, 70, 230, stripe);
            }

            // The clip has to end before the outline is stroked, or the outer half of the line
            // would be cut away.
            c.Restore();
            p.StrokePath(simple, Palette.Outline, 6);
        }

        // Two shelves of four names; the loops below count to 2 and 4 by hand, so change them
        // together with this table.
        var goods = new[] { new[] { "honey", "milk", "tomato", "melon" }, new[] { "strawberry", "cheese", "potato", "star_lemon" } };
        for (var shelf = 0; shelf < 2; shelf++)
        {
            var y = 420f + (shelf * 200f);
            for (var i = 0; i < 4; i++)
            {
                FoodArt.DrawNamed(p, goods[shelf][i], 100 + (i * 121), y - 50, 100);
            }

            // The board follows the goods, so it covers anything reaching below its top edge.
            p.RoundRect(new SKRect(40, y, 523, y + 24), 10, Palette.Wood);
        }

        p.RoundRect(new SKRect(-10, 1000, 573, 1228), 30, Palette.Wood);
        p.Strokes(Palette.Darken(Palette.Wood, 0.2f), 5, (Shapes.P(0, 1060), Shapes.P(563, 1060)));
        Props.Coin(p, 90, 990, 30);
        Props.Coin(p, 130, 996, 26);
    }

    private static void DrawSoldOut(SKCanvas c)
    {
        var p = new Painter(c, 6f);
        // The pivot is the middle of the 320 by 160 picture. No Restore follows, so everything
        // painted here tilts together.
        c.RotateDegrees(-8, 160, 80);
        using var tag = Shapes.Rect(new SKRect(26, 38, 294, 122), 28);
        p.Flat(tag, Palette.White.WithAlpha(235));
        p.StrokePath(tag, Palette.Tomato, 10);
        const float size = 34f;
        // Measured at the same size as the word is built, so that half of it centres the word on x
        // = 160. The 63 below is likewise 80 minus half of 34 and must follow any change of size.
        var width = Lettering.WidthOf("SOLD OUT", size);
        using var word = Lettering.Word("SOLD OUT", 160 - (width / 2f), 63, size);
        p.StrokePath(word, Palette.Tomato, 9);
    }
}
