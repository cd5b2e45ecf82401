using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.UI;

/// <summary>Fades a UI subtree and decides whether it takes rays and reacts to them.</summary>
public sealed class CanvasGroup : Behaviour
{
    private float _alpha = 1f;

    /// <summary>Opacity multiplied into everything below (0 to 1).</summary>
    public float alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>When false, buttons below ignore presses (rays still stop here if they are blocked).</summary>
    public bool interactable { get; set; } = true;

    /// <summary>When false, rays pass through everything below as if it were not there.</summary>
    public bool blocksRaycasts { get; set; } = true;
}
