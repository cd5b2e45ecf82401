using Engine.Input;
using Engine.Objects;
using Engine.Particles;
using Engine.UI;
using StillRivers.Common;
using EngineInput = Engine.Input.Input;

namespace Velto.Common.UI;

/// <summary>
/// Plays a small particle burst wherever the first finger goes down, on every screen but the action
/// stages, which set <see cref="Disable"/> while they play.
/// </summary>
public sealed class ScreenTapEffectManager : SingletonComponent<ScreenTapEffectManager>
{
    // The height the effect was designed for, and its particle scale there.
    private const float DesignHeight = 2436;
    private const float DesignScale = 60;

    /// <summary>The burst (scene data).</summary>
    public UiParticleSystem? tapEffect;

    /// <summary>The burst's rectangle, anchored at the lower-left corner of its canvas (scene data).</summary>
    public RectTransform? tapEffectTr;

    /// <summary>The component that draws the burst in the canvas; usually <see cref="tapEffect"/> itself (scene data).</summary>
    public UiParticleSystem? tapParticle;

    /// <summary>True stops the effect (the stages and the home camera mode).</summary>
    public bool Disable { get; set; }

    /// <summary>
    /// Scales the effect to the screen: the design scale of 60 at 2436 high, in proportion elsewhere.
    /// The canvas is laid out on the reference height and letterboxed, so its own height is the one
    /// that counts; the window's pixels are already taken care of by the canvas.
    /// </summary>
    public void Initialize()
    {
        var canvas = tapEffectTr == null ? null : tapEffectTr.gameObject.GetComponentInParent<Canvas>();
        if (tapParticle == null || !IsAlive(canvas))
        {
            return;
        }
        var height = ((RectTransform)canvas.transform).rect.height;
        tapParticle.scale = height / DesignHeight * DesignScale;
    }

    /// <summary>Every frame: a finger that has just gone down gets a burst where it touched; a moving finger none.</summary>
    protected override void Update()
    {
        if (Disable || EngineInput.touchCount == 0 || tapEffect == null || tapEffectTr == null)
        {
            return;
        }
        var touch = EngineInput.GetTouch(0);
        // Anchored at its parent's lower-left corner, the burst's anchored position is the touch's
        // point in the parent's units, measured from that corner.
        if (touch.phase == TouchPhase.Began
            && tapEffectTr.parent as RectTransform is var parent && IsAlive(parent)
            && RectTransformUtility.ScreenPointToLocalPointInRectangle(parent, touch.position, out var local))
        {
            tapEffectTr.anchoredPosition = local - parent.rect.min;
            tapEffect.Play();
        }
    }
}
