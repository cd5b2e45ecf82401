using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Step 10 of the frame: the world through the main camera, then the canvases by sorting order and
/// hierarchy. Text characters are added to their font's atlas before anything is drawn, so a new
/// character never shows as a missing glyph.
/// </summary>
internal static class FrameRenderer
{
    private static readonly Comparison<SpriteRenderer> SpriteOrder = (a, b) =>
    {
        var layer = a.sortingLayer.CompareTo(b.sortingLayer);
        if (layer != 0)
        {
            return layer;
        }
        var order = a.sortingOrder.CompareTo(b.sortingOrder);
        return order != 0 ? order : a.Sequence.CompareTo(b.Sequence);
    };

    public static void Render(EngineContext context, IRenderBackend backend)
    {
        var ui = context.Ui;
        ui.Backend = backend;
        LayoutPass.Run(context);
        var items = CollectUi(ui);
        PrepareGlyphs(backend, items);
        backend.BeginFrame(Color.black);
        var draw = new UiDrawContext(backend, context.ScreenSize.Y);
        DrawWorld(context, backend, () => DrawCanvases(ui, draw, items, backdrops: true));
        DrawCanvases(ui, draw, items, backdrops: false);
        backend.EndFrame(Screenshot.TakePending(context));
    }

    /// <summary>
    /// A camera canvas with a negative sorting order is the world's backdrop: it draws over the camera's
    /// background colour and under the sprites. Every other canvas draws over the world.
    /// </summary>
    private static bool IsBackdrop(Canvas canvas) => canvas.renderMode == RenderMode.ScreenSpaceCamera && canvas.sortingOrder < 0;

    private static void DrawCanvases(UiSystem ui, UiDrawContext draw, List<(Canvas, List<UiItem>)> items, bool backdrops)
    {
        foreach (var (canvas, graphics) in items)
        {
            if (IsBackdrop(canvas) != backdrops)
            {
                continue;
            }
            draw.Box = ui.LetterboxFor(canvas);
            foreach (var item in graphics)
            {
                draw.Clip(item.Clip);
                item.Graphic.Draw(draw, item.Alpha);
            }
            draw.Clip(null);
        }
    }

    private static List<(Canvas, List<UiItem>)> CollectUi(UiSystem ui)
    {
        var result = new List<(Canvas, List<UiItem>)>();
        foreach (var canvas in ui.OrderedCanvases())
        {
            var list = new List<UiItem>();
            ui.CollectGraphics(canvas, list);
            result.Add((canvas, list));
        }
        return result;
    }

    private static void PrepareGlyphs(IRenderBackend backend, List<(Canvas, List<UiItem>)> items)
    {
        if (!backend.DrawsPixels)
        {
            foreach (var (_, graphics) in items)
            {
                foreach (var item in graphics)
                {
                    (item.Graphic as Text)?.Layout();
                }
            }
            return;
        }
        var perFont = new Dictionary<Font, HashSet<int>>();
        foreach (var (_, graphics) in items)
        {
            foreach (var item in graphics)
            {
                if (item.Graphic is Text text)
                {
                    var font = text.EffectiveFont;
                    if (!perFont.TryGetValue(font, out var set))
                    {
                        perFont[font] = set = [];
                    }
                    text.CollectCodepoints(set);
                }
            }
        }
        foreach (var (font, codepoints) in perFont)
        {
            backend.EnsureGlyphs(font, codepoints);
        }
    }

    private static void DrawWorld(EngineContext context, IRenderBackend backend, Action drawBackdrops)
    {
        var camera = context.Ui.MainCamera;
        if (camera is null)
        {
            drawBackdrops();
            return;
        }
        var box = context.Ui.ScreenLetterbox;
        var area = box.Area;
        var screenHeight = context.ScreenSize.Y;
        backend.FillRect(new Rect(area.x, screenHeight - area.yMax, area.width, area.height), camera.backgroundColor);
        drawBackdrops();
        var sprites = context.Ui.Sprites.Where(s => s.sprite is not null && s.isActiveAndEnabled).ToArray();
        Array.Sort(sprites, SpriteOrder);
        var view = new WorldView(area.center, camera.transform.position, camera.PixelsPerUnit(box), screenHeight);
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var renderer in sprites)
        {
            var sprite = renderer.sprite!;
            var size = sprite.worldSize;
            var min = -sprite.pivot * size;
            view.Corners(renderer.transform.localToWorldMatrix, min, min + size, corners);
            var source = sprite.rect;
            if (renderer.flipX)
            {
                source = source with { x = source.xMax, width = -source.width };
            }
            if (renderer.flipY)
            {
                source = source with { y = source.yMax, height = -source.height };
            }
            backend.DrawQuad(sprite.texture, source, corners, renderer.color);
        }
        Particles.ParticleSystem.DrawAll(context, backend, view);
    }
}
