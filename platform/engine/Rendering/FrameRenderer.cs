using System.Numerics;
using Engine.Hosting;
using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Step 10 of the frame: the world through the main camera, then the canvases by sorting order and
/// hierarchy. Text characters are added to their font's atlas before anything is drawn, so a new
/// character never shows as a missing glyph. The lists it fills are the host's and are reused, so
/// a steady frame draws without garbage.
/// </summary>
internal static class FrameRenderer
{
    public static void Render(EngineContext context, IRenderBackend backend)
    {
        var ui = context.Ui;
        ui.Backend = backend;
        LayoutPass.Run(context);
        var items = CollectUi(ui);
        PrepareGlyphs(ui, backend, items);
        backend.BeginFrame(Color.black);
        var draw = ui.DrawContextFor(backend, context.ScreenSize.Y);
        DrawWorld(context, backend, ui, draw, items);
        DrawCanvases(ui, draw, items, backdrops: false);
        Screenshot.CompleteCaptures(context, backend);
        backend.EndFrame(Screenshot.TakePending(context));
    }

    /// <summary>
    /// A camera canvas with a negative sorting order is the world's backdrop: it draws over the camera's
    /// background colour and under the sprites. Every other canvas draws over the world.
    /// </summary>
    private static bool IsBackdrop(Canvas canvas) => canvas.renderMode == RenderMode.ScreenSpaceCamera && canvas.sortingOrder < 0;

    private static void DrawCanvases(UiSystem ui, UiDrawContext draw, List<CanvasDrawList> items, bool backdrops)
    {
        foreach (var canvas in items)
        {
            if (IsBackdrop(canvas.Canvas) != backdrops)
            {
                continue;
            }
            draw.Box = ui.LetterboxFor(canvas.Canvas);
            foreach (var item in canvas.Items)
            {
                draw.Clip(item.Clip);
                item.Graphic.Draw(draw, item.Alpha);
            }
            draw.Clip(null);
        }
    }

    private static List<CanvasDrawList> CollectUi(UiSystem ui)
    {
        var lists = ui.DrawLists;
        var canvases = ui.OrderedCanvases();
        while (lists.Count < canvases.Count)
        {
            lists.Add(new CanvasDrawList());
        }
        for (var i = 0; i < lists.Count; i++)
        {
            lists[i].Items.Clear();
        }
        lists.RemoveRange(canvases.Count, lists.Count - canvases.Count);
        for (var i = 0; i < canvases.Count; i++)
        {
            lists[i].Canvas = canvases[i];
            ui.CollectGraphics(canvases[i], lists[i].Items);
        }
        return lists;
    }

    private static void PrepareGlyphs(UiSystem ui, IRenderBackend backend, List<CanvasDrawList> items)
    {
        var glyphs = ui.GlyphRequests;
        foreach (var canvas in items)
        {
            foreach (var item in canvas.Items)
            {
                if (item.Graphic is Text text)
                {
                    glyphs.Request(text, backend);
                }
            }
        }
        if (glyphs.Ensure(backend))
        {
            // Widths come from the grown atlas now: what is laid out by text size may move.
            ui.Layout.MarkDirty();
        }
    }

    private static void DrawWorld(EngineContext context, IRenderBackend backend, UiSystem ui, UiDrawContext draw, List<CanvasDrawList> items)
    {
        var camera = context.Ui.MainCamera;
        if (camera is null)
        {
            DrawCanvases(ui, draw, items, backdrops: true);
            return;
        }
        var box = context.Ui.ScreenLetterbox;
        var area = box.Area;
        var screenHeight = context.ScreenSize.Y;
        backend.FillRect(new Rect(area.x, screenHeight - area.yMax, area.width, area.height), camera.backgroundColor);
        DrawCanvases(ui, draw, items, backdrops: true);
        var view = new WorldView(area.center, camera.transform.position, camera.PixelsPerUnit(box), screenHeight);
        Span<Vector2> corners = stackalloc Vector2[4];
        foreach (var renderer in context.Ui.Sprites.InDrawOrder())
        {
            if (renderer.sprite is not { } sprite || !renderer.isActiveAndEnabled)
            {
                continue;
            }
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

/// <summary>One canvas's graphics in draw order, refilled each frame.</summary>
internal sealed class CanvasDrawList
{
    public Canvas Canvas { get; set; } = null!;

    public List<UiItem> Items { get; } = [];
}
