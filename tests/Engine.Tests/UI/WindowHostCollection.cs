namespace Engine.Tests.UI;

/// <summary>Runs alone: raylib has one window and one audio device per process, so window hosts must not overlap.</summary>
[CollectionDefinition("Window host", DisableParallelization = true)]
public sealed class WindowHostCollection
{
}
