using Raylib_cs;

namespace Engine.Hosting;

/// <summary>The textures of the backend: image files loaded once by path, and pictures made at run time.</summary>
internal sealed partial class RaylibRenderBackend
{
    private readonly Dictionary<string, Raylib_cs.Texture2D> _textures = [];
    private readonly Dictionary<Engine.Rendering.Texture2D, (Raylib_cs.Texture2D Native, int Version)> _memoryTextures = [];
    private Engine.Rendering.Texture2D? _lastTexture;

    /// <summary>Image files decoded and uploaded so far, and the time that took.</summary>
    public (int Count, double Milliseconds) TextureLoads { get; private set; }

    private Raylib_cs.Texture2D _lastNative;

    // Sprites of one sheet follow each other: the last file texture is kept at hand, sparing a look-up by path per quad.
    private Raylib_cs.Texture2D? Texture(Engine.Rendering.Texture2D texture)
    {
        if (texture.FilePath is not { } path)
        {
            return MemoryTexture(texture);
        }
        if (ReferenceEquals(texture, _lastTexture))
        {
            return _lastNative;
        }
        if (!_textures.TryGetValue(path, out var native))
        {
            var started = System.Diagnostics.Stopwatch.GetTimestamp();
            native = Raylib.LoadTexture(path);
            Raylib.SetTextureFilter(native, TextureFilter.Bilinear);
            _textures[path] = native;
            TextureLoads = (TextureLoads.Count + 1, TextureLoads.Milliseconds + System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
        _lastTexture = texture;
        _lastNative = native;
        return native;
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

    private void UnloadTextures()
    {
        foreach (var texture in _textures.Values)
        {
            Raylib.UnloadTexture(texture);
        }
        _textures.Clear();
        _lastTexture = null;
        foreach (var (native, _) in _memoryTextures.Values)
        {
            Raylib.UnloadTexture(native);
        }
        _memoryTextures.Clear();
    }
}
