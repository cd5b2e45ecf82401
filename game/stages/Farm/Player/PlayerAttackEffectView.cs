using System.Numerics;
using Engine.Objects;
using Engine.Particles;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>The strike's burst of sparks, on the UI where the player tapped.</summary>
public sealed class PlayerAttackEffectView : Behaviour
{
    /// <summary>The sparks (scene data).</summary>
    public UiParticleSystem? particle;

    /// <summary>The sparks' rectangle, centred on its parent, which covers the screen (scene data).</summary>
    public RectTransform? cachedTr;

    private bool _hasBeenActive;

    /// <summary>Bursts at <paramref name="pos"/>, a screen position in pixels (y up).</summary>
    public void PlayAttackEffect(Vector3 pos)
    {
        if (cachedTr == null || particle == null)
        {
            return;
        }
        // The layer's own units differ from pixels whenever the window is not at the reference size.
        var layer = cachedTr.parent as RectTransform;
        var point = new Vector2(pos.X, pos.Y);
        if (layer != null && RectTransformUtility.ScreenPointToLocalPointInRectangle(layer, point, out var local))
        {
            point = local;
        }
        cachedTr.anchoredPosition = point;
        particle.Play();
    }

    protected override void OnEnable()
    {
        if (_hasBeenActive)
        {
            return;
        }
        _hasBeenActive = true;
        if (particle != null && particle.isPlaying)
        {
            particle.Stop();
        }
    }
}
