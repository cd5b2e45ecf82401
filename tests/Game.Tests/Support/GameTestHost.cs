using System.Runtime.ExceptionServices;
using Backend;
using Common.Scene;
using Common.UI;
using Engine.Hosting;
using Engine.Scenes;
using Velto.Setup;

namespace Game.Tests.Support;

/// <summary>
/// The game on a headless host with a fresh data folder: its scenes registered and its services wired as
/// the window program does, started at a scene and stepped frame by frame.
/// </summary>
internal sealed class GameTestHost : IDisposable
{
    private readonly string? _ownedDevice;

    private GameTestHost(EngineHost host, string? ownedDevice)
    {
        Host = host;
        _ownedDevice = ownedDevice;
    }

    public EngineHost Host { get; }

    public static SceneChanger Changer => SceneChanger.Instance!;

    public static LoadingPanelManager Panel => LoadingPanelManager.Instance!;

    /// <summary>The loaded scenes' names, in load order.</summary>
    public static string[] LoadedScenes =>
        Enumerable.Range(0, SceneManager.sceneCount).Select(i => SceneManager.GetSceneAt(i).name).ToArray();

    /// <summary>
    /// Starts the game at <paramref name="scene"/>; <paramref name="arrange"/> may register test scenes
    /// over the game's own before the first one loads. The game's data, settings and local backend live
    /// in <paramref name="device"/> (kept, for a later start on the same device), else in a temporary
    /// folder removed with the host; <paramref name="backend"/> is how the local backend behaves.
    /// </summary>
    public static GameTestHost Start(
        string scene = "Setup",
        Action<SceneRegistry>? arrange = null,
        float frameSeconds = 1f / 60f,
        string? device = null,
        BackendSettings? backend = null)
    {
        var owned = device is null ? NewDeviceFolder() : null;
        var folder = device ?? owned!;
        var options = new HeadlessHostOptions
        {
            FrameSeconds = frameSeconds,
            DataFolder = Path.Combine(folder, "velto"),
            SettingsFile = Path.Combine(folder, "config", "settings.json"),
        };
        var host = EngineHost.CreateHeadless(GameStart.Prepare(options, backend ?? new BackendSettings { LatencyFrames = 1 }));
        GameStart.Install(host);
        arrange?.Invoke(host.Scenes);
        GameStart.Start(host, scene);
        return new GameTestHost(host, owned);
    }

    /// <summary>A fresh folder that stands for one device: the game's data, its settings and the backend beside them.</summary>
    public static string NewDeviceFolder() =>
        Path.Combine(Path.GetTempPath(), "velto-game-tests", Guid.NewGuid().ToString("N"));

    /// <summary>Removes a device folder made by <see cref="NewDeviceFolder"/>.</summary>
    public static void DeleteDeviceFolder(string device)
    {
        if (Directory.Exists(device))
        {
            Directory.Delete(device, recursive: true);
        }
    }

    /// <summary>Starts the game and steps until the title screen is up and no change runs.</summary>
    public static GameTestHost AtTitle(Action<SceneRegistry>? arrange = null, string? device = null, BackendSettings? backend = null)
    {
        var game = Start(arrange: arrange, device: device, backend: backend);
        game.Host.StepUntil(() => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading && changer.CurrentScenes.SequenceEqual(["Title"]));
        return game;
    }

    /// <summary>Steps until <paramref name="task"/> ends; its failure, if any, is thrown here.</summary>
    public void Run(Task task, int maxFrames = 120)
    {
        Host.StepUntil(() => task.IsCompleted, maxFrames);
        if (task.Exception is { } error)
        {
            ExceptionDispatchInfo.Capture(error.InnerException ?? error).Throw();
        }
    }

    /// <summary>Runs a change to <typeparamref name="T"/> to its end.</summary>
    public void ChangeTo<T>()
        where T : BaseScene, new() => Run(Changer.ChangeScene<T>());

    public void Dispose()
    {
        Host.Dispose();
        if (_ownedDevice is not null)
        {
            DeleteDeviceFolder(_ownedDevice);
        }
    }
}
