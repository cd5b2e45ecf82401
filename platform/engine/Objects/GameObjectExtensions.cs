namespace Engine.Objects;

/// <summary>Small verbs over game objects that game code would otherwise spell out with reference tests.</summary>
public static class GameObjectExtensions
{
    /// <summary>The object's live <typeparamref name="T"/>, added when it has none.</summary>
    public static T GetOrAddComponent<T>(this GameObject gameObject)
        where T : Component, new()
    {
        ArgumentNullException.ThrowIfNull(gameObject);
        var found = gameObject.GetComponent<T>();
        return EngineObject.IsAlive(found) ? found : gameObject.AddComponent<T>();
    }
}
