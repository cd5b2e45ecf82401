using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>Draws through raylib: textured quads, glyphs from per-font atlases, and PNG screenshots.</summary>
internal sealed class RaylibRenderBackend : IRenderBackend
{
    private readonly Dictionary<string, Raylib_cs.Texture2D> _textures = [];
    private readonly Dictionary<string, RaylibFontAtlas> _fonts = [];

    public bool DrawsPixels => true;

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
        uint id;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (texture is null)
        {
            id = Rlgl.GetTextureIdDefault();
        }
        else
        {
            var native = Texture(texture);
            id = native.Id;
            u0 = source.x / native.Width;
            u1 = (source.x + source.width) / native.Width;
            // Sprite regions count y up from the bottom row; texture coordinates count down from the top.
            v0 = (native.Height - (source.y + source.height)) / native.Height;
            v1 = (native.Height - source.y) / native.Height;
        }
        var c = color.ToNative();
        Counter.Texture(id);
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

    private static void Vertex(Vector2 at, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex2f(at.X, at.Y);
    }

    public float Advance(Engine.Rendering.Font font, int codepoint, float size) =>
        Atlas(font)?.Advance(codepoint, size) ?? TextMetrics.SimpleAdvance(codepoint, size);

    public int AtlasVersion(Engine.Rendering.Font font) => Atlas(font)?.Version ?? 0;

    public void EnsureGlyphs(Engine.Rendering.Font font, IReadOnlySet<int> codepoints) => Atlas(font)?.Ensure(codepoints);

    public void DrawGlyph(Engine.Rendering.Font font, int codepoint, Vector2 topLeft, float size, Engine.Rendering.Color color)
    {
        var atlas = Atlas(font);
        if (atlas is null || !atlas.Has(codepoint))
        {
            return;
        }
        Counter.Texture(atlas.Font.Texture.Id);
        Raylib.DrawTextCodepoint(atlas.Font, codepoint, topLeft, size, color.ToNative());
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

    public void EndFrame(string? screenshotPath)
    {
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
    }

    private Raylib_cs.Texture2D Texture(Engine.Rendering.Texture2D texture)
    {
        if (!_textures.TryGetValue(texture.FilePath, out var native))
        {
            native = Raylib.LoadTexture(texture.FilePath);
            Raylib.SetTextureFilter(native, TextureFilter.Bilinear);
            _textures[texture.FilePath] = native;
        }
        return native;
    }

    private RaylibFontAtlas? Atlas(Engine.Rendering.Font font)
    {
        if (font.FilePath is null)
        {
            return null;
        }
        if (!_fonts.TryGetValue(font.FilePath, out var atlas))
        {
            atlas = new RaylibFontAtlas(font.FilePath);
            _fonts[font.FilePath] = atlas;
        }
        return atlas;
    }

    public void Unload()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        _textures.Clear();
        foreach (var atlas in _fonts.Values)
        {
            atlas.Dispose();
        }
        _fonts.Clear();
    }
}
