using System.Numerics;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class SlicedImageTests
{
    // A 100 x 100 sprite keeping 10 px left, 20 bottom, 30 right, 40 top.
    private static readonly Sprite Framed = Sprite.Create(new Texture2D("frame.png", 100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f), border: new Vector4(10, 20, 30, 40));

    /// <summary>Draws one image of <paramref name="size"/> at the canvas centre and returns its quads, in canvas units from its lower-left corner.</summary>
    private static List<(Rect Local, Rect Source)> Draw(Vector2 size, Action<Image> configure)
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        var image = UiBuilder.Rect("image", canvas.transform, Vector2.Zero, size).gameObject.AddComponent<Image>();
        image.sprite = Framed;
        image.type = ImageType.Sliced;
        configure(image);
        var backend = new RecordingRenderBackend();
        FrameRenderer.Render(host.Context, backend);
        // The headless screen is the reference canvas, so a window pixel is a canvas unit (y down).
        var left = 562.5f - (size.X / 2);
        var bottom = 1218 + (size.Y / 2);
        return backend.Quads.Select(q => (new Rect(MathF.Round(q.Min.X - left, 2), MathF.Round(bottom - q.Max.Y, 2), MathF.Round(q.Size.X, 2), MathF.Round(q.Size.Y, 2)), q.Source)).ToList();
    }

    [Fact]
    public void Borders_keep_their_size_and_map_to_the_sprite_edges_while_the_middle_stretches()
    {
        var quads = Draw(new Vector2(400, 300), _ => { });

        Assert.Equal(9, quads.Count);
        // Bottom-left corner, the stretched middle, and the top-right corner.
        Assert.Contains((new Rect(0, 0, 10, 20), new Rect(0, 0, 10, 20)), quads);
        Assert.Contains((new Rect(10, 20, 360, 240), new Rect(10, 20, 60, 40)), quads);
        Assert.Contains((new Rect(370, 260, 30, 40), new Rect(70, 60, 30, 40)), quads);
    }

    public static TheoryData<string, Vector2, float, bool, int, Rect> Cases => new()
    {
        // Name, image size, pixels per unit, fill centre, quads drawn, the top-right corner's cell.
        { "borders at half size", new Vector2(400, 300), 2f, true, 9, new Rect(385, 280, 15, 20) },
        { "frame only", new Vector2(400, 300), 1f, false, 8, new Rect(370, 260, 30, 40) },
        // Too low for 20 + 40: every border shrinks by 30 / 60, the sides alike, so corners keep their shape;
        // no middle row is left to draw.
        { "shorter than its borders", new Vector2(400, 30), 1f, true, 6, new Rect(385, 10, 15, 20) },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Scale_fill_and_small_rectangles(string name, Vector2 size, float pixelsPerUnit, bool fillCenter, int count, Rect topRight)
    {
        var quads = Draw(size, image =>
        {
            image.pixelsPerUnitMultiplier = pixelsPerUnit;
            image.fillCenter = fillCenter;
        });

        Assert.True(quads.Count == count, $"{name}: {quads.Count} quads");
        Assert.Contains(topRight, quads.Select(q => q.Local));
        Assert.DoesNotContain(quads, q => q.Local.width <= 0 || q.Local.height <= 0);
    }

    [Fact]
    public void A_sprite_without_borders_draws_as_one_stretched_quad()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("UI");
        var image = UiBuilder.Rect("image", canvas.transform, Vector2.Zero, new Vector2(400, 300)).gameObject.AddComponent<Image>();
        image.sprite = Sprite.Create(new Texture2D("plain.png", 100, 100), new Rect(0, 0, 100, 100), new Vector2(0.5f));
        image.type = ImageType.Sliced;
        var backend = new RecordingRenderBackend();
        FrameRenderer.Render(host.Context, backend);

        var quad = Assert.Single(backend.Quads);
        Assert.Equal(new Vector2(400, 300), quad.Size);
    }
}
