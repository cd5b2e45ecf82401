using Engine.Logging;
using Engine.Resources;
using Engine.Scenes;
using Engine.Storage;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Hosting;

/// <summary>
/// Runs the engine: one thread, one frame loop, one set of scenes. The window host and the headless
/// host are this type with a different platform underneath. Register scenes and templates, then
/// <see cref="Start"/>; step the headless host with <see cref="Step"/>, or <see cref="Run"/> the window host.
/// </summary>
public sealed partial class EngineHost : IDisposable
{
    private readonly IPlatform _platform;
    private readonly ServiceProvider _hostServices;
    private readonly ILoggerFactory _loggerFactory;
    private readonly SynchronizationContext? _previousSyncContext;
    private readonly string? _temporaryFolder;
    private static readonly SemaphoreSlim WindowSlot = new(1, 1);
    private static readonly TimeSpan WindowSlotPatience = TimeSpan.FromMinutes(5);

    private bool _disposed;
    private bool _holdsWindowSlot;

    private EngineHost(HostOptions options, IPlatform platform, bool headless)
    {
        _platform = platform;
        IsHeadless = headless;
        ReactiveDefaults.Install();
        if (headless && (options.DataFolder is null || options.SettingsFile is null))
        {
            _temporaryFolder = Path.Combine(Path.GetTempPath(), "engine-host-" + Guid.NewGuid().ToString("N"));
        }
        var dataFolder = options.DataFolder ?? _temporaryFolder ?? Storage.DataFolder.DefaultFor(options.ApplicationName);
        Storage.DataFolder.Create(dataFolder);
        if (options.SettingsFile is null && !headless)
        {
            options.SettingsFile = Settings.SettingsStore.DefaultFileFor(options.ApplicationName);
        }
        _loggerFactory = LoggerFactory.Create(builder =>
        {
            builder.SetMinimumLevel(options.MinimumLogLevel);
            builder.AddProvider(Logs);
            if (!headless)
            {
                builder.AddSimpleConsole(console => console.SingleLine = true);
            }
            options.ConfigureLogging?.Invoke(builder);
        });
        var services = new ServiceCollection();
        options.ConfigureServices?.Invoke(services);
        options.RememberHostServices(services);
        services.AddSingleton(_loggerFactory);
        services.AddSingleton(typeof(ILogger<>), typeof(Logger<>));
        _hostServices = services.BuildServiceProvider();
        Context = new EngineContext(options, _loggerFactory, _hostServices, dataFolder);
        Startup = new StartupTimeline(Context.Log);
        if (Context.Log.IsEnabled(LogLevel.Debug))
        {
            Context.Objects.SlowHookThreshold = StartupTimeline.SlowHookMilliseconds;
        }
        Startup.Stage("runtime, logging and host services");
        _previousSyncContext = SynchronizationContext.Current;
        Bind();
        _platform.Open(Context);
        Startup.Stage(headless ? "headless platform" : "window");
    }

    /// <summary>A host with no window and no native calls, stepped by the caller with a fixed frame time.</summary>
    public static EngineHost CreateHeadless(HeadlessHostOptions? options = null)
    {
        options ??= new HeadlessHostOptions();
        return new EngineHost(options, new HeadlessPlatform(options), headless: true);
    }

    /// <summary>A host with a real window (60 frames a second when run, uncapped when stepped or run for counted frames; resizable, letterboxed portrait game area).</summary>
    public static EngineHost CreateWindow(WindowHostOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        // raylib keeps one window and one audio device per process: a second window host waits for the first
        // to close instead of tearing the native window out from under it (tests create hosts in parallel).
        if (!WindowSlot.Wait(WindowSlotPatience))
        {
            throw new InvalidOperationException("Another window host is still open in this process; dispose it before opening a window.");
        }
        try
        {
            var host = new EngineHost(options, new RaylibPlatform(options), headless: false) { _windowOptions = options, _holdsWindowSlot = true };
            host.OpenDevices();
            host.Startup.Stage("audio and devices");
            return host;
        }
        catch
        {
            WindowSlot.Release();
            throw;
        }
    }

    internal EngineContext Context { get; }

    internal StartupTimeline Startup { get; }

    /// <summary>The drawing backend of the platform (benchmarks read its counters).</summary>
    internal Rendering.IRenderBackend Renderer => _platform.Renderer;

    /// <summary>True for the headless host.</summary>
    public bool IsHeadless { get; }

    /// <summary>The scenes this host can load.</summary>
    public SceneRegistry Scenes => Context.SceneRegistry;

    /// <summary>The templates this host can instantiate.</summary>
    public TemplateRegistry Templates => Context.Templates;

    /// <summary>Every log line of this host, kept in memory.</summary>
    public LogCapture Logs { get; } = new();

    /// <summary>Host-wide services (what <see cref="HostOptions.ConfigureServices"/> registered).</summary>
    public IServiceProvider Services => _hostServices;

    /// <summary>The data folder in use.</summary>
    public string DataFolder => Context.DataFolder;

    /// <summary>The preference store in use.</summary>
    public PreferenceStore Preferences => Context.Preferences;

    /// <summary>Frames run so far.</summary>
    public int FrameCount => Context.Time.FrameCount;

    /// <summary>Loads the first scene (alone), which becomes the active scene.</summary>
    public SceneOperation Start(string sceneName)
    {
        Bind();
        var operation = Context.Scenes.Load(sceneName, LoadSceneMode.Single);
        Startup.Stage($"first scene '{sceneName}' built");
        return operation;
    }

    /// <summary>Makes this host the one the static facades of the calling thread resolve to.</summary>
    public void Bind()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        EngineContext.Bind(Context);
        SynchronizationContext.SetSynchronizationContext(Context.Sync);
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        EngineContext.Bind(Context);
        foreach (var scene in Context.Scenes.Loaded.ToArray())
        {
            Context.Scenes.Unload(scene, scene.Name);
        }
        foreach (var root in Context.Scenes.Resident.Roots.ToArray())
        {
            Context.Objects.DestroyNow(root);
        }
        Context.DisposeMedia();
        _platform.Dispose();
        _hostServices.Dispose();
        _loggerFactory.Dispose();
        EngineContext.Bind(null);
        SynchronizationContext.SetSynchronizationContext(_previousSyncContext);
        if (_temporaryFolder is not null && Directory.Exists(_temporaryFolder))
        {
            Directory.Delete(_temporaryFolder, recursive: true);
        }
        if (_holdsWindowSlot)
        {
            _holdsWindowSlot = false;
            WindowSlot.Release();
        }
    }
}
