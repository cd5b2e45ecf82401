namespace Game.Tests.Support;

/// <summary>A test that plays on one device of its own: a fresh folder for the game's data, settings and backend, removed afterwards.</summary>
public abstract class TestDevice : IDisposable
{
    /// <summary>The device's folder; several starts of the game in one test share it.</summary>
    protected string Device { get; } = GameTestHost.NewDeviceFolder();

    public void Dispose()
    {
        GameTestHost.DeleteDeviceFolder(Device);
        GC.SuppressFinalize(this);
    }
}
