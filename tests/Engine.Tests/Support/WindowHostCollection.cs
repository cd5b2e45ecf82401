namespace Engine.Tests.Support;

/// <summary>Runs alone: raylib has one window and one audio device per process, so window hosts must not overlap.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowHostCollection
{
    public const string Name = "Window host";
}
