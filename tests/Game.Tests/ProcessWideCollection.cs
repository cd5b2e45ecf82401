namespace Game.Tests;

/// <summary>
/// Tests that set the game's services (the store, the cipher, the device clock, the master texts, the food
/// look-up) with no engine host run one at a time: without a host those services share one value. Tests
/// on a game host keep theirs with the host and run in parallel.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide set-up";
}

/// <summary>Runs alone: raylib has one window and one audio device per process, so window hosts must not overlap.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameWindowCollection
{
    public const string Name = "Game window host";
}
