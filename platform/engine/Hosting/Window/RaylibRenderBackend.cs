using System.Numerics;
using Engine.Rendering;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>Draws through raylib: textured quads, glyphs from per-font atlases, and PNG screenshots.</summary>
internal sealed class RaylibRenderBackend : IRenderBackend
{
    private readonly Dictionary<string, Raylib_cs.Texture2D> _textures = [];
    private readonly Dictionary<Engine.Rendering.Texture2D, (Raylib_cs.Texture2D Native, int Version)> _memoryTextures = [];
    private readonly Dictionary<string, RaylibFontAtlas> _fonts = [];
    private readonly FontFailureScreen _fontFailure = new();

    public bool DrawsPixels => true;

    public void BeginFrame(Engine.Rendering.Color bars)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(bars.ToNative());
    }

    public void FillRect(Engine.Rendering.Rect area, Engine.Rendering.Color color) =>
        Raylib.DrawRectangleRec(new Rectangle(area.x, area.y, area.width, area.height), color.ToNative());

    public void DrawQuad(Engine.Rendering.Texture2D? texture, Engine.Rendering.Rect source, ReadOnlySpan<Vector2> corners, Engine.Rendering.Color color)
    {
        uint id;
        float u0 = 0, v0 = 0, u1 = 1, v1 = 1;
        if (texture is null || Texture(texture) is not { } native)
        {
            id = Rlgl.GetTextureIdDefault();
        }
        else
        {
            id = native.Id;
            u0 = source.x / native.Width;
            u1 = (source.x + source.width) / native.Width;
            // Sprite regions count y up from the bottom row; texture coordinates count down from the top.
            v0 = (native.Height - (source.y + source.height)) / native.Height;
            v1 = (native.Height - source.y) / native.Height;
        }
        var c = color.ToNative();
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(id);
        Rlgl.Begin((int)DrawMode.Quads);
        Rlgl.Color4ub(c.R, c.G, c.B, c.A);
        // A mirrored quad (a sprite turned half round its vertical axis) winds the other way, and raylib culls
        // back faces: its corners go in reverse order, each with its own texture coordinate, so it still shows.
        var right = corners[2] - corners[1];
        var down = corners[0] - corners[1];
        if ((right.X * down.Y) - (right.Y * down.X) < 0)
        {
            Vertex(corners[2], u1, v0);
            Vertex(corners[3], u1, v1);
            Vertex(corners[0], u0, v1);
            Vertex(corners[1], u0, v0);
        }
        else
        {
            Vertex(corners[1], u0, v0);
            Vertex(corners[0], u0, v1);
            Vertex(corners[3], u1, v1);
            Vertex(corners[2], u1, v0);
        }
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
        if (atlas is null)
        {
            _fontFailure.Note(font.name);
            return;
        }
        if (!atlas.Has(codepoint))
        {
            return;
        }
        Raylib.DrawTextCodepoint(atlas.Font, codepoint, topLeft, size, color.ToNative());
    }

    public void SetClip(Engine.Rendering.Rect? area)
    {
        // Scissoring flushes the batch, so quads drawn before the change keep their own clip.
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
        Raylib.EndDrawing();
        FreeReleased();
    }

    private Raylib_cs.Texture2D? Texture(Engine.Rendering.Texture2D texture)
    {
        if (texture.FilePath is { } path)
        {
            if (!_textures.TryGetValue(path, out var native))
            {
                native = Raylib.LoadTexture(path);
                Raylib.SetTextureFilter(native, TextureFilter.Bilinear);
                _textures[path] = native;
            }
            return native;
        }
        return MemoryTexture(texture);
    }

    /// <summary>A texture made at run time, uploaded again when its picture changed; none once released or empty.</summary>
    private unsafe Raylib_cs.Texture2D? MemoryTexture(Engine.Rendering.Texture2D texture)
    {
        if (_memoryTextures.TryGetValue(texture, out var known))
        {
            if (known.Version == texture.Version)
            {
                return known.Native;
            }
            Raylib.UnloadTexture(known.Native);
            _memoryTextures.Remove(texture);
        }
        if (texture.Released)
        {
            return null;
        }
        Image image;
        if (texture.Png is { } png)
        {
            image = Raylib.LoadImageFromMemory(".png", png);
        }
        else if (texture.Pixels is { } pixels)
        {
            fixed (byte* data = pixels)
            {
                var view = new Image { Data = data, Width = texture.width, Height = texture.height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                var uploaded = Raylib.LoadTextureFromImage(view);
                return Remember(texture, uploaded);
            }
        }
        else
        {
            return null;
        }
        var native = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        return Remember(texture, native);
    }

    private Raylib_cs.Texture2D Remember(Engine.Rendering.Texture2D texture, Raylib_cs.Texture2D native)
    {
        Raylib.SetTextureFilter(native, TextureFilter.Bilinear);
        _memoryTextures[texture] = (native, texture.Version);
        return native;
    }

    /// <summary>Frees the GPU copies of textures the game released.</summary>
    private void FreeReleased()
    {
        if (_memoryTextures.Count == 0)
        {
            return;
        }
        foreach (var (texture, known) in _memoryTextures)
        {
            if (texture.Released)
            {
                Raylib.UnloadTexture(known.Native);
                _memoryTextures.Remove(texture);
            }
        }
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
        foreach (var (native, _) in _memoryTextures.Values)
        {
            Raylib.UnloadTexture(native);
        }
        _memoryTextures.Clear();
        foreach (var atlas in _fonts.Values)
        {
            atlas.Dispose();
        }
        _fonts.Clear();
    }
}
