using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.Setup;

namespace Benchmarks;

/// <summary>The game on a headless host over a fresh device folder, with a backend that answers at once; the folder goes with it.</summary>
internal sealed class BenchmarkGame : IDisposable
{
    private readonly string _device = Path.Combine(Path.GetTempPath(), "velto-bench", Guid.NewGuid().ToString("N"));

    public BenchmarkGame()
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

    /// <summary>Starts the game and steps until the title waits for its touch.</summary>
    public TitlePresenter AtTitle()
    {
        GameStart.Start(Host, "Setup");
        TitlePresenter? title = null;
        Host.StepUntil(() => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading
            && (title = EngineObject.FindFirstActive<TitlePresenter>()) != null && title._titleView != null && title._titleView.TapToStartSequence is not null);
        return title!;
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
