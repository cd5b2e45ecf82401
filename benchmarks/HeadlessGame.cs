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
    public static bool IsAt(string scene) =>
        SceneChanger.Instance is { IsSceneLoading: false } changer && changer.CurrentScenes.Contains(scene);

    /// <summary>Starts the game and steps until the title waits for its touch; the title's touch target.</summary>
    public RectTransform StartAtTitle()
    {
        GameStart.Start(Host, "Setup");
        TitlePresenter? title = null;
        Host.StepUntil(() => SceneChanger.Instance is { IsSceneLoading: false }
            && (title = EngineObject.FindFirstActive<TitlePresenter>()) is { _titleView.TapToStartSequence: not null });
        return (RectTransform)title!._titleView!.screenButton!.transform;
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
