using Backend;
using Engine.Hosting;
using Microsoft.Extensions.DependencyInjection;

namespace Velto.Setup;

/// <summary>
/// What the run's local backend is opened with, as a host-wide service: the game's resource folder
/// (its master tables) and how the backend behaves (latency, offline, faults).
/// </summary>
/// <param name="ResourceRoot">The game's resource folder, holding "Master".</param>
/// <param name="Settings">The backend's behaviour; it may change while the game runs.</param>
public sealed record GameBackend(string ResourceRoot, BackendSettings Settings)
{
    /// <summary>
    /// Whether the backend opens on a worker thread while the first screens draw (the window's
    /// start-up); the headless host opens it at once, so what a test steps through is the same each run.
    /// </summary>
    public bool OpensInBackground { get; init; }

    /// <summary>Adds the backend's options to the host about to be made from <paramref name="options"/>.</summary>
    public static void Register(HostOptions options, BackendSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(options);
        var backend = new GameBackend(options.ResourceRoot, settings ?? new BackendSettings())
        {
            OpensInBackground = options is WindowHostOptions,
        };
        var previous = options.ConfigureServices;
        options.ConfigureServices = services =>
        {
            previous?.Invoke(services);
            services.AddSingleton(backend);
        };
    }
}
