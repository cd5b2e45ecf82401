using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;

namespace Engine.UI;

/// <summary>One host's drawables (cameras, sprites, canvases) and the walk over its UI trees in draw order.</summary>
internal sealed partial class UiSystem(EngineContext context)
{
    private Font? _defaultFont;

    public List<Camera> Cameras { get; } = [];

    public HashSet<SpriteRenderer> Sprites { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    /// <summary>The backend of the host's platform; text measures with it.</summary>
    public IRenderBackend? Backend { get; set; }

    public Font DefaultFont => _defaultFont ??= new Font("default", FontLocator.Locate(context.Resources.Root, "Fonts/default", context.Log));

    public Camera? MainCamera => Cameras.FirstOrDefault(c => c.isActiveAndEnabled);

    /// <summary>The game area in the window for the default reference canvas.</summary>
    public Letterbox ScreenLetterbox => Letterbox.Fit(context.ScreenSize, Letterbox.DefaultReference);

    public Letterbox LetterboxFor(Canvas canvas) => Letterbox.Fit(context.ScreenSize, canvas.ReferenceSize);

    /// <summary>Root canvases that draw, bottom first: by sorting order, then by when they were enabled.</summary>
    public List<Canvas> OrderedCanvases() =>
        Canvases.Where(c => c.isActiveAndEnabled && c.IsRoot).OrderBy(c => c.sortingOrder).ThenBy(c => c.Sequence).ToList();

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
        var items = new List<UiItem>();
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
        if (!Matrix4x4.Invert(rect.localToWorldMatrix, out var toLocal))
        {
            return false;
        }
        var local = Vector3.Transform(new Vector3(canvasPoint, 0), toLocal);
        return rect.rect.Contains(new Vector2(local.X, local.Y));
    }
}

/// <param name="Clip">The canvas-space rectangle the masks above the graphic clip it to, or none.</param>
internal readonly record struct UiItem(Graphic Graphic, float Alpha, bool TakesRays, Rect? Clip = null);
