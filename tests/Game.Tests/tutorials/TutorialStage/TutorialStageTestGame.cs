using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Timing;
using Game.Tests.Backend.Title;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.Scene;
using Velto.View;

namespace Game.Tests.Tutorials.TutorialStage;

/// <summary>A new player signed in over the real local backend and sent to the tutorial stage, with the touches a player gives it.</summary>
internal sealed class TutorialStageTestGame : IDisposable
{
    private readonly string _device = GameTestHost.NewDeviceFolder();

    public TutorialStageTestGame()
    {
        Title = new TitleTestGame(_device, firstPlayTutorial: true);
        Title.SignInToHome();
        Title.Game.ChangeTo<TutorialInGameScene>();
        BindPresenter();
    }

    public TitleTestGame Title { get; }

    public EngineHost Host => Title.Game.Host;

    public TutorialInGamePresenter Presenter { get; private set; } = null!;

    public static float Clock => Time.timeScale;

    public Vector3 PlayerPosition => Presenter._playerMoveView!.transform.position;

    public TutorialInGameSkipView Skip => Presenter._tutorialSkipView!;

    public static T? Step<T>()
        where T : TutorialInGameStepPresenter => EngineObject.FindFirstActive<T>();

    public static TutorialSerifView? ShownDialogue
    {
        get
        {
            var step = EngineObject.FindFirstActive<TutorialInGameStepPresenter>();
            return step != null && step.tutorialSerifView!.canvas!.enabled ? step.tutorialSerifView : null;
        }
    }

    /// <summary>The steps of <typeparamref name="T"/> in the stage now.</summary>
    public static int Count<T>()
        where T : Component => Engine.Scenes.SceneManager.GetSceneByName("TutorialInGame").GetRootGameObjects().Count(g => g.GetComponent<T>() != null);

    /// <summary>Reads the introduction and the jump step and presses the jump button, holding the character aloft.</summary>
    public void ThroughJump()
    {
        ReadLines<TutorialInGameAbsPresenter>();
        HoldAloft();
        ReadLines<TutorialInGameJumpPresenter>(s => s.tutorialSerifView!.doneButton!.gameObject.activeSelf);
        Host.Tap((Engine.Objects.RectTransform)Step<TutorialInGameJumpPresenter>()!.tutorialSerifView!.doneButton!.transform);
        HoldAloft();
    }

    public static EnemyCrowPresenter? Crow => EngineObject.FindFirstActive<EnemyCrowPresenter>();

    public static EnemyMeteoPresenter? Meteor => EngineObject.FindFirstActive<EnemyMeteoPresenter>();

    /// <summary>The meteors in the stage now.</summary>
    public static int Meteors => Count<EnemyMeteoPresenter>();

    public static BaseTreeItemPresenter? Tree => EngineObject.FindFirstActive<BaseTreeItemPresenter>();

    /// <summary>Touches through the lines of the step <typeparamref name="T"/> until <paramref name="done"/>, waiting for each line to be typed.</summary>
    public void ReadLines<T>(Func<T, bool>? done = null)
        where T : TutorialInGameStepPresenter
    {
        Host.StepUntil(() => Step<T>() != null && Step<T>()!.tutorialSerifView!.serifTextView!.text.Length > 0, 600);
        var step = Step<T>()!;
        done ??= s => (TutorialInGameStepPresenter)s == null;
        for (var touches = 0; touches < 12; touches++)
        {
            Host.StepUntil(() => step == null || !step.tutorialSerifView!.IsShowingSerif, 600);
            if (done(step))
            {
                return;
            }
            Host.Tap(new Vector2(0, 300));
        }
        Assert.Fail(typeof(T).Name + " did not end after twelve touches");
    }

    /// <summary>The player's fist reaches <paramref name="enemy"/>, as a punch that lands.</summary>
    public void PunchLands(BaseEnemyPresenter enemy) =>
        enemy.OnContactEnter2D(Presenter._playerMoveView!.transform.Find("Punch")!.GetComponent<Collider2D>()!);

    /// <summary>Taps the skip button as the player would.</summary>
    public void TapSkip() => Host.Tap((Engine.Objects.RectTransform)Skip.skipButton!.transform);

    /// <summary>Holds the character in the air (at <paramref name="y"/> when given), so a long wait does not end in the fall step.</summary>
    public void HoldAloft(float? y = null)
    {
        var body = Presenter._playerMoveView!.rb!;
        body.gravityScale = 0;
        body.velocity = Vector2.Zero;
        if (y is { } height)
        {
            var at = Presenter._playerMoveView.transform.position;
            Presenter._playerMoveView.transform.position = at with { Y = height };
        }
    }

    public void StepSeconds(double seconds) => Host.Step((int)Math.Round(seconds * 60));

    public void BindPresenter()
    {
        Host.StepUntil(() => EngineObject.FindFirstActive<TutorialInGamePresenter>() != null && !GameTestHost.Changer.IsSceneLoading, 300);
        Presenter = EngineObject.FindFirstActive<TutorialInGamePresenter>()!;
    }

    public void Dispose()
    {
        Title.Dispose();
        GameTestHost.DeleteDeviceFolder(_device);
    }
}
