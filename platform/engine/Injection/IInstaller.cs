using Microsoft.Extensions.DependencyInjection;

namespace Engine.Injection;

/// <summary>
/// Registers the services of one scene. The scene loader runs it when the scene loads, before any
/// component of the scene is injected; the container lives until the scene unloads.
/// </summary>
public interface IInstaller
{
    /// <summary>Adds the scene's bindings. Host-wide services (logging, settings, preferences) are already there.</summary>
    void Install(IServiceCollection services);
}
