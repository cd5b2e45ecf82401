using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Resources;
using Engine.Storage;
using Game.Tests.Stages.StageSelect;
using Game.Tests.Support;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Window;
using Velto.Scene;
using Velto.Stages.SceneData;
using Velto.View;

namespace Game.Tests.Stages.Sky;

/// <summary>
/// A signed-in game on a local backend of its own, at the sky stage: reached from the stage select as a
/// player reaches it, or opened with a food list of the test's choosing after the quest has started.
/// </summary>
internal sealed class SkyTestGame : IDisposable
{
    private SkyTestGame(bool showHowTo)
    {
        Stage = new StageSelectTestGame();
        if (!showHowTo)
        {
            Preferences.SetInt(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, 0);
        }
    }

    public StageSelectTestGame Stage { get; }

    public EngineHost Host => Stage.Host;

    public InGameSkyPresenter Presenter { get; private set; } = null!;

    public PlayerMoveView Move => Presenter._playerMoveView!;

    public Rigidbody2D Body => Move.rb!;

    public Vector3 PlayerPosition => Move.transform.position;

    public string Holder => UserAccountPresenter.Instance!.Session!.AccessToken.UserId;

    public global::Backend.PlayerHoldings Holdings => Stage.Holdings;

    public ErrorWindowPresenter? ErrorWindow => Presenter.QuestEnd.ErrorWindow;

    public bool IsAtResult => !StageSelectTestGame.Changer.IsSceneLoading && StageSelectTestGame.Changer.CurrentScenes.SequenceEqual(["Result", "Common"]);

    /// <summary>Plays from the stage select's Sky icon; with <paramref name="showHowTo"/> the stored rule of the how-to page decides.</summary>
    public static SkyTestGame FromStageSelect(bool showHowTo = false)
    {
        var game = new SkyTestGame(showHowTo);
        game.Stage.TapIcon("Sky");
        game.Stage.StepUntilAt("InGameSky");
        game.Bind();
        return game;
    }

    /// <summary>Starts the sky quest as the stage select does, then opens the stage with <paramref name="foods"/>.</summary>
    public static SkyTestGame WithFoods(List<string> foods)
    {
        var game = new SkyTestGame(showHowTo: false);
        var started = false;
        game.Stage.Title.Game.Run(GS2ConnectPresenter.Instance!.QuestStartCore("Sky", (_, _) => started = true, e => throw e));
        Assert.True(started);
        StageSelectTestGame.Changer.ClearSceneParameter();
        StageSelectTestGame.Changer.AddSceneParameter(new InGameSceneParameter(foods));
        game.Stage.Title.Game.Run(StageSelectTestGame.Changer.ChangeScene<InGameSkyScene>(), 600);
        game.Bind();
        return game;
    }

    public void TapFly() => Host.Tap((RectTransform)Presenter._playerInputView!.playerFlyButton!.transform);

    /// <summary>A quick downward swipe over the middle of the screen, then the frames in which the fist comes out.</summary>
    public void SwipeDown()
    {
        Host.Press(new Vector2(0, 500));
        Host.Step();
        Host.Move(new Vector2(0, 150));
        Host.Step();
        Host.Release(new Vector2(0, -200));
        Host.Step(5);
    }

    /// <summary>Holds the character where it is, so a scripted meeting with an enemy or a food comes out the same each run.</summary>
    public void HoldStill(float y)
    {
        Body.gravityScale = 0;
        Body.velocity = Vector2.Zero;
        Move.transform.position = new Vector3(Move.transform.position.X, y, 0);
    }

    public T Spawn<T>(string templatePath)
        where T : BaseEnemyPresenter
    {
        var enemy = EngineObject.Instantiate(Resources.Load<Template>(templatePath)!).GetComponent<T>()!;
        enemy.SetPlayerTransform(Move.transform);
        return enemy;
    }

    public void StepUntilResult(int maxFrames = 900) => Host.StepUntil(() => IsAtResult, maxFrames);

    public void Dispose() => Stage.Dispose();

    private void Bind()
    {
        Presenter = EngineObject.FindFirstActive<InGameSkyPresenter>()!;
        // The presenter binds in the frames after the scene's start.
        Host.StepUntil(() => Presenter._infoView!.infoText!.text == "0m" && Presenter.QuestEnd is not null, 30);
        Host.Step(2);
    }
}
