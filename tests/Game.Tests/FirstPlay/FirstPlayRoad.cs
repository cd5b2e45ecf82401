using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Common.Scene;
using Common.UI;
using Engine.Hosting;
using Engine.Objects;
using Velto.Presenter;

namespace Game.Tests.FirstPlay;

/// <summary>
/// A new player's first play, as one player meets it: the title, Home, the stage select, the sky stage
/// (its how-to slide closed, a few flaps, then a fall), the result, Home again, the kitchen with two starter
/// foods, the cooking and the dish revealed. Each step looks up where a player would touch, touches there
/// through the hand and steps frames until the next screen is up; nothing on the road calls a presenter.
/// Every screen change is timed from its touch to the screen shown, and what the screens showed is noted
/// for a check against the backend. <c>grantCoins</c> is the developer's tool, for the coins a first play
/// cannot earn.
/// </summary>
internal sealed partial class FirstPlayRoad(IPlayerHand hand, Action<string, int> grantCoins)
{
    /// <summary>The recipe a new player's foods cook first, and its dish.</summary>
    public static readonly string[] StarterFoods = ["farm_fresh_milk", "sky_cloud_cotton"];

    public const string StarterDish = "001_milk_pudding";

    // Frames for a screen's opening motions (the stage select's window, icons, the header's count) to settle.
    private const int SettleFrames = 40;

    private EngineHost Host => hand.Host;

    /// <summary>Each screen change with its wall time from the touch to the screen shown, and its frames.</summary>
    public List<(string Change, double Milliseconds, int Frames)> Changes { get; } = [];

    /// <summary>The account the road played on, noted at its end.</summary>
    public string User { get; set; } = "";

    /// <summary>What the screens showed along the road.</summary>
    public Shown Seen { get; } = new();

    /// <summary>The whole first play, from the title to the dish revealed.</summary>
    public void PlayFirstTime()
    {
        AtTitle();
        TouchTitleToHome();
        PlayToSky();
        FlapThenFall();
        ResultToHome();
        CookStarterDish();
    }

    /// <summary>
    /// Steps until the title waits for its touch, and keeps it. This road is the play after the first-play
    /// tutorials (their own road walks them), so a device that has not stored its progress counts as past them.
    /// </summary>
    public void AtTitle()
    {
        Host.StepUntil(() => Title() != null, 900);
        if (!Engine.Storage.Preferences.HasKey(TutorialPresenter.PREFERENCE_KEY))
        {
            Engine.Storage.Preferences.SetInt(TutorialPresenter.PREFERENCE_KEY, (int)TutorialPresenter.TutorialProgress.Finish);
        }
        Host.Step(SettleFrames);
        hand.Shot("title");
    }

    /// <summary>The touch on the title, the sign-in, then Home with its header and footer.</summary>
    public void TouchTitleToHome(string shot = "home")
    {
        Change("title -> Home", Centre(Title()!._titleView!.screenButton!), IsHomeUp, 1200);
        Host.Step(SettleFrames * 3);
        Seen.HomeCoins = HeaderCoins;
        hand.Shot(shot);
    }

    /// <summary>The footer's Play, the stage select, its Sky icon, the sky stage and its how-to slide closed.</summary>
    public void PlayToSky()
    {
        Change("Home -> stage select", Centre(Footer.m_PlayButton!), () => SkyIcon() != null);
        Host.Step(SettleFrames);
        hand.Shot("stage-select");
        // The row opens on the middle stage; the sky is swiped in from the left.
        var row = Common().StageSelectWindow!.view!.scrollRect!;
        for (var swipe = 0; swipe < 3 && !IsInView(SkyIcon()!.view!.stageIconBtn!, row.viewport!); swipe++)
        {
            var middle = Centre(row.viewport!);
            hand.Drag(middle - new Vector2(150, 0), middle + new Vector2(250, 0));
            Host.Step(SettleFrames);
        }

        Change("stage select -> Sky", Centre(SkyIcon()!.view!.stageIconBtn!), () => IsAt("InGameSky") && Sky() != null && Sky()!._tutorialSlideView != null, 900);
        Host.Step(SettleFrames);
        hand.Shot("sky-how-to");
        hand.Tap(Centre(Sky()!._tutorialSlideView!.closeButton!));
        Host.StepUntil(() => Sky()!.IsProcessingInGame, 120);
    }

    /// <summary>
    /// Flaps for a while, steering for the food of the nearest tree ahead (trees drift in every five seconds and
    /// take a few more to arrive), else about the middle of the sky; then stops flapping and falls.
    /// </summary>
    public void FlapThenFall(double flyingSeconds = 16)
    {
        const int ShotAfterFrames = 240;
        var sky = Sky()!;
        var fly = Centre(sky._playerInputView!.playerFlyButton!);
        var frames = (int)(flyingSeconds * 60);
        var shotTaken = false;
        for (var frame = 0; frame < frames && !sky.QuestEnd.HasStarted; frame += 3)
        {
            var player = sky._playerMoveView!.transform.position;
            if (player.Y < FoodHeightAhead(player) - 0.3f)
            {
                hand.Tap(fly);
                Seen.Flaps++;
            }
            else
            {
                Host.Step(3);
            }
            if (!shotTaken && frame >= ShotAfterFrames)
            {
                hand.Shot("sky-play");
                shotTaken = true;
            }
        }
        if (!shotTaken)
        {
            // Hit out of the sky before the shot was due: the shot shows the fall.
            hand.Shot("sky-play");
        }
        Host.StepUntil(() => sky.QuestEnd.HasStarted, 900);
        Seen.SkyCoins = sky.QuestEnd.Result!.Coin;
        Seen.SkyFoods = sky.QuestEnd.Result.AcquiredFoods.Where(f => f.Value > 0).ToDictionary(f => f.Key, f => f.Value);
        Time("Sky end -> result", () => IsAt("Result") && Result() != null, 900);
    }

    /// <summary>The result's count-up and foods, then its home button back to Home.</summary>
    public void ResultToHome()
    {
        Host.Step(50);
        hand.Shot("result-count-up");
        var result = Result()!;
        var foods = Seen.SkyFoods.Count;
        Host.StepUntil(() => result.foodIconContainer!.childCount == foods && HeaderCoins == Seen.HomeCoins + Seen.SkyCoins, 900);
        Host.Step(SettleFrames);
        Seen.ResultCoins = HeaderCoins;
        Seen.ResultFoodIcons = result.foodIconContainer!.childCount;
        hand.Shot("result");

        Change("result -> Home", Centre(result._resultToHomeView!.commonButton!), IsHomeUp, 900);
        Host.Step(SettleFrames);
        hand.Shot("home-after-sky");
    }

    /// <summary>The footer's Cook tab, the two starter foods into the slots, cook, the animation and the dish.</summary>
    public void CookStarterDish()
    {
        Change("Home -> kitchen", Centre(Footer.m_CookButton!), () => IsAt("Cook") && Kitchen() != null, 900);
        Host.Step(SettleFrames);
        Seen.KitchenFocus = Footer.CurrentState.ToString();
        var kitchen = Kitchen()!;
        Seen.KitchenFoods = kitchen.FoodIconPresenters.ToDictionary(f => f.Key, f => CountShown(f.Value));
        hand.Shot("kitchen");
        foreach (var food in StarterFoods)
        {
            hand.Tap(Centre(kitchen.FoodIconPresenters[food]));
            Host.Step(10);
        }
        Host.Step(SettleFrames);
        hand.Shot("kitchen-slots");

        Change("kitchen -> cooking", Centre(kitchen._cookExecButtonView!.execButton!), () => IsAt("CookAnimation"), 900);
        Host.Step(60);
        hand.Shot("cooking");
        Time("cooking -> dish", () => IsAt("CookResult") && Has<CookResultPresenter>(p => p._dishView != null && p._dishView.animator != null && p._dishView.animator.currentStateName == "Success"), 1200);
        Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 600);
        Host.Step(SettleFrames * 3);
        Seen.DishShown = EngineObject.FindFirstActive<CookResultPresenter>()!.dishIconPresenter!.MasterId;
        hand.Shot("dish");
    }

    /// <summary>The foods the kitchen showed, less one of each starter food cooked; foods used up are gone.</summary>
    public Dictionary<string, int> FoodsLeftAfterCooking() => Seen.KitchenFoods
        .Select(f => (f.Key, Count: f.Value - (StarterFoods.Contains(f.Key) ? 1 : 0)))
        .Where(f => f.Count > 0)
        .ToDictionary(f => f.Key, f => f.Count);

    /// <summary>The signed-in account's id, as the game holds it.</summary>
    public static string UserId => UserAccountPresenter.Instance!.Session!.AccessToken.UserId;

    /// <summary>The coins the header reads.</summary>
    public static int HeaderCoins => int.Parse(Common()._headerView!.coinText!.text, NumberStyles.Integer, CultureInfo.InvariantCulture);

    private void Change(string name, Vector2 touch, Func<bool> arrived, int maxFrames = 600)
    {
        var start = Stopwatch.GetTimestamp();
        var frame = Host.FrameCount;
        hand.Tap(touch);
        Record(name, arrived, maxFrames, start, frame);
    }

    private void Time(string name, Func<bool> arrived, int maxFrames) =>
        Record(name, arrived, maxFrames, Stopwatch.GetTimestamp(), Host.FrameCount);

    private void Record(string name, Func<bool> arrived, int maxFrames, long start, int frame)
    {
        try
        {
            Host.StepUntil(arrived, maxFrames);
        }
        catch (TimeoutException e)
        {
            throw new TimeoutException($"The road's change {name} did not arrive within {maxFrames} frames; scenes: {string.Join(",", SceneChanger.Instance!.CurrentScenes)}.", e);
        }
        Changes.Add((name, Stopwatch.GetElapsedTime(start).TotalMilliseconds, Host.FrameCount - frame));
    }
}
