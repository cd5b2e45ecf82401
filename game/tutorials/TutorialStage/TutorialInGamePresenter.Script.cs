/*
 * Runs the lesson as a chain in which each link schedules the next. BeforeBindAction enters at
 * CheckTutorial; step streams and timers from After then lead through introduction, jump, crow,
 * punch, drop, trees and meteors to the finish. The link from trees to meteors lies in GetFood,
 * which disposes the tree interval and schedules SpawnMeteo. ArmSkip is called anew for crow, food
 * and meteor, and a skip takes the same way on as the player's success. The fall stands apart from
 * the chain and reloads the scene.
 */
using Common.Scene;
using Common.Util;
using Config;
using Engine.Objects;
using Engine.Resources;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;

namespace Velto.Presenter;

// The script: each step's timer runs on the game clock, so nothing of it moves on while a step's lines
// show. The per-frame watches (the crow's return, the fall, the ceiling) run every frame regardless.
public sealed partial class TutorialInGamePresenter
{
    /// <summary>From the introduction's end to the jump step.</summary>
    public const float JumpStepDelaySeconds = 1f;

    /// <summary>From the jump press to the first crow.</summary>
    public const float CrowDelaySeconds = 0.25f;

    /// <summary>From the first crow to the punch step.</summary>
    public const float PunchStepDelaySeconds = 2.5f;

    /// <summary>From the punch to the drop step.</summary>
    public const float DropStepDelaySeconds = 1f;

    /// <summary>From the drop step's end to the food step.</summary>
    public const float FoodStepDelaySeconds = 4f;

    /// <summary>From the first pick to the meteors.</summary>
    public const float MeteorAfterFirstPickSeconds = 1.5f;

    /// <summary>From the first meteor to the upper step.</summary>
    public const float UpperStepDelaySeconds = 0.5f;

    /// <summary>Seconds between two meteors.</summary>
    public const float MeteorIntervalSeconds = 3f;

    /// <summary>From the meteor's end to the finish step.</summary>
    public const float FinishStepDelaySeconds = 1f;

    private IDisposable? _crowSpawnObservable;
    /// <summary>
    /// Non-null from StartFoodSpawnEvent to the first pick. GetFood reads it as the sign that no
    /// food was taken yet, so the meteors are scheduled once.
    /// </summary>
    private IDisposable? _foodSpawnObservable;
    private IDisposable? _meteoSpawnObservable;
    /// <summary>
    /// The latest crow. Nothing here sets it back to null; the per-frame watch counts on the
    /// comparison with null turning true once the crow is removed.
    /// </summary>
    private BaseEnemyPresenter? _crow;
    private bool _hasStartedFinish;
    private bool _hasFallen;

    /// <summary>True from the finish sequence's start: a later meteor or skip starts nothing more.</summary>
    public bool HasStartedFinish => _hasStartedFinish;

    private void CheckTutorial() => CreateInGameAbsTutorial();

    private void CreateInGameAbsTutorial()
    {
        var step = CreateStep<TutorialInGameAbsPresenter>(tutorialInGameAbsTemplate, "the introduction");
        step.OnFinishObservable.Subscribe(_ => After(JumpStepDelaySeconds, CreateInGameJumpTutorial)).AddTo(this);
    }

    private void CreateInGameJumpTutorial()
    {
        var step = CreateStep<TutorialInGameJumpPresenter>(tutorialInGameJumpTemplate, "the jump");
        step.JumpButtonClicked.Subscribe(_ => OnJumpPressed()).AddTo(this);
    }

    private void OnJumpPressed()
    {
        // PlayerModelBind answers a JumpPower above zero with a jump of the body, then sets the
        // acceleration back to 0.
        PlayerModel.SetAcceleration(InGameParams.JUMP_POWER);
        After(CrowDelaySeconds, () =>
        {
            SpawnCrow();
            // Replaces a crow that is gone, so there is one to punch until StopCrowWatch. The
            // direct spawn comes first so that the watch finds the field filled.
            _crowSpawnObservable = Observable.EveryUpdate(GetCancellationTokenOnDestroy())
                .Where(this, static (_, stage) => stage._crow == null)
                .Subscribe(this, static (_, stage) => stage.SpawnCrow())
                .AddTo(this);
            After(PunchStepDelaySeconds, CreateInGamePunchTutorial);
        });
    }

    private void SpawnCrow() => _crow = SpawnEnemy(0);

    private void CreateInGamePunchTutorial()
    {
        var step = CreateStep<TutorialInGamePunchPresenter>(tutorialInGamePunchTemplate, "the punch");
        // Read again each frame. Skip sets the same record, so a skipped crow ends the step just
        // as a punched one does.
        step.IsFinishedThisTutorial.Add(() => HasPunchedCrowInTutorial);
        step.PunchEventObservable.Subscribe(_ =>
        {
            StopCrowWatch();
            After(DropStepDelaySeconds, CreateInGameDropTutorial);
        }).AddTo(this);
        ArmSkip(SkipPhase.Crow);
    }

    /// <summary>
    /// Ends only the return of crows; one that is already out stays.
    /// </summary>
    private void StopCrowWatch()
    {
        if (_crowSpawnObservable is not null)
        {
            _crowSpawnObservable.Dispose();
            _crowSpawnObservable = null;
        }
    }

    private void CreateInGameDropTutorial()
    {
        var step = CreateStep<TutorialInGameDropPresenter>(tutorialInGameDropTemplate, "the drop");
        step.OnFinishDropObservable.Subscribe(_ =>
        {
            StartFoodSpawnEvent();
            After(FoodStepDelaySeconds, CreateInGameFoodTutorial);
        }).AddTo(this);
    }

    private void StartFoodSpawnEvent()
    {
        // An interval first fires after a full period, hence the direct SpawnTree for the first
        // tree. The field is set before the skip is armed, because GetFood schedules the meteors
        // only when it is non-null.
        _foodSpawnObservable = Observable.Interval(TimeSpan.FromMilliseconds(InGameParams.FOOD_SPAWN_DURATION_IN_MILLISEC))
            .Subscribe(this, static (_, stage) => stage.SpawnTree())
            .AddTo(this);
        SpawnTree();
        ArmSkip(SkipPhase.Food);
    }

    private void CreateInGameFoodTutorial() => CreateStep<TutorialInGameFoodPresenter>(tutorialInGameFoodTemplate, "the food");

    /// <summary>
    /// Counted on the game clock from the first meteor at 0 s, the upper step comes at 0.5 s and
    /// further meteors at 3 s, 6 s and so on. The clock stands during the step's lines, so the
    /// second meteor waits for them.
    /// </summary>
    private void SpawnMeteo()
    {
        SpawnMeteor();
        After(UpperStepDelaySeconds, CreateUpperTutorial);
        _meteoSpawnObservable = Observable.Interval(TimeSpan.FromSeconds(MeteorIntervalSeconds))
            .Subscribe(this, static (_, stage) => stage.SpawnMeteor())
            .AddTo(this);
        ArmSkip(SkipPhase.Meteor);
    }

    private void SpawnMeteor()
    {
        var meteor = SpawnEnemy(1);
        if (meteor != null)
        {
            meteor.DieObservable.Subscribe(_ => CreateInGameFinishTutorial()).AddTo(this);
        }
    }

    private void CreateUpperTutorial() => CreateStep<TutorialInGameUpperPresenter>(tutorialInGameUpperTemplate, "the meteor");

    // The first meteor punched (or the skip) ends the exercise; another one punched later changes nothing.
    private void CreateInGameFinishTutorial()
    {
        if (_hasStartedFinish)
        {
            return;
        }
        _hasStartedFinish = true;
        // Stops further meteors. Those already out keep their subscriptions, and the flag turns
        // their reports away.
        if (_meteoSpawnObservable is not null)
        {
            _meteoSpawnObservable.Dispose();
            _meteoSpawnObservable = null;
        }
        After(FinishStepDelaySeconds, () => CreateStep<TutorialInGameFinishPresenter>(tutorialInGameFinishTemplate, "the finish"));
    }

    private void CreateInGamePlayerFallTutorial()
    {
        if (_hasFallen)
        {
            return;
        }
        _hasFallen = true;
        var step = CreateStep<TutorialInGamePlayerFallPresenter>(tutorialInGamePlayerFallTemplate, "the fall");
        // FinishStep restarts the clock and emits before it destroys the step, so the reload is
        // asked for with the clock running.
        step.OnFinishObservable.Subscribe(_ => SceneChanger.Instance!.ReloadScene(SceneNames.TutorialInGame)).AddTo(this);
    }

    /// <summary>
    /// Index 0 is the crow and 1 the meteor; with a single template, index 1 throws. Bad scene data
    /// throws instead of giving null, so a returned enemy already has the character's transform.
    /// </summary>
    private BaseEnemyPresenter? SpawnEnemy(int index)
    {
        if (index >= enemyTemplates.Length)
        {
            throw new InvalidOperationException("The tutorial stage's scene sets the crow and the meteor as its enemy templates.");
        }
        var enemy = Instantiate(enemyTemplates[index]).GetComponent<BaseEnemyPresenter>();
        if (enemy == null)
        {
            throw new InvalidOperationException("The tutorial stage's enemy template holds no BaseEnemyPresenter.");
        }
        enemy!.SetPlayerTransform(MoveView.transform);
        return enemy;
    }

    private void SpawnTree()
    {
        if (foodTemplate is null)
        {
            throw new InvalidOperationException("The tutorial stage's scene sets the tree template (TutorialInGamePresenter.foodTemplate).");
        }
        var tree = Instantiate(foodTemplate, InGameSkyPresenter.TreeSpawnPosition, System.Numerics.Quaternion.Identity).GetComponentInChildren<BaseTreeItemPresenter>();
        if (tree == null)
        {
            throw new InvalidOperationException("The tutorial stage's tree template holds no BaseTreeItemPresenter.");
        }
        tree!.InjectGetFoodInterface(this);
        // One index picks both the picture and the food range, so reordering treeSprites would
        // part the two. Without pictures, index 0 goes with a null sprite.
        var index = treeSprites.Length == 0 ? 0 : RandomIndex.Below(treeSprites.Length);
        tree.Setup(treeSprites.Length == 0 ? null : treeSprites[index], new FoodModel(TutorialFoodId), InGameSkyPresenter.FoodRangeOf(index));
    }

    /// <summary>
    /// Checks the template only when its step is due, so broken scene data shows once the script
    /// gets there, not at the stage's start.
    /// </summary>
    private T CreateStep<T>(Template? template, string what)
        where T : TutorialInGameStepPresenter
    {
        if (template is null)
        {
            throw new InvalidOperationException($"The tutorial stage's scene sets the step template of {what}.");
        }
        var step = Instantiate(template).GetComponent<T>();
        return step != null
            ? step!
            : throw new InvalidOperationException($"The step template of {what} holds no {typeof(T).Name}.");
    }

    // A wait on the game clock that ends with the stage.
    private void After(float seconds, Action then) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds)).Subscribe(_ => then()).AddTo(this);
}
