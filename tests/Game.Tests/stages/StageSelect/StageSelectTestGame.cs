using Backend;
using Common.Scene;
using Common.UI;
using Engine.Objects;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Presenter.Window.Content;
using Velto.SceneData;

namespace Game.Tests.Stages.StageSelect;

/// <summary>
/// A signed-in game at its home screen with the stage select opened over a test canvas, as the footer's
/// Play tab opens it, on a local backend of its own.
/// </summary>
internal sealed class StageSelectTestGame : SignedInTestGame
{
    // The window's open animation and a frame more.
    public const int WindowFrames = 32;

    public StageSelectTestGame()
    {
        Canvas = UiFactory.Canvas("TestCanvas", 10).transform;
        Window = StageSelectWindowPresenter.Create(Canvas);
        Host.StepUntil(() => Icons.Count == 3);
        Host.Step(WindowFrames);
    }

    public Transform Canvas { get; }

    public StageSelectWindowPresenter Window { get; }

    public BackendSettings Backend => Title.Backend;

    public IReadOnlyList<SelectStagePresenter> Icons =>
        Window.view!.scrollViewContainer!.GetComponentsInChildren<SelectStagePresenter>();

    public static LoadingPanelManager Panel => LoadingPanelManager.Instance!;

    public static SceneChanger Changer => SceneChanger.Instance!;

    public PlayerHoldings Holdings => Title.Admin.GetHoldings(UserAccountPresenter.Instance!.Session!.AccessToken.UserId);

    public SelectStagePresenter Icon(string stageId) => Icons.Single(icon => icon.StageId == stageId);

    /// <summary>Scrolls the row so the icon of <paramref name="stageId"/> is in view, and taps it as a player would.</summary>
    public void TapIcon(string stageId)
    {
        ShowIcon(stageId);
        Host.Tap((RectTransform)Icon(stageId).view!.stageIconBtn!.transform);
    }

    public void ShowIcon(string stageId) =>
        Window.view!.scrollRect!.horizontalNormalizedPosition = stageId switch { "Sky" => 0f, "Sea" => 0.5f, _ => 1f };

    /// <summary>Steps until no change runs and <paramref name="scene"/> alone is loaded.</summary>
    public void StepUntilAt(string scene) =>
        Host.StepUntil(() => !Changer.IsSceneLoading && Changer.CurrentScenes.SequenceEqual([scene]) && !Panel.IsShown, 600);
}
