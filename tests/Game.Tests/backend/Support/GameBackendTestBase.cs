namespace Game.Tests.Backend.Support;

/// <summary>A fresh game-and-backend world for each test, removed after it. Subclasses join the process-wide collection.</summary>
public abstract class GameBackendTestBase : IDisposable
{
    internal GameBackendHarness Game { get; } = new();

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }
}
