using Engine.Injection;

namespace Engine.Scenes;

/// <summary>The scenes a host can load, by name.</summary>
public sealed class SceneRegistry
{
    private readonly Dictionary<string, SceneBuilder> _builders = new(StringComparer.Ordinal);

    /// <summary>Registers a builder under its <see cref="SceneBuilder.Name"/>; a second one of that name replaces the first.</summary>
    public void Register(SceneBuilder builder)
    {
        ArgumentNullException.ThrowIfNull(builder);
        _builders[builder.Name] = builder;
    }

    /// <summary>Registers a scene built by <paramref name="build"/>, with an optional installer.</summary>
    public void Register(string name, Action build, Func<IInstaller>? installer = null) =>
        Register(new DelegateSceneBuilder(name, build, installer));

    /// <summary>True when a scene of that name is registered.</summary>
    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>The registered scene names.</summary>
    public IEnumerable<string> Names => _builders.Keys;

    internal SceneBuilder Get(string name) =>
        _builders.TryGetValue(name, out var builder)
            ? builder
            : throw new ArgumentException($"No scene named '{name}' is registered.", nameof(name));

    private sealed class DelegateSceneBuilder(string name, Action build, Func<IInstaller>? installer) : SceneBuilder
    {
        public override string Name => name;

        public override IInstaller? CreateInstaller() => installer?.Invoke();

        public override void Build() => build();
    }
}
