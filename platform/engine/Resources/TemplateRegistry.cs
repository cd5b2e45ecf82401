using Engine.Objects;

namespace Engine.Resources;

/// <summary>The templates a host knows, by resource path ("Prefabs/UI/Window/...").</summary>
public sealed class TemplateRegistry
{
    private readonly Dictionary<string, Template> _templates = new(StringComparer.Ordinal);

    /// <summary>Registers a builder that creates and returns the root of the tree; a second one of that path replaces the first.</summary>
    public Template Register(string path, Func<GameObject> build)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(build);
        var template = new Template(path, build);
        _templates[path] = template;
        return template;
    }

    /// <summary>The template of that path, or none.</summary>
    public Template? Find(string path) => _templates.GetValueOrDefault(path);
}
