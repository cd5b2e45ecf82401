using Engine.Objects;

namespace Velto.View;

/// <summary>Removes a stage object once it has drifted out beyond the left edge, so a long play does not pile them up.</summary>
public sealed class OffscreenCleanup : Behaviour
{
    /// <summary>World x beyond which the object is gone for good: well past the left edge, its widest picture included.</summary>
    public const float LeftLimit = -8f;

    /// <summary>Each frame: the object goes once it is beyond <see cref="LeftLimit"/>.</summary>
    protected override void LateUpdate()
    {
        if (transform.position.X < LeftLimit)
        {
            Destroy(gameObject);
        }
    }
}
