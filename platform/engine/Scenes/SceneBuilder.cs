using Engine.Injection;

namespace Engine.Scenes;

/// <summary>
/// Builds one scene by code: creates its objects, adds components, sets their fields. Declarative in
/// spirit: no game logic. Registered by name with the host's <see cref="SceneRegistry"/>.
/// </summary>
public abstract class SceneBuilder
{
    /// <summary>The scene's name, by which it is loaded.</summary>
    public abstract string Name { get; }

    /// <summary>The scene's installer, run before its components are injected; none by default.</summary>
    public virtual IInstaller? CreateInstaller() => null;

    /// <summary>Creates the scene's objects. Every object created here without a parent becomes a root of the scene.</summary>
    public abstract void Build();
}
