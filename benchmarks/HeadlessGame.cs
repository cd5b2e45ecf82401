using Backend;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;
using Velto.Setup;

namespace Benchmarks;

/// <summary>The game on a headless host in a fresh device folder, with a backend that answers at once, started to its title.</summary>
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
        GameStart.Start(Host, "Setup");
        TitlePresenter? title = null;
        Host.StepUntil(() => IsChangeIdle && (title = EngineObject.FindFirstActive<TitlePresenter>()) != null
            && title._titleView != null && title._titleView.TapToStartSequence is not null);
        TitleTouch = (RectTransform)title!._titleView!.screenButton!.transform;
    }

    public EngineHost Host { get; }

    /// <summary>The title's touch area: a tap there signs in.</summary>
    public RectTransform TitleTouch { get; }

    /// <summary>True once a change has shown Home.</summary>
    public static bool IsAtHome => IsChangeIdle && SceneChanger.Instance!.CurrentScenes.Contains("Home");

    private static bool IsChangeIdle => SceneChanger.Instance is var changer && changer != null && !changer.IsSceneLoading;

    public void Dispose()
    {
        Host.Dispose();
        if (Directory.Exists(_device))
        {
            Directory.Delete(_device, recursive: true);
        }
    }
}
