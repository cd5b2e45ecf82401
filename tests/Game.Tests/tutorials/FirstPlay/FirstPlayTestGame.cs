using System.Numerics;
using Common;
using Engine.Hosting;
using Engine.Objects;
using Engine.Storage;
using Game.Tests.Backend.Title;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;
using static Velto.View.TutorialHomeView;

namespace Game.Tests.Tutorials.FirstPlay;

/// <summary>
/// A new player on one device over the real local backend, led through the first-play tutorial by the
/// touches a player gives: each leg of the road as a step, and a restart of the game on the same device.
/// </summary>
internal sealed class FirstPlayTestGame : IDisposable
{
    private readonly string _device;
    private readonly bool _ownsDevice;

    public FirstPlayTestGame(string? device = null)
    {
        _ownsDevice = device is null;
        _device = device ?? GameTestHost.NewDeviceFolder();
        Title = new TitleTestGame(_device, firstPlayTutorial: true);
        Title.SignInToHome();
        // Home checks the tutorial once its presenter binds, in the frames after the change.
        Host.Step(3);
    }

    public TitleTestGame Title { get; }

    public EngineHost Host => Title.Game.Host;

    public string Device => _device;

    public static int Progress => Preferences.GetInt(PREFERENCE_KEY, -1);

    public static bool IsAt(params string[] scenes) => !GameTestHost.Changer.IsSceneLoading && GameTestHost.Changer.CurrentScenes.Order().SequenceEqual(scenes.Order());

    public static HomePresenter Home => EngineObject.FindFirstActive<HomePresenter>()!;

    /// <summary>The home tutorial's progress now, none when Home shows no tutorial.</summary>
    public static TutorialProgress? HomeTutorialProgress => Home.HomeTutorial == null ? null : Home.HomeTutorial!.TutorialProgress;

    /// <summary>Reads the home tutorial and presses its destination's tab.</summary>
    public void FollowHomeTutorial(ActiveButton destination, params string[] arrival)
    {
        Host.StepUntil(() => IsAt("Home", "Common") && Home.HomeTutorial != null, 600);
        TutorialTouches.ReadHome(Host);
        Host.Tap((RectTransform)Home.HomeTutorial!.GetComponent<TutorialHomeView>()!.footerButtons[(int)destination].transform);
        Host.StepUntil(() => IsAt(arrival), 900);
    }

    /// <summary>Plays the tutorial stage: the jump, the crow punched, the food picked, the meteor punched, to the result screen.</summary>
    public void PlayTutorialStage()
    {
        Host.StepUntil(() => EngineObject.FindFirstActive<TutorialInGamePresenter>() != null, 60);
        var stage = EngineObject.FindFirstActive<TutorialInGamePresenter>()!;
        ReadStep<TutorialInGameAbsPresenter>();
        ReadStep<TutorialInGameJumpPresenter>(s => s.tutorialSerifView!.doneButton!.gameObject.activeSelf);
        Host.Tap((RectTransform)Step<TutorialInGameJumpPresenter>()!.tutorialSerifView!.doneButton!.transform);
        KeepFlying(stage, until: () => Step<TutorialInGamePunchPresenter>() != null);
        ReadStep<TutorialInGamePunchPresenter>(s => s.IsFinishSerif);
        PunchWithSwipe<EnemyCrowPresenter>(stage);
        KeepFlying(stage, until: () => Step<TutorialInGameDropPresenter>() != null);
        ReadStep<TutorialInGameDropPresenter>();
        KeepFlying(stage, until: () => Step<TutorialInGameFoodPresenter>() != null);
        ReadStep<TutorialInGameFoodPresenter>();
        TakeFood(stage);
        KeepFlying(stage, until: () => Step<TutorialInGameUpperPresenter>() != null);
        ReadStep<TutorialInGameUpperPresenter>();
        PunchWithSwipe<EnemyMeteoPresenter>(stage);
        KeepFlying(stage, until: () => Step<TutorialInGameFinishPresenter>() != null);
        ReadStep<TutorialInGameFinishPresenter>(_ => GameTestHost.Changer.IsSceneLoading);
        Host.StepUntil(() => IsAt("Result", "Common"), 900);
    }

    /// <summary>Reads a screen tutorial with a done button and presses it, back to Home.</summary>
    public void FollowToHome<T>()
        where T : ScreenTutorialPresenter
    {
        TutorialTouches.ReadPiece<T>(Host, p => p.tutorialSerifView!.doneButton!.interactable);
        Host.Tap((RectTransform)TutorialTouches.Piece<T>()!.tutorialSerifView!.doneButton!.transform);
        Host.StepUntil(() => IsAt("Home", "Common"), 900);
    }

    /// <summary>Reads the kitchen's lesson, puts <paramref name="foods"/> into the slots and cooks, to the cooking result.</summary>
    public void CookFirstDish(params string[] foods)
    {
        TutorialTouches.ReadPiece<TutorialCookPresenter>(Host);
        var kitchen = EngineObject.FindFirstActive<CookPresenter>()!;
        foreach (var food in foods)
        {
            Host.Tap((RectTransform)kitchen.FoodIconPresenters[food].transform);
        }
        Host.Tap((RectTransform)kitchen._cookExecButtonView!.execButton!.transform);
        Host.StepUntil(() => IsAt("CookResult"), 1200);
        // The result sets itself up in the frames after the change.
        Host.Step(3);
    }

    /// <summary>Reads the dish book's lesson, opens <paramref name="dishId"/> and places its character at home.</summary>
    public void PlaceFirstCharacter(string dishId)
    {
        TutorialTouches.ReadPiece<TutorialBookPresenter>(Host);
        var book = EngineObject.FindFirstActive<BookPresenter>()!;
        Host.Tap((RectTransform)book.DishIcons[dishId].transform);
        Host.Step(40);
        Host.Tap((RectTransform)book.Window!.dishBookWindowView!.setHomeButton!.transform);
        Host.Step(40);
    }

    /// <summary>Closes the game and starts it again on the same device, signed in to Home.</summary>
    public FirstPlayTestGame Restart()
    {
        Title.Dispose();
        return new FirstPlayTestGame(_device);
    }

    /// <summary>The foods the player owns, by id.</summary>
    public static IReadOnlyDictionary<string, int> OwnedFoods => UserDataPresenter.Instance!.GetOwnedFoods();

    /// <summary>The characters stored in the home room.</summary>
    public static IReadOnlyList<string> Room => PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var room) ? room.CharaIds : [];

    public void Dispose()
    {
        Title.Dispose();
        if (_ownsDevice)
        {
            GameTestHost.DeleteDeviceFolder(_device);
        }
    }

    private static T? Step<T>()
        where T : TutorialInGameStepPresenter => EngineObject.FindFirstActive<T>();

    private void ReadStep<T>(Func<T, bool>? done = null)
        where T : TutorialInGameStepPresenter
    {
        Host.StepUntil(() => Step<T>() != null && Step<T>()!.tutorialSerifView!.serifTextView!.text.Length > 0, 900);
        var step = Step<T>()!;
        for (var touches = 0; touches < 12; touches++)
        {
            Host.StepUntil(() => (TutorialInGameStepPresenter)step == null || !step.tutorialSerifView!.IsShowingSerif, 600);
            if ((TutorialInGameStepPresenter)step == null || (done is not null && done(step)))
            {
                return;
            }
            Host.Tap(TutorialTouches.Point);
        }
        Assert.Fail(typeof(T).Name + " did not end after twelve touches");
    }

    // The character hovers where it is, as a player keeps it aloft with the fly button, until the next step comes.
    private void KeepFlying(TutorialInGamePresenter stage, Func<bool> until)
    {
        var body = stage._playerMoveView!.rb!;
        body.gravityScale = 0;
        body.velocity = Vector2.Zero;
        Host.StepUntil(until, 1800);
    }

    // A quick downward swipe; while the fist is out, an enemy that has not hit the character is brought
    // into its reach, clear of the body. An enemy that reaches the character first is let go for the next.
    private void PunchWithSwipe<T>(TutorialInGamePresenter stage)
        where T : BaseEnemyPresenter
    {
        var body = stage._playerMoveView!.transform;
        var fist = body.Find("Punch")!;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            KeepFlying(stage, until: () => Fresh<T>() != null);
            BaseEnemyPresenter target = Fresh<T>()!;
            Host.Press(new Vector2(0, 500));
            Host.Step();
            Host.Move(new Vector2(0, 150));
            Host.Step();
            Host.Release(new Vector2(0, -200));
            for (var frame = 0; frame < 40 && target != null && !target.IsPunched && !target.HasDamaged; frame++)
            {
                if (fist.gameObject.activeSelf)
                {
                    target.transform.position = body.position + new Vector3(1.3f, 0, 0);
                }
                Host.Step();
            }
            if (target != null && target.IsPunched)
            {
                return;
            }
        }
        Assert.Fail("No punch landed on a " + typeof(T).Name + " in eight swipes.");
    }

    // An enemy of the stage that has neither hit the character nor been punched.
    private static T? Fresh<T>()
        where T : BaseEnemyPresenter =>
        Engine.Scenes.SceneManager.GetSceneByName("TutorialInGame").GetRootGameObjects()
            .Select(g => g.GetComponent<T>())
            .FirstOrDefault(e => e != null && !e.HasDamaged && !e.IsPunched);

    // The character flies to the tree's food, as a player steers to it.
    private void TakeFood(TutorialInGamePresenter stage)
    {
        Host.StepUntil(() => EngineObject.FindFirstActive<BaseTreeItemPresenter>() != null, 600);
        var food = EngineObject.FindFirstActive<BaseTreeItemPresenter>()!;
        Host.StepUntil(() =>
        {
            if ((BaseTreeItemPresenter)food != null)
            {
                stage._playerMoveView!.transform.position = food.transform.position;
            }
            return food == null || food.Model is { HasAcquired.CurrentValue: true };
        }, 60);
    }
}
