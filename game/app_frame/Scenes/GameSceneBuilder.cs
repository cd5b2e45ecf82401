using Common.Scene;
using Engine.Objects;
using Engine.Scenes;

namespace Velto.SceneData;

/// <summary>
/// A scene of the game. Every scene starts with its <see cref="InitSceneLoader"/> as the first root
/// object, so a development start replaces the scene before any other component of it starts.
/// </summary>
public abstract class GameSceneBuilder : SceneBuilder
{
    /// <inheritdoc />
    public sealed override void Build()
    {
        _ = new GameObject(nameof(InitSceneLoader), typeof(InitSceneLoader));
        BuildScene();
    }

    /// <summary>Creates the scene's own objects.</summary>
    protected abstract void BuildScene();
}
