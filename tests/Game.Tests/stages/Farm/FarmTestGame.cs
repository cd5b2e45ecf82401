using System.Numerics;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.Stages.StageSelect;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.View.InGameFarm;

namespace Game.Tests.Stages.Farm;

/// <summary>
/// A signed-in game that has started the farm's quest from the stage select, as a player does, and stands
/// in the farm with its board laid out. Taps reach the world through the main camera, as a finger would.
/// </summary>
internal sealed class FarmTestGame : IDisposable
{
    private readonly StageSelectTestGame _select = new();

    /// <param name="foods">The play's acquirable food ids in place of the quest's own; none keeps the quest's.</param>
    /// <param name="showSlide">Whether the how-to slide is left to show (its stored rule), else it is switched off first.</param>
    public FarmTestGame(IReadOnlyList<string>? foods = null, bool showSlide = false)
    {
        if (!showSlide)
        {
            Preferences.SetInt(PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG, 0);
        }
        if (foods is not null)
        {
            // The quest starts as the icon starts it; only the foods the stage is told about differ.
            Select.Title.Game.Run(GS2ConnectPresenter.Instance!.QuestStartCore("Farm", null, error => throw error), 600);
            Select.Title.Game.Run(Select.Icon("Farm").GoToInGameScene([.. foods]), 600);
        }
        else
        {
            Select.TapIcon("Farm");
            Select.StepUntilAt("InGameFarm");
        }
        Presenter = EngineObject.FindFirstActive<InGameFarmPresenter>()!;
        Host.StepUntil(() => Presenter.StageState.FarmPhases.Length == 9);
    }

    public StageSelectTestGame Select => _select;

    public EngineHost Host => _select.Host;

    public InGameFarmPresenter Presenter { get; }

    public InGameFarmStageCreateView Board => Presenter._farmStageCreateView!;

    public Transform Player => Presenter._playerMoveView!.playerTr!;

    /// <summary>The enemies on the board, hidden ones included.</summary>
    public IReadOnlyList<FarmEnemyPresenter> Enemies => InFarm<FarmEnemyPresenter>();

    public IReadOnlyList<FarmBombPresenter> Bombs => InFarm<FarmBombPresenter>();

    public static SceneChanger Changer => StageSelectTestGame.Changer;

    /// <summary>Taps the world point <paramref name="world"/> through the main camera.</summary>
    public void TapWorld(Vector3 world)
    {
        var screen = Camera.main!.WorldToScreenPoint(world);
        Host.Tap(screen, PointerSpace.Screen);
    }

    /// <summary>
    /// Taps <paramref name="target"/> as a player aiming at it would: at the first frame in which nothing else
    /// is drawn over it where it stands (another enemy may pass in front for a moment).
    /// </summary>
    public void TapOn(Component target)
    {
        Host.StepUntil(() => IsOnTop(target), 300);
        TapWorld(target.transform.position);
    }

    /// <summary>Taps whichever enemy on the screen is first found with nothing drawn over it.</summary>
    public void TapAnEnemy()
    {
        FarmEnemyPresenter? found = null;
        Host.StepUntil(() => (found = Enemies.FirstOrDefault(e => e.gameObject.activeInHierarchy && MathF.Abs(e.transform.position.X) < 2f && IsOnTop(e))) != null, 300);
        TapWorld(found!.transform.position);
    }

    /// <summary>True when a tap at <paramref name="target"/>'s place would reach it.</summary>
    public static bool IsOnTop(Component target)
    {
        var at = target.transform.position;
        var top = Engine.Physics.Physics2D.OverlapPoint(new Vector2(at.X, at.Y));
        return top != null && top.gameObject == target.gameObject;
    }

    /// <summary>Steps until <paramref name="seconds"/> of game time have passed (at the host's 60 frames a second).</summary>
    public void StepSeconds(float seconds) => Host.Step((int)MathF.Ceiling(seconds * 60f));

    /// <summary>Steps until the result screen is up and the job queue of the quest end has drained.</summary>
    public void StepUntilResult()
    {
        Host.StepUntil(() => !Changer.IsSceneLoading && Changer.CurrentScenes.Contains("Result"), 1200);
        Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 600);
        Host.Step(10);
    }

    /// <summary>The first enemy on the screen that is still coming for a tile, or none.</summary>
    public FarmEnemyPresenter? Threat() =>
        Enemies.Where(e => e.gameObject.activeInHierarchy && e.CurrentPhase != Velto.Model.InGameFarm.FarmEnemyModel.BehaviourPhase.Die && MathF.Abs(e.transform.position.X) < 2.1f)
            .OrderByDescending(e => e.CurrentPhase)
            .FirstOrDefault();

    /// <summary>
    /// Plays as a careful player for <paramref name="seconds"/>: every quarter second it taps an enemy that is
    /// on the screen (one already trampling first), and leaves the bombs alone.
    /// </summary>
    public int Defend(float seconds)
    {
        var taps = 0;
        for (var elapsed = 0f; elapsed < seconds; elapsed += 0.25f)
        {
            var enemy = Threat();
            if (enemy != null && !Presenter.IsStan)
            {
                TapWorld(enemy!.transform.position);
                taps++;
                Host.Step(13);
                continue;
            }
            Host.Step(15);
        }
        return taps;
    }

    public void Dispose() => _select.Dispose();

    private static List<T> InFarm<T>()
        where T : Component
    {
        var scene = SceneManager.GetSceneByName("InGameFarm");
        return scene.isLoaded ? [.. scene.GetRootGameObjects().Select(root => root.GetComponent<T>()).Where(c => c != null).Select(c => c!)] : [];
    }
}
