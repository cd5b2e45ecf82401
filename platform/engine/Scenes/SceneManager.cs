using Engine.Hosting;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Scenes;

/// <summary>Loads and unloads the registered scenes of the host running on the calling thread.</summary>
public static class SceneManager
{
    private static SceneRuntime Runtime => EngineContext.Current.Scenes;

    /// <summary>
    /// Builds the scene now: its installer runs, its objects are created and injected, and they get
    /// <c>Awake</c> and <c>OnEnable</c>. The returned operation completes in a later frame; <c>Start</c>
    /// comes in the next start step. <see cref="LoadSceneMode.Single"/> first unloads every loaded scene
    /// except the resident set, at once: a component of an unloaded scene that asks for it is
    /// destroyed when the call returns. An unknown name throws at once.
    /// </summary>
    public static SceneOperation LoadSceneAsync(string sceneName, LoadSceneMode mode = LoadSceneMode.Single) =>
        Runtime.Load(sceneName, mode);

    /// <summary>
    /// Destroys every object of the first loaded scene of that name now (ending their subscriptions,
    /// timers and tasks bound to them); the operation completes in a later frame. A scene that is not
    /// loaded gives a failed operation.
    /// </summary>
    public static SceneOperation UnloadSceneAsync(string sceneName) => Runtime.Unload(Runtime.Find(sceneName), sceneName);

    /// <summary>Unloads the given scene; see <see cref="UnloadSceneAsync(string)"/>.</summary>
    public static SceneOperation UnloadSceneAsync(Scene scene) => Runtime.Unload(scene.State, scene.name);

    /// <summary>The first loaded scene of that name, or an invalid handle.</summary>
    public static Scene GetSceneByName(string sceneName) => new(Runtime.Find(sceneName));

    /// <summary>The active scene: the first scene loaded, until it unloads or another is set.</summary>
    public static Scene GetActiveScene() => new(Runtime.Active);

    /// <summary>Makes a loaded scene the active one (where objects created outside any component land).</summary>
    public static bool SetActiveScene(Scene scene)
    {
        if (scene.State is not { IsLoaded: true, IsResident: false } state)
        {
            return false;
        }
        Runtime.Active = state;
        return true;
    }

    /// <summary>Number of loaded scenes (the resident set not counted).</summary>
    public static int sceneCount => Runtime.Loaded.Count;

    /// <summary>The loaded scene at <paramref name="index"/>, in load order.</summary>
    public static Scene GetSceneAt(int index) => new(Runtime.Loaded[index]);
}
