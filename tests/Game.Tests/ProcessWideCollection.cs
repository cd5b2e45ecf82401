namespace Game.Tests;

/// <summary>
/// The store, the cipher, the device clock, the master text source and the food look-up are process-wide
/// set-up: tests that set them run one at a time.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ProcessWideCollection
{
    public const string Name = "Process-wide set-up";
}
