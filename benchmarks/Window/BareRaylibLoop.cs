/*
 * Draws the benchmark scene with direct raylib calls and times each frame. The constructor loads
 * the texture and font and fixes the layout; Frame then advances angles and labels, paints the
 * background, and draws sprites before panels so the panels lie on top. Positions are kept with y
 * pointing up and flipped against the screen height at each draw call. The counter passed to Frame
 * is told the texture ahead of each draw and supplies the closing timestamp.
 */
using System.Diagnostics;
using System.Numerics;
using Benchmarks.EngineFrame;
using Engine.Rendering;
using Raylib_cs;

namespace Benchmarks.Window;

/// <summary>
/// The benchmark scene written straight against raylib, as the yardstick for the engine's window
/// host: the same 2,000 sprites (one in ten turning), 100 panels with a button and a label each (a
/// fifth of the labels rewritten every frame), the same texture and font, in the same window.
/// </summary>
internal sealed class BareRaylibLoop : IDisposable
{
    /// <summary>
    /// Pixel size at which glyphs are rasterised; labels are drawn from them at 24 times the
    /// letterbox scale.
    /// </summary>
    private const int BaseSize = 64;
    private readonly Raylib_cs.Texture2D _tile;
    private readonly Raylib_cs.Font _font;
    private readonly (Vector2 World, bool Turns)[] _sprites;
    private readonly float[] _angles;
    private readonly string[] _labels;
    private readonly int[] _counts;

    /// <summary>
    /// Needs an open raylib window, because loading textures needs its graphics context.
    /// </summary>
    public BareRaylibLoop(string tileFile, string fontFile)
    {
        _tile = Raylib.LoadTexture(tileFile);
        Raylib.SetTextureFilter(_tile, TextureFilter.Bilinear);
        // Covers 0x20 to 0x7E, 0x3000 to 0x30FF, 0xFF01 to 0xFF5E and the labels' three kanji. A
        // label using any other character needs it added here, or its glyph is missing.
        var codepoints = Enumerable.Range(0x20, 0x5F).Concat(Enumerable.Range(0x3000, 0x100)).Concat(Enumerable.Range(0xFF01, 0x5E))
            .Concat("料理枚".Select(c => (int)c)).ToArray();
        _font = Raylib.LoadFontEx(fontFile, BaseSize, codepoints, codepoints.Length);
        // Mipmaps must exist before the trilinear filter is set, and ref lets raylib record their
        // count in the font's own texture.
        Raylib.GenTextureMipmaps(ref _font.Texture);
        Raylib.SetTextureFilter(_font.Texture, TextureFilter.Trilinear);
        // Drawn by sorting order, then creation, as the engine sorts them.
        _sprites = Enumerable.Range(0, BenchmarkScene.Sprites)
            .OrderBy(i => i % 7).ThenBy(i => i)
            .Select(i => (new Vector2(i % 50 * 0.2f - 5, i / 50 * 0.25f - 5), i % 10 == 0))
            .ToArray();
        // Indexed like _sprites, by draw position rather than creation number.
        _angles = new float[_sprites.Length];
        _labels = Enumerable.Range(0, BenchmarkScene.UiElements / 3).Select(i => $"料理 {i}").ToArray();
        _counts = new int[_labels.Length];
    }

    /// <summary>One frame; returns the milliseconds from its start to the end of drawing, before the swap.</summary>
    public double Frame(DrawCallCounter counter)
    {
        var start = Stopwatch.GetTimestamp();
        var dt = Raylib.GetFrameTime();
        for (var i = 0; i < _sprites.Length; i++)
        {
            if (_sprites[i].Turns)
            {
                // Degrees, at 90 a second: a 0.01 s frame adds 0.9.
                _angles[i] += 90 * dt;
            }
        }
        for (var i = 0; i < _labels.Length; i += 5)
        {
            // The count rises before the remainder is taken, so a label first shows 1 and its
            // thousandth rewrite shows 0.
            _labels[i] = $"{++_counts[i] % 1000} 枚";
        }

        var screen = new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var box = Letterbox.Fit(screen, Letterbox.DefaultReference);
        var area = box.Area;
        counter.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.Black);
        counter.Texture(Rlgl.GetTextureIdDefault());
        // The top edge comes from yMax: on a screen 1000 high, an area from y 50 to 900 starts 100
        // pixels down.
        Raylib.DrawRectangleRec(new Rectangle(area.x, screen.Y - area.yMax, area.width, area.height), new Raylib_cs.Color(48, 77, 120, 255));
        DrawSprites(counter, area, screen.Y);
        DrawUi(counter, box, screen.Y);
        counter.EndFrame();
        Raylib.EndDrawing();
        // Ends at the counter's timestamp, not at the current time, which would include the swap
        // made by EndDrawing.
        return Stopwatch.GetElapsedTime(start, counter.BeforeSwap).TotalMilliseconds;
    }

    private void DrawSprites(DrawCallCounter counter, Rect area, float screenHeight)
    {
        // Ten world units fill the area's height, so 1000 pixels give 100 per unit and a sprite 32
        // pixels wide.
        var pixelsPerUnit = area.height / 10;
        var size = 32 / 100f * pixelsPerUnit;
        var source = new Rectangle(0, 0, _tile.Width, _tile.Height);
        for (var i = 0; i < _sprites.Length; i++)
        {
            var at = area.center + _sprites[i].World * pixelsPerUnit;
            counter.Texture(_tile.Id);
            // The half-size origin makes the position the sprite's centre and pivot. The angle is
            // negated because flipping y reverses the direction of turning.
            Raylib.DrawTexturePro(_tile, source, new Rectangle(at.X, screenHeight - at.Y, size, size), new Vector2(size / 2), -_angles[i], Raylib_cs.Color.White);
        }
    }

    private void DrawUi(DrawCallCounter counter, Letterbox box, float screenHeight)
    {
        var centre = Letterbox.DefaultReference / 2;
        var panelColour = new Raylib_cs.Color(51, 77, 128, 204);
        for (var i = 0; i < _labels.Length; i++)
        {
            // Ten columns 100 apart and rows 200 apart, using integer division: panel 23 is column
            // 3, row 2, offset (-150, -500).
            var panel = centre + new Vector2(i % 10 * 100 - 450, i / 10 * 200 - 900);
            Rectangle(counter, box, screenHeight, panel, new Vector2(96, 190), panelColour);
            Rectangle(counter, box, screenHeight, panel + new Vector2(0, -40), new Vector2(90, 60), Raylib_cs.Color.White);
            // Text is placed by its top-left corner, here level with the button's left edge and 5
            // units below the panel's top.
            var topLeft = box.ToScreen(panel + new Vector2(-45, 90));
            counter.Texture(_font.Texture.Id);
            Raylib.DrawTextEx(_font, _labels[i], new Vector2(topLeft.X, screenHeight - topLeft.Y), 24 * box.Scale, 0, Raylib_cs.Color.White);
        }
    }

    private static void Rectangle(DrawCallCounter counter, Letterbox box, float screenHeight, Vector2 centre, Vector2 size, Raylib_cs.Color colour)
    {
        // With y up, min is the bottom-left corner, so the top edge below is taken from max.Y.
        var min = box.ToScreen(centre - size / 2);
        var max = box.ToScreen(centre + size / 2);
        counter.Texture(Rlgl.GetTextureIdDefault());
        Raylib.DrawRectangleRec(new Rectangle(min.X, screenHeight - max.Y, max.X - min.X, max.Y - min.Y), colour);
    }

    /// <summary>
    /// Must run while the window is still open, since unloading uses its graphics context.
    /// </summary>
    public void Dispose()
    {
        Raylib.UnloadTexture(_tile);
        Raylib.UnloadFont(_font);
    }
}
