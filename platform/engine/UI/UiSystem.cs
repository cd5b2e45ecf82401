using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.UI;

/// <summary>One host's drawables (cameras, sprites, canvases) and the walk over its UI trees in draw order.</summary>
internal sealed partial class UiSystem(EngineContext context)
{
    private readonly List<Canvas> _orderedCanvases = [];
    private readonly List<UiItem> _raycastItems = [];
    private Font? _defaultFont;
    private UiDrawContext? _drawContext;
    private (IRenderBackend? Backend, float ScreenHeight) _drawContextOf;

    public List<Camera> Cameras { get; } = [];

    /// <summary>Whether a layout is due this frame.</summary>
    public LayoutScheduler Layout { get; } = new();

    /// <summary>The canvases' graphics of the frame being drawn.</summary>
    public List<CanvasDrawList> DrawLists { get; } = [];

    /// <summary>The frame's drawing context, made again only when the backend or the window height changes.</summary>
    public UiDrawContext DrawContextFor(IRenderBackend backend, float screenHeight)
    {
        if (_drawContext is null || !ReferenceEquals(_drawContextOf.Backend, backend) || _drawContextOf.ScreenHeight != screenHeight)
        {
            _drawContext = new UiDrawContext(backend, screenHeight);
            _drawContextOf = (backend, screenHeight);
        }
        return _drawContext;
    }

    /// <summary>The characters texts ask of the font atlases this frame.</summary>
    public GlyphRequests GlyphRequests { get; } = new();

    /// <summary>The lists text layouts reuse.</summary>
    public TextScratch TextScratch { get; } = new();

    /// <summary>The lists the frame's layout pass reuses.</summary>
    public LayoutPass LayoutBuffers { get; } = new();

    /// <summary>The world's sprite renderers in draw order.</summary>
    public SpriteDrawOrder Sprites { get; } = new();

    public List<Canvas> Canvases { get; } = [];

    /// <summary>The backend of the host's platform; text measures with it.</summary>
    public IRenderBackend? Backend { get; set; }

    public Font DefaultFont => _defaultFont ??= new Font("default", FontLocator.Locate(context.Resources.Root, "Fonts/default", context.Log));

    public Camera? MainCamera
    {
        get
        {
            foreach (var camera in Cameras)
            {
                if (camera.isActiveAndEnabled)
                {
                    return camera;
                }
            }
            return null;
        }
    }

    /// <summary>The game area in the window for the default reference canvas.</summary>
    public Letterbox ScreenLetterbox => Letterbox.Fit(context.ScreenSize, Letterbox.DefaultReference);

    public Letterbox LetterboxFor(Canvas canvas) => Letterbox.Fit(context.ScreenSize, canvas.ReferenceSize);

    /// <summary>
    /// Root canvases that draw, bottom first: by sorting order, then by when they were enabled. The
    /// list is reused by the next call.
    /// </summary>
    public List<Canvas> OrderedCanvases()
    {
        var ordered = _orderedCanvases;
        ordered.Clear();
        foreach (var canvas in Canvases)
        {
            if (!canvas.isActiveAndEnabled || !canvas.IsRoot)
            {
                continue;
            }
            // Insertion keeps the few canvases sorted without a sort's garbage.
            var at = ordered.Count;
            while (at > 0 && DrawsAfter(ordered[at - 1], canvas))
            {
                at--;
            }
            ordered.Insert(at, canvas);
        }
        return ordered;
    }

    private static bool DrawsAfter(Canvas a, Canvas b) =>
        a.sortingOrder != b.sortingOrder ? a.sortingOrder > b.sortingOrder : a.Sequence > b.Sequence;

    /// <summary>The graphics of a canvas in draw order, with the opacity and ray blocking their groups give them.</summary>
    public void CollectGraphics(Canvas canvas, List<UiItem> into) => Collect(canvas.gameObject, 1f, true, null, into);

    private static void Collect(GameObject go, float alpha, bool blocks, Rect? clip, List<UiItem> into)
    {
        if (!go.activeInHierarchy)
        {
            return;
        }
        foreach (var component in go.Components)
        {
            if (component is CanvasGroup { enabled: true } group)
            {
                alpha *= group.alpha;
                blocks &= group.blocksRaycasts;
            }
        }
        var mask = Mask.Of(go);
        foreach (var component in go.Components)
        {
            if (component is Graphic { enabled: true, IsDestroyed: false } graphic)
            {
                into.Add(new UiItem(graphic, mask is { showMaskGraphic: false } ? 0f : alpha, blocks && graphic.raycastTarget, clip));
            }
        }
        var childClip = mask is null ? clip : mask.Clip(clip);
        var children = go.transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i].gameObject, alpha, blocks, childClip, into);
        }
    }

    /// <summary>The topmost graphic that takes a ray at a screen point (y up), or none.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var canvases = OrderedCanvases();
        var items = _raycastItems;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var canvasPoint = LetterboxFor(canvases[c]).ToCanvas(screenPoint);
            items.Clear();
            CollectGraphics(canvases[c], items);
            for (var i = items.Count - 1; i >= 0; i--)
            {
                if (items[i].TakesRays && items[i].Clip?.Contains(canvasPoint) != false && Contains(items[i].Graphic.rectTransform, canvasPoint))
                {
                    return items[i].Graphic;
                }
            }
        }
        return null;
    }

    private static bool Contains(RectTransform rect, Vector2 canvasPoint)
    {
        if (!rect.TryGetWorldToLocal(out var toLocal))
        {
            return false;
        }
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), toLocal);
        return rect.rect.Contains(new Vector2(local.X, local.Y));
    }
}

/// <param name="Clip">The canvas-space rectangle the masks above the graphic clip it to, or none.</param>
internal readonly record struct UiItem(Graphic Graphic, float Alpha, bool TakesRays, Rect? Clip = null);
