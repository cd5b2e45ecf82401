using ArtGen.Drawing;
using SkiaSharp;

namespace ArtGen.Sprites;

/// <summary>
/// The letters of the cooking result's banner, one tile each, falling in one by one: "せいこう！"
/// on warm gold tiles for a dish, "しっぱい…" on dusky violet tiles for a failed one. The kana are
/// hand-drawn from rounded strokes (no font), in a unit box per glyph.
/// </summary>
internal static class CookResultSprites
{
    private const string Folder = "Image/UI/CookResult/";

    private static readonly SKColor FailedTile = new(0x9A, 0x8B, 0xB5);

    // Each stroke is a run of points in a 0..1 box, smoothed into a curve.
    private static readonly Dictionary<char, (float X, float Y)[][]> Kana = new()
    {
        ['せ'] =
        [
            [(0.08f, 0.42f), (0.5f, 0.38f), (0.92f, 0.32f)],
            [(0.7f, 0.1f), (0.72f, 0.45f), (0.7f, 0.62f), (0.6f, 0.66f)],
            [(0.32f, 0.12f), (0.3f, 0.6f), (0.34f, 0.84f), (0.55f, 0.9f), (0.88f, 0.88f)],
        ],
        ['い'] =
        [
            [(0.2f, 0.15f), (0.16f, 0.5f), (0.22f, 0.82f), (0.34f, 0.86f), (0.42f, 0.72f)],
            [(0.7f, 0.26f), (0.8f, 0.5f), (0.84f, 0.7f)],
        ],
        ['こ'] =
        [
            [(0.24f, 0.24f), (0.5f, 0.28f), (0.74f, 0.22f)],
            [(0.18f, 0.66f), (0.26f, 0.82f), (0.55f, 0.86f), (0.84f, 0.8f)],
        ],
        ['う'] =
        [
            [(0.32f, 0.08f), (0.5f, 0.13f), (0.64f, 0.16f)],
            [(0.2f, 0.44f), (0.5f, 0.34f), (0.76f, 0.46f), (0.7f, 0.76f), (0.4f, 0.94f)],
        ],
        ['！'] =
        [
            [(0.5f, 0.1f), (0.5f, 0.64f)],
            [(0.5f, 0.88f), (0.5f, 0.885f)],
        ],
        ['し'] =
        [
            [(0.34f, 0.1f), (0.33f, 0.62f), (0.42f, 0.86f), (0.64f, 0.86f), (0.84f, 0.68f)],
        ],
        ['っ'] =
        [
            [(0.2f, 0.5f), (0.5f, 0.42f), (0.76f, 0.52f), (0.7f, 0.76f), (0.42f, 0.9f)],
        ],
        ['ぱ'] =
        [
            [(0.14f, 0.14f), (0.1f, 0.5f), (0.16f, 0.9f)],
            [(0.36f, 0.4f), (0.6f, 0.38f), (0.82f, 0.34f)],
            [(0.58f, 0.16f), (0.6f, 0.6f), (0.6f, 0.84f), (0.42f, 0.86f), (0.44f, 0.72f), (0.66f, 0.74f), (0.88f, 0.9f)],
        ],
        ['…'] =
        [
            [(0.2f, 0.7f), (0.2f, 0.705f)],
            [(0.5f, 0.7f), (0.5f, 0.705f)],
            [(0.8f, 0.7f), (0.8f, 0.705f)],
        ],
    };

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
        using var strokes = new SKPath();
        foreach (var stroke in Kana[letter])
        {
            var points = stroke.Select(s => Shapes.P(box.Left + (s.X * box.Width), box.Top + (s.Y * box.Height))).ToArray();
            using var curve = Shapes.Curve(points);
            strokes.AddPath(curve);
        }

        // The handakuten: the small ring that turns は into ぱ.
        if (letter == 'ぱ')
        {
            strokes.AddCircle(box.Left + (0.9f * box.Width), box.Top + (0.08f * box.Height), 0.09f * box.Width);
        }

        p.StrokePath(strokes, Palette.Outline, 30f + (p.OutlineWidth * 2f));
        p.StrokePath(strokes, ink, 30f);
    }
}
