using Engine.Objects;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Scenes;

/// <summary>A handle to a scene; the default handle (a scene that is not loaded) is not valid.</summary>
public readonly struct Scene : IEquatable<Scene>
{
    internal Scene(SceneState? state) => State = state;

    internal SceneState? State { get; }

    /// <summary>The scene's name; empty for an invalid handle.</summary>
    public string name => State?.Name ?? string.Empty;

    /// <summary>True while the scene is loaded.</summary>
    public bool isLoaded => State is { IsLoaded: true };

    /// <summary>True for a handle that refers to a scene (loaded now or before).</summary>
    public bool IsValid() => State is not null;

    /// <summary>The scene's root objects, in order; empty when it is not loaded.</summary>
    public GameObject[] GetRootGameObjects() =>
        State is { IsLoaded: true } s ? s.Roots.Where(EngineObject.IsAlive).ToArray() : [];

    /// <summary>Number of root objects.</summary>
    public int rootCount => State?.Roots.Count ?? 0;

    public bool Equals(Scene other) => ReferenceEquals(State, other.State);

    public override bool Equals(object? obj) => obj is Scene other && Equals(other);

    public override int GetHashCode() => State?.GetHashCode() ?? 0;

    public static bool operator ==(Scene left, Scene right) => left.Equals(right);

    public static bool operator !=(Scene left, Scene right) => !left.Equals(right);

    public override string ToString() => name;
}
