using System.Diagnostics;
using System.Numerics;
using Microsoft.Extensions.Logging;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>Draws through raylib: textured quads, glyphs from per-font atlases, and PNG screenshots.</summary>
internal sealed partial class RaylibRenderBackend : IRenderBackend
{
    private readonly Dictionary<string, RaylibFontAtlas> _fonts = [];
    private readonly FontFailureScreen _fontFailure = new();
    private Engine.Rendering.Font? _lastFont;
    private RaylibFontAtlas? _lastAtlas;

    public bool DrawsPixels => true;

    /// <summary>Where the time an atlas takes to make is noted.</summary>
    public ILogger? Log { get; set; }

    /// <summary>Draw calls and the end of drawing of the last frame.</summary>
    public DrawCallCounter Counter { get; } = new();

    public void BeginFrame(Engine.Rendering.Color bars)
    {
        Counter.BeginFrame();
        Raylib.BeginDrawing();
        Raylib.ClearBackground(bars.ToNative());
    }

    public void FillRect(Engine.Rendering.Rect area, Engine.Rendering.Color color)
    {
        Counter.Texture(Rlgl.GetTextureIdDefault());
        Raylib.DrawRectangleRec(new Rectangle(area.x, area.y, area.width, area.height), color.ToNative());
    }

    public void DrawQuad(Engine.Rendering.Texture2D? texture, Engine.Rendering.Rect source, ReadOnlySpan<Vector2> corners, Engine.Rendering.Color color)
    {
        var c = color.ToNative();
        // A texture released or empty draws as a plain quad, like none.
        var loaded = texture is null ? null : Texture(texture);
        var textured = loaded.HasValue;
        var native = loaded.GetValueOrDefault();
        var id = textured ? native.Id : Rlgl.GetTextureIdDefault();
        Counter.Texture(id);
        // A rectangle, turned or not, goes to raylib in one call; only a mirrored or skewed quad is built vertex by vertex.
        if (AsTurnedRectangle(corners, out var target, out var degrees))
        {
            if (!textured)
            {
                Raylib.DrawRectanglePro(target, Vector2.Zero, degrees, c);
            }
            else
            {
                Raylib.DrawTexturePro(native, FromTop(source, native.Height), target, Vector2.Zero, degrees, c);
            }
            return;
        }
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (textured)
        {
            u0 = source.x / native.Width;
            u1 = (source.x + source.width) / native.Width;
            // Sprite regions count y up from the bottom row; texture coordinates count down from the top.
            v0 = (native.Height - (source.y + source.height)) / native.Height;
            v1 = (native.Height - source.y) / native.Height;
        }
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        Vertex(corners[1], u0, v0);
        Vertex(corners[0], u0, v1);
        Vertex(corners[3], u1, v1);
        Vertex(corners[2], u1, v0);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    /// <summary>
    /// The quad as raylib's rectangle at its top-left corner turned by an angle, when it is one: its
    /// top and left edges at right angles and not mirrored. Corners: lower-left, upper-left, upper-right, lower-right.
    /// </summary>
    private static bool AsTurnedRectangle(ReadOnlySpan<Vector2> corners, out Rectangle target, out float degrees)
    {
        // Most quads are upright: no roots or angles for them.
        var (lowerLeft, upperLeft, upperRight, lowerRight) = (corners[0], corners[1], corners[2], corners[3]);
        if (lowerLeft.X == upperLeft.X && upperLeft.Y == upperRight.Y && upperRight.X == lowerRight.X && lowerRight.Y == lowerLeft.Y
            && upperRight.X > upperLeft.X && lowerLeft.Y > upperLeft.Y)
        {
            target = new Rectangle(upperLeft.X, upperLeft.Y, upperRight.X - upperLeft.X, lowerLeft.Y - upperLeft.Y);
            degrees = 0;
            return true;
        }
        var right = corners[2] - corners[1];
        var down = corners[0] - corners[1];
        var width = right.Length();
        var height = down.Length();
        var cross = (right.X * down.Y) - (right.Y * down.X);
        var parallel = MathF.Abs(Vector2.Dot(right, down));
        var opposite = corners[1] + right + down - corners[3];
        if (width <= 0 || height <= 0 || cross <= 0 || parallel > 1e-3f * width * height || opposite.LengthSquared() > 1e-4f)
        {
            target = default;
            degrees = 0;
            return false;
        }
        target = new Rectangle(corners[1].X, corners[1].Y, width, height);
        degrees = right.Y == 0 && right.X > 0 ? 0 : MathF.Atan2(right.Y, right.X) * (180f / MathF.PI);
        return true;
    }

    /// <summary>A region counted up from the bottom row (flips as negative sizes) as raylib's region counted down from the top.</summary>
    private static Rectangle FromTop(Engine.Rendering.Rect source, int textureHeight) =>
        new(source.x + MathF.Min(0, source.width), textureHeight - source.y - MathF.Max(0, source.height), source.width, source.height);

    private static void Vertex(Vector2 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    public float Advance(Engine.Rendering.Font font, int codepoint, float size) =>
        Atlas(font)?.Advance(codepoint, size) ?? TextMetrics.SimpleAdvance(codepoint, size);

    public int AtlasVersion(Engine.Rendering.Font font) => Atlas(font)?.Version ?? 0;

    public void EnsureGlyphs(Engine.Rendering.Font font, HashSet<int> codepoints) => Atlas(font)?.Ensure(codepoints);

    public void DrawGlyph(Engine.Rendering.Font font, int codepoint, Vector2 topLeft, float size, Engine.Rendering.Color color)
    {
        var atlas = Atlas(font);
        if (atlas is null)
        {
            _fontFailure.Note(font.name);
            return;
        }
        atlas.Draw(codepoint, topLeft, size, color.ToNative(), Counter);
    }

    public void SetClip(Engine.Rendering.Rect? area)
    {
        // Scissoring flushes the batch, so quads drawn before the change keep their own clip.
        Counter.Flush();
        if (area is not { } r)
        {
            Raylib.EndScissorMode();
            return;
        }
        var x = (int)MathF.Floor(r.x);
        var y = (int)MathF.Floor(r.y);
        Raylib.BeginScissorMode(x, y, Math.Max(0, (int)MathF.Ceiling(r.xMax) - x), Math.Max(0, (int)MathF.Ceiling(r.yMax) - y));
    }

    public unsafe (int Width, int Height, byte[] Rgba)? ReadFrame()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            // The screen is read as 8-bit RGBA, rows top first.
            return (image.Width, image.Height, new ReadOnlySpan<byte>(image.Data, image.Width * image.Height * 4).ToArray());
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void EndFrame(string? screenshotPath)
    {
        _fontFailure.DrawIfNeeded();
        if (screenshotPath is not null)
        {
            // Read the frame before the buffers swap: after the swap the back buffer is undefined.
            Rlgl.DrawRenderBatchActive();
            var image = Raylib.LoadImageFromScreen();
            Raylib.ExportImage(image, screenshotPath);
            Raylib.UnloadImage(image);
        }
        Counter.EndFrame();
        Raylib.EndDrawing();
        FreeReleased();
    }

    // Every character drawn or measured asks for its font's atlas: the last one is kept at hand.
    private RaylibFontAtlas? Atlas(Engine.Rendering.Font font)
    {
        if (ReferenceEquals(font, _lastFont))
        {
            return _lastAtlas;
        }
        RaylibFontAtlas? atlas = null;
        if (font.FilePath is not null && !_fonts.TryGetValue(font.FilePath, out atlas))
        {
            var started = Stopwatch.GetTimestamp();
            atlas = new RaylibFontAtlas(font.FilePath);
            _fonts[font.FilePath] = atlas;
            Log?.LogDebug("Start-up: font atlas of {File} made in {Took:F0} ms", font.FilePath, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        _lastFont = font;
        _lastAtlas = atlas;
        return atlas;
    }

    public void Unload()
    {
        UnloadTextures();
        foreach (var atlas in _fonts.Values)
        {
            atlas.Dispose();
        }
        _fonts.Clear();
        _lastFont = null;
        _lastAtlas = null;
    }
}
