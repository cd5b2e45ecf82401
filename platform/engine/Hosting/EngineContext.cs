using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Resources;
using Engine.Scenes;
using Engine.Settings;
using Engine.Storage;
using Engine.Tasks;
using Engine.Timing;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>
/// Everything one host owns. The static facades (Time, Input, SceneManager, Resources, ...) resolve
/// to the context bound to the calling thread, so hosts on parallel threads never share state.
/// </summary>
internal sealed partial class EngineContext
{
    [ThreadStatic]
    private static EngineContext? t_current;

    public EngineContext(HostOptions options, ILoggerFactory loggerFactory, IServiceProvider hostServices, string dataFolder)
    {
        Options = options;
        LoggerFactory = loggerFactory;
        Log = loggerFactory.CreateLogger("Engine");
        GameLog = loggerFactory.CreateLogger("Game");
        HostServices = hostServices;
        DataFolder = dataFolder;
        Frames = new FrameLoopFrameProvider(e => ReportUnhandled(e, "A per-frame stream threw"));
        Sync = new FrameLoopSynchronizationContext(Environment.CurrentManagedThreadId, e => ReportUnhandled(e, "A task continuation threw"));
        Objects = new ObjectLifecycle(this);
        Scenes = new SceneRuntime(this);
        Ui = new UI.UiSystem(this);
        Resources = new ResourceStore(options.ResourceRoot, Templates, Log);
        Preferences = new PreferenceStore(Path.Combine(dataFolder, "preferences.json"), Log);
        Settings = new SettingsStore(options.SettingsFile ?? Path.Combine(dataFolder, "settings.json"), options.EnvironmentPrefix, options.CommandLine);
    }

    /// <summary>The context bound to this thread; throws when no host runs here.</summary>
    public static EngineContext Current => t_current
        ?? throw new InvalidOperationException("No engine host runs on this thread; create one with EngineHost.CreateHeadless or EngineHost.CreateWindow.");

    public static EngineContext? CurrentOrNull => t_current;

    public static void Bind(EngineContext? context) => t_current = context;

    public HostOptions Options { get; }

    public ILoggerFactory LoggerFactory { get; }

    public ILogger Log { get; }

    public ILogger GameLog { get; }

    public IServiceProvider HostServices { get; }

    public string DataFolder { get; }

    public TimeState Time { get; } = new();

    public ManualClock GameClock { get; } = new();

    public ManualClock RealClock { get; } = new();

    public FrameLoopFrameProvider Frames { get; }

    public FrameLoopSynchronizationContext Sync { get; }

    public FrameWaiters Waiters { get; } = new();

    public InputState Input { get; } = new();

    public Vector2 LastPointer { get; set; }

    public ObjectLifecycle Objects { get; }

    public SceneRuntime Scenes { get; }

    public SceneRegistry SceneRegistry { get; } = new();

    public TemplateRegistry Templates { get; } = new();

    public ResourceStore Resources { get; }

    public PreferenceStore Preferences { get; }

    public SettingsStore Settings { get; }

    public UI.UiSystem Ui { get; }

    public List<(string Path, TaskCompletionSource<bool> Completion)> PendingScreenshots { get; } = [];

    /// <summary>The values of <see cref="HostLocal{T}"/> fields for this host, by field.</summary>
    public Dictionary<object, object?> HostLocals { get; } = [];

    /// <summary>Frame captures asked for since the last drawn frame.</summary>
    public List<TaskCompletionSource<Rendering.Texture2D>> PendingCaptures { get; } = [];

    /// <summary>Window or headless screen size in pixels.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>Hooks of step 2 (physics), given the scaled frame time.</summary>
    public List<Action<float>> PhysicsSteps { get; } = [];

    /// <summary>Hooks of step 7 (tweens), given the scaled and unscaled frame times.</summary>
    public List<Action<float, float>> TweenSteps { get; } = [];

    public void ReportUnhandled(Exception error, string what) => Log.LogError(error, "{What}: {Message}", what, error.Message);

    /// <summary>What every scene container starts with: the host-wide services, shared, not copied.</summary>
    public void AddHostServices(IServiceCollection services)
    {
        services.AddSingleton(LoggerFactory);
        services.AddSingleton(typeof(ILogger<>), typeof(Logger<>));
        services.AddSingleton(Settings);
        services.AddSingleton(Settings.Configuration);
        services.AddSingleton(Preferences);
        // Handed over as instances: a container disposes what its factories made, and a scene's unload
        // must never dispose a service that belongs to the whole run.
        foreach (var descriptor in Options.HostServiceTypes)
        {
            services.AddSingleton(descriptor, HostServices.GetRequiredService(descriptor));
        }
    }
}
