using Engine.Hosting;

namespace Engine.Resources;

/// <summary>
/// Resources by path without extension, under the host's resource folder: sprites and textures
/// (PNG), text assets, fonts, and registered templates. A missing resource gives none.
/// </summary>
public static class Resources
{
    /// <summary>The resource of type <typeparamref name="T"/> at <paramref name="path"/>, or none.</summary>
    public static T? Load<T>(string path)
        where T : class => EngineContext.Current.Resources.Load<T>(path);

    /// <summary>The folder resources are read from.</summary>
    public static string RootFolder => EngineContext.Current.Resources.Root;
}
