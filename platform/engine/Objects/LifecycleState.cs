namespace Engine.Objects;

/// <summary>Where a component stands in its lifecycle: awoken, enabled now, start queued or done, destroyed.</summary>
[Flags]
internal enum LifecycleState
{
    None = 0,
    Awoken = 1,
    Enabled = 2,
    StartQueued = 4,
    Started = 8,
    Destroyed = 16,
}
