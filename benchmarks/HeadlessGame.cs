using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.Setup;

namespace Benchmarks;

/// <summary>The game on a headless host with a backend that answers at once, on a device folder of its own.</summary>
internal sealed class HeadlessGame : IDisposable
{
    private readonly string _device = Path.Combine(Path.GetTempPath(), "velto-bench", Guid.NewGuid().ToString("N"));

    public HeadlessGame()
    {
        var options = new HeadlessHostOptions
        {
            DataFolder = Path.Combine(_device, "velto"),
            SettingsFile = Path.Combine(_device, "config", "settings.json"),
        };
        Host = EngineHost.CreateHeadless(GameStart.Prepare(options, new BackendSettings { LatencyFrames = 0 }));
        GameStart.Install(Host);
    }

    public EngineHost Host { get; }

    /// <summary>True when the screen holding <paramref name="scene"/> is up and no change runs.</summary>
    public static bool IsAt(string scene) => IsIdle && SceneChanger.Instance!.CurrentScenes.Contains(scene);

    private static bool IsIdle => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading;

    /// <summary>Starts the game and steps until the title waits for its touch.</summary>
    public TitlePresenter AtTitle()
    {
        GameStart.Start(Host, "Setup");
        TitlePresenter? title = null;
        Host.StepUntil(() => IsIdle && (title = EngineObject.FindFirstActive<TitlePresenter>()) != null
            && title._titleView != null && title._titleView.TapToStartSequence is not null);
        return title!;
    }

    /// <summary>Starts the game and steps until the title waits for its touch; the title's touch target.</summary>
    public RectTransform StartAtTitle() => (RectTransform)AtTitle()._titleView!.screenButton!.transform;

    /// <summary>True when a live <typeparamref name="T"/> is found and <paramref name="check"/> holds for it.</summary>
    public static bool Has<T>(Func<T, bool> check)
        where T : Component
    {
        var found = EngineObject.FindFirstActive<T>();
        return found != null && check(found);
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_device))
        {
            Directory.Delete(_device, recursive: true);
        }
    }
}
