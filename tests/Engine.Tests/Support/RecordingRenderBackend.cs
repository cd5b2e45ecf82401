using System.Numerics;
using Engine.Rendering;

namespace Engine.Tests.Support;

/// <summary>A drawing backend that keeps every quad drawn, for tests that check what a frame draws.</summary>
internal sealed class RecordingRenderBackend : IRenderBackend
{
    /// <summary>One quad as the renderer handed it over: window pixels, y down.</summary>
    public readonly record struct Quad(Texture2D? Texture, Rect Source, Vector2 Min, Vector2 Max, Color Color)
    {
        public Vector2 Center => (Min + Max) / 2;

        public Vector2 Size => Max - Min;
    }

    public List<Quad> Quads { get; } = [];

    /// <summary>What <see cref="ReadFrame"/> returns: none, as on the headless host, unless a test sets pixels.</summary>
    public (int Width, int Height, byte[] Rgba)? Frame { get; set; }

    public bool DrawsPixels => false;

    public void BeginFrame(Color bars) => Quads.Clear();

    public void FillRect(Rect area, Color color)
    {
    }

    public void SetClip(Rect? area)
    {
    }

    public void DrawQuad(Texture2D? texture, Rect source, ReadOnlySpan<Vector2> corners, Color color)
    {
        var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
        var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
        Quads.Add(new Quad(texture, source, min, max, color));
    }

    public float Advance(Font font, int codepoint, float size) => size;

    public int AtlasVersion(Font font) => 0;

    public void EnsureGlyphs(Font font, HashSet<int> codepoints)
    {
    }

    public void DrawGlyph(Font font, int codepoint, Vector2 topLeft, float size, Color color)
    {
    }

    public (int Width, int Height, byte[] Rgba)? ReadFrame() => Frame;

    public void EndFrame(string? screenshotPath)
    {
    }
}
