using Backend;
using Engine.Objects;
using Engine.UI;
using Game.Tests.Support;
using Velto.Connection;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.View;

namespace Game.Tests.Backend.Title;

/// <summary>The game at its title screen on a test device, with what a sign-in test looks at and touches.</summary>
internal sealed class TitleTestGame : IDisposable
{
    private readonly List<string> _shownTexts = [];

    public TitleTestGame(string device, BackendSettings? backend = null)
    {
        Backend = backend ?? new BackendSettings { LatencyFrames = 1 };
        Game = GameTestHost.AtTitle(device: device, backend: Backend);
        Presenter = EngineObject.FindFirstActive<TitlePresenter>()!;
        View = Presenter._titleView!;
        // The blink starts once the presenter has bound: from then on a touch signs in.
        Game.Host.StepUntil(() => View.TapToStartSequence is not null);
    }

    public GameTestHost Game { get; }

    /// <summary>How the device's local backend behaves; its faults may be set while the game runs.</summary>
    public BackendSettings Backend { get; }

    public TitlePresenter Presenter { get; }

    public TitleView View { get; }

    public BackendAdmin Admin => new(LocalBackendHost.Instance!.Connection.Service);

    public string ProgressText => View.networkProgressText!.text;

    /// <summary>The progress line as each frame left it, repeats folded.</summary>
    public IReadOnlyList<string> ShownTexts => _shownTexts;

    public ErrorWindowPresenter? ErrorWindow => EngineObject.FindFirstActive<ErrorWindowPresenter>();

    public bool IsErrorWindowOpen => ErrorWindow is var window && EngineObject.IsAlive(window) && window.view!.windowRootTr!.localScale.Y > 0.5f;

    /// <summary>No error window, or one fully closed (a closing one still covers the screen).</summary>
    public bool IsErrorWindowClosed => ErrorWindow is var window && (!EngineObject.IsAlive(window) || window.view!.windowRootTr!.localScale.Y == 0f);

    public bool IsAtHome => GameTestHost.LoadedScenes.Contains("Home") && !GameTestHost.Changer.IsSceneLoading;

    public void TouchScreen() => Game.Host.Tap((RectTransform)View.screenButton!.transform);

    /// <summary>Touches the title and steps until the sign-in has reached the home screen.</summary>
    public void SignInToHome()
    {
        TouchScreen();
        StepUntil(() => IsAtHome);
    }

    public void PressErrorOk() => Game.Host.Tap((RectTransform)ErrorWindow!.view!.yesButton!.transform);

    public void PressErrorCancel() => Game.Host.Tap((RectTransform)ErrorWindow!.view!.noButton!.transform);

    /// <summary>Steps until <paramref name="condition"/> holds, noting the progress line of every frame.</summary>
    public void StepUntil(Func<bool> condition, int maxFrames = 300) => Game.Host.StepUntil(
        () =>
        {
            if (View != null && View.networkProgressText != null && (_shownTexts.Count == 0 || _shownTexts[^1] != ProgressText))
            {
                _shownTexts.Add(ProgressText);
            }
            return condition();
        },
        maxFrames);

    public void Dispose() => Game.Dispose();
}
