using System.Numerics;

namespace Engine.Rendering;

/// <summary>
/// The drawing primitives a host offers. Positions are window pixels with y down (as the native
/// library wants); the frame renderer converts from world and canvas space.
/// </summary>
internal interface IRenderBackend
{
    /// <summary>False for the headless host: layout still runs, nothing reaches a GPU.</summary>
    bool DrawsPixels { get; }

    void BeginFrame(Color bars);

    /// <summary>Fills the letterboxed game area (window pixels, y down) with the camera's background.</summary>
    void FillRect(Rect area, Color color);

    /// <summary>Draws a region of a texture (or a plain colour when none) onto a quad, corners in order lower-left, upper-left, upper-right, lower-right.</summary>
    void DrawQuad(Texture2D? texture, Rect source, ReadOnlySpan<Vector2> corners, Color color);

    /// <summary>Width of one character at a pixel size.</summary>
    float Advance(Font font, int codepoint, float size);

    /// <summary>Changes whenever the font's atlas is rebuilt, so cached text layouts are measured again.</summary>
    int AtlasVersion(Font font);

    /// <summary>Makes sure the font's atlas holds these characters before they are drawn (only the new ones are added).</summary>
    void EnsureGlyphs(Font font, HashSet<int> codepoints);

    /// <summary>Draws one character with its top-left corner at <paramref name="topLeft"/>.</summary>
    void DrawGlyph(Font font, int codepoint, Vector2 topLeft, float size, Color color);

    /// <summary>Clips later drawing to a rectangle (window pixels, y down), or stops clipping.</summary>
    void SetClip(Rect? area);

    /// <summary>The pixels drawn so far this frame (RGBA, rows top first), or none when the host draws no pixels.</summary>
    (int Width, int Height, byte[] Rgba)? ReadFrame();

    void EndFrame(string? screenshotPath);
}

/// <summary>The headless backend: measures text with simple metrics and draws nothing.</summary>
internal sealed class HeadlessRenderBackend : IRenderBackend
{
    public bool DrawsPixels => false;

    public int QuadCount { get; private set; }

    public int GlyphCount { get; private set; }

    public void BeginFrame(Color bars)
    {
        QuadCount = 0;
        GlyphCount = 0;
    }

    public void FillRect(Rect area, Color color)
    {
    }

    public void DrawQuad(Texture2D? texture, Rect source, ReadOnlySpan<Vector2> corners, Color color) => QuadCount++;

    public float Advance(Font font, int codepoint, float size) => TextMetrics.SimpleAdvance(codepoint, size);

    public int AtlasVersion(Font font) => 0;

    public void EnsureGlyphs(Font font, HashSet<int> codepoints)
    {
    }

    public void DrawGlyph(Font font, int codepoint, Vector2 topLeft, float size, Color color) => GlyphCount++;

    public void SetClip(Rect? area)
    {
    }

    public (int Width, int Height, byte[] Rgba)? ReadFrame() => null;

    public void EndFrame(string? screenshotPath)
    {
    }
}
