using System.Numerics;
using Engine.Objects;
using Engine.Physics;
using Engine.Resources;
using Game.Tests.Stages.Shared;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Window;
using Velto.Scene;
using Velto.View;

namespace Game.Tests.Stages.Sky;

/// <summary>
/// A signed-in game on a local backend of its own, at the sky stage: reached from the stage select as a
/// player reaches it, or opened with a food list of the test's choosing after the quest has started.
/// </summary>
internal sealed class SkyTestGame : StageTestGame<InGameSkyPresenter>
{
    private SkyTestGame(bool showHowTo)
        : base("Sky", "InGameSky", PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, showHowTo)
    {
    }

    public PlayerMoveView Move => Presenter._playerMoveView!;

    public Rigidbody2D Body => Move.rb!;

    public Vector3 PlayerPosition => Move.transform.position;

    public string Holder => UserAccountPresenter.Instance!.Session!.AccessToken.UserId;

    public ErrorWindowPresenter? ErrorWindow => Presenter.QuestEnd.ErrorWindow;

    /// <summary>Plays from the stage select's Sky icon; with <paramref name="showHowTo"/> the stored rule of the how-to page decides.</summary>
    public static SkyTestGame FromStageSelect(bool showHowTo = false)
    {
        var game = new SkyTestGame(showHowTo);
        game.OpenFromStageSelect();
        return game;
    }

    /// <summary>Starts the sky quest as the stage select does, then opens the stage with <paramref name="foods"/>.</summary>
    public static SkyTestGame WithFoods(List<string> foods)
    {
        var game = new SkyTestGame(showHowTo: false);
        game.OpenWithFoods<InGameSkyScene>(new InGameSceneParameter(foods));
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

    /// <inheritdoc />
    protected override void StepUntilBound()
    {
        Host.StepUntil(() => Presenter._infoView!.infoText!.text == "0m" && Presenter.QuestEnd is not null, 30);
        Host.Step(2);
    }
}
