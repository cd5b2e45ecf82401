using Engine.Objects;

namespace Velto.Common;

/// <summary>Removes its object, and everything on and below it, when it starts: the debug console of a release start.</summary>
public sealed class DebugMenuManager : Behaviour
{
    /// <summary>Once, before the first frame.</summary>
    protected override void Start() => Destroy(gameObject);
}
