using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>How a canvas is placed.</summary>
public enum RenderMode
{
    /// <summary>Over everything, in the letterboxed game area.</summary>
    ScreenSpaceOverlay,

    /// <summary>
    /// In the game area as seen by a camera; drawn after the world like an overlay, except with a negative
    /// sorting order, which makes it the world's backdrop: over the camera's colour, under the sprites.
    /// </summary>
    ScreenSpaceCamera,
}

/// <summary>
/// The root of a UI tree. Its rectangle is the reference resolution (from a <see cref="CanvasScaler"/>
/// on the same object, else 1125 x 2436), letterboxed into the window. Canvases draw after the world,
/// by <see cref="sortingOrder"/> and then by the order they were enabled; inside, in hierarchy order.
/// Disabling the canvas hides it and stops its rays.
/// </summary>
public sealed class Canvas : Behaviour
{
    private static long s_sequence;

    /// <summary>How the canvas is placed.</summary>
    public RenderMode renderMode { get; set; } = RenderMode.ScreenSpaceOverlay;

    /// <summary>Higher orders draw on top and take rays first.</summary>
    public int sortingOrder { get; set; }

    /// <summary>The camera of a <see cref="RenderMode.ScreenSpaceCamera"/> canvas.</summary>
    public Camera? worldCamera { get; set; }

    internal long Sequence { get; private set; }

    internal Vector2 ReferenceSize =>
        gameObject.GetComponent<CanvasScaler>() is { } scaler ? scaler.referenceResolution : Letterbox.DefaultReference;

    /// <summary>A canvas nested in another draws as part of its parent's tree.</summary>
    internal bool IsRoot => transform.parent?.gameObject.GetComponentInParent<Canvas>() is null;

    protected override void Awake()
    {
        if (gameObject.transform is not RectTransform)
        {
            gameObject.AddComponent(typeof(RectTransform));
        }
        // A root rectangle takes the canvas's size from now on.
        ((RectTransform)transform).InvalidateShape();
    }

    protected override void OnDestroy()
    {
        if (transform is RectTransform rect)
        {
            rect.InvalidateShape();
        }
    }

    protected override void OnEnable()
    {
        Sequence = Interlocked.Increment(ref s_sequence);
        Context.Ui.Canvases.Add(this);
        // What changed below it while it was off was not laid out.
        Context.Ui.Layout.MarkDirty();
    }

    protected override void OnDisable() => Context.Ui.Canvases.Remove(this);
}
