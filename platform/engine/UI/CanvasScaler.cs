using System.Numerics;
using Engine.Objects;
using Engine.Rendering;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>Sets the reference resolution its canvas is laid out in; the canvas is scaled uniformly to fit the window.</summary>
public sealed class CanvasScaler : Component
{
    private Vector2 _referenceResolution = Letterbox.DefaultReference;

    /// <summary>The canvas size in layout units (portrait 1125 x 2436 by default).</summary>
    public Vector2 referenceResolution
    {
        get => _referenceResolution;
        set
        {
            if (_referenceResolution == value)
            {
                return;
            }
            _referenceResolution = value;
            CanvasSizeChanged();
        }
    }

    // Without the scaler the canvas takes the default resolution.
    protected override void OnDestroy() => CanvasSizeChanged();

    private void CanvasSizeChanged()
    {
        if (transform is RectTransform rect)
        {
            rect.InvalidateShape();
            Context.Ui.Layout.MarkDirty();
        }
    }
}
