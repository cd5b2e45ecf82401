using Engine.Logging;
using Engine.Scenes;

#pragma warning disable CA1050 // Screens call it without a namespace, as the shared helpers are named.

/// <summary>Finds components in a named loaded scene.</summary>
public static class SceneManagerEx
{
    /// <summary>
    /// The first <typeparamref name="T"/> among the root objects (and their active descendants) of the
    /// loaded scene <paramref name="sceneName"/>; none, with an error in the log, when the scene is not
    /// loaded or holds none.
    /// </summary>
    public static T? SearchComponent<T>(string sceneName)
        where T : class
    {
        var scene = SceneManager.GetSceneByName(sceneName);
        if (!scene.isLoaded)
        {
            Log.Error("Scene name (" + sceneName + ") is not found.");
            return null;
        }
        foreach (var root in scene.GetRootGameObjects())
        {
            if (root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }
        Log.Error("Component (" + typeof(T).Name + ") is not found");
        return null;
    }
}
