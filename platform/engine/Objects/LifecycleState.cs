namespace Engine.Objects;

/// <summary>Where a component stands in its lifecycle; one value at a time, moving forward only.</summary>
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
