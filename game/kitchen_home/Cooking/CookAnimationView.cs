using Engine.Objects;
using Engine.Rendering;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The cooking frames, one image each; every frame is hidden until its turn comes.</summary>
public sealed class CookAnimationView : Behaviour
{
    /// <summary>One image per frame (scene data).</summary>
    public Image[] animImage = [];

    /// <summary>Puts <paramref name="image"/> into frame <paramref name="idx"/> and shows it; a missing sprite leaves the frame hidden.</summary>
    public void SetImage(Sprite? image, int idx)
    {
        var frame = animImage[idx];
        frame.sprite = image;
        frame.enabled = image is not null;
    }

    /// <inheritdoc />
    protected override void OnEnable()
    {
        foreach (var frame in animImage)
        {
            frame.enabled = false;
        }
    }
}
