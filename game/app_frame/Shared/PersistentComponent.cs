using Engine.Objects;

namespace StillRivers.Common;

/// <summary>Marks its object to survive scene unloads as soon as it is created.</summary>
public class PersistentComponent : Behaviour
{
    /// <summary>Moves the object into the resident set. Overrides call the base.</summary>
    protected override void Awake() => DontDestroyOnLoad(gameObject);
}
