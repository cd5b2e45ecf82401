using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The letters of the cooking result's banner, one tile each, falling in one by one: "せいこう！"
/// on warm gold tiles for a dish, "しっぱい…" on dusky violet tiles for a failed one, each letter in
/// the game's rounded font with the outline colour around it.
/// </summary>
internal static class CookResultSprites
{
    private const string Folder = "Image/UI/CookResult/";

    private static readonly SKColor FailedTile = new(0x9A, 0x8B, 0xB5);

    /// <summary>The banner's words, one tile per character.</summary>
    public const string SuccessWord = "せいこう！";

    public const string FailedWord = "しっぱい…";

    public static IEnumerable<Sprite> All()
    {
        for (var i = 0; i < SuccessWord.Length; i++)
        {
            yield return Tile("success_" + i, SuccessWord[i], Palette.Gold, Palette.Tomato);
        }

        for (var i = 0; i < FailedWord.Length; i++)
        {
            yield return Tile("failed_" + i, FailedWord[i], FailedTile, Palette.Cream);
        }
    }

    private static Sprite Tile(string name, char letter, SKColor tile, SKColor ink) =>
        Sprite.Icon(Folder + name, "letter " + letter, c =>
        {
            var p = new Painter(c, 8f);
            p.Circle(128, 134, 112, Palette.Darken(tile, 0.2f));
            using var face = new SKPath();
            face.AddCircle(128, 124, 112);
            using var shade = SKShader.CreateLinearGradient(new SKPoint(0, 12), new SKPoint(0, 236), [Palette.Lighten(tile, 0.4f), tile], SKShaderTileMode.Clamp);
            p.Flat(face, shade);
            p.StrokePath(face, Palette.Outline, 8f);
            p.Gloss(84, 66, 34, 16);
            DrawKana(p, letter, new SKRect(52, 46, 204, 198), ink);
        }, 160);

    private static void DrawKana(Painter p, char letter, SKRect box, SKColor ink)
    {
        using var glyph = JapaneseLettering.Fitted(letter.ToString(), box);
        p.StrokePath(glyph, Palette.Outline, 12f + (p.OutlineWidth * 2f));
        p.StrokePath(glyph, ink, 12f);
        using var fill = Painter.Fill(ink);
        p.Canvas.DrawPath(glyph, fill);
    }
}
