using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>What both hosts take: folders, settings layers, logging and host-wide services.</summary>
public abstract class HostOptions
{
    private readonly List<Type> _hostServiceTypes = [];

    /// <summary>The folder resources are loaded from; by default "Resources" beside the program.</summary>
    public string ResourceRoot { get; set; } = Path.Combine(AppContext.BaseDirectory, "Resources");

    /// <summary>The data folder; by default the application's folder under the user's data home (headless: a fresh temporary folder).</summary>
    public string? DataFolder { get; set; }

    /// <summary>Names the default data and config folders.</summary>
    public string ApplicationName { get; set; } = "game";

    /// <summary>The settings JSON file; by default settings.json in the application's config folder (headless: in its data folder).</summary>
    public string? SettingsFile { get; set; }

    /// <summary>Prefix of the environment variables read as settings (none: the environment layer is left out).</summary>
    public string? EnvironmentPrefix { get; set; }

    /// <summary>The command line, read as the top settings layer.</summary>
    public string[] CommandLine { get; set; } = [];

    /// <summary>The least severe log level written; debug adds the start-up's stage times.</summary>
    public LogLevel MinimumLogLevel { get; set; } = LogLevel.Information;

    /// <summary>Adds logging providers and filters (the host always keeps a <see cref="Logging.LogCapture"/> as well).</summary>
    public Action<ILoggingBuilder>? ConfigureLogging { get; set; }

    /// <summary>Host-wide singletons, visible to every scene's container.</summary>
    public Action<IServiceCollection>? ConfigureServices { get; set; }

    internal IReadOnlyList<Type> HostServiceTypes => _hostServiceTypes;

    internal void RememberHostServices(IServiceCollection services)
    {
        _hostServiceTypes.Clear();
        _hostServiceTypes.AddRange(services.Where(d => !d.ServiceType.IsGenericTypeDefinition).Select(d => d.ServiceType).Distinct());
    }
}

/// <summary>Options of the headless host: a fixed frame time and a screen size for layout and hit tests.</summary>
public sealed class HeadlessHostOptions : HostOptions
{
    /// <summary>Seconds each <c>Step</c> advances the real clock by.</summary>
    public float FrameSeconds { get; set; } = 1f / 60f;

    /// <summary>Screen width in pixels; by default the reference canvas width.</summary>
    public int ScreenWidth { get; set; } = 1125;

    /// <summary>Screen height in pixels; by default the reference canvas height.</summary>
    public int ScreenHeight { get; set; } = 2436;
}
