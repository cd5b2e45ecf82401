using Backend;
using Game.Tests.Backend.Title;

namespace Game.Tests.Support;

/// <summary>
/// A new player signed in through the title to Home on a headless host, on a device folder of its own over
/// the real local backend; the folder goes with the game.
/// </summary>
internal abstract class SignedInTestGame : IDisposable
{
    private readonly string _device = GameTestHost.NewDeviceFolder();

    /// <summary>Starts the game on a fresh device and signs in; <paramref name="backend"/> is how the local backend behaves.</summary>
    protected SignedInTestGame(BackendSettings? backend = null)
    {
        Title = new TitleTestGame(_device, backend);
        Title.SignInToHome();
    }

    public TitleTestGame Title { get; }

    public Engine.Hosting.EngineHost Host => Title.Game.Host;

    public void Dispose()
    {
        Title.Dispose();
        GameTestHost.DeleteDeviceFolder(_device);
    }
}
