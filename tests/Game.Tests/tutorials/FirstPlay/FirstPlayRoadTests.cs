/*
 * Plays the whole first-play tutorial as a chain of legs and checks the stored progress along the
 * way. Play turns a leg into touches on FirstPlayTestGame, and each leg starts on the screen where
 * the one before it ended. The tests cover the unbroken road, a restart after chosen legs, which
 * resumes at an earlier or equal home step, and a first cooking that yields no dish. RoadFrom
 * picks the legs still to play after a restart.
 */
using Game.Tests.Support;
using Velto.Presenter;
using static Game.Tests.Tutorials.FirstPlay.FirstPlayTestGame;
using static Velto.Presenter.TutorialPresenter;
using static Velto.View.TutorialHomeView;

namespace Game.Tests.Tutorials.FirstPlay;

public sealed class FirstPlayRoadTests
{
    /// <summary>
    /// Milk with cotton cooks the pudding that is placed at home later; milk with tomato matches no
    /// recipe.
    /// </summary>
    private const string Milk = "farm_fresh_milk";
    private const string Cotton = "sky_cloud_cotton";
    private const string Tomato = "farm_round_tomato";
    private const string Pudding = "001_milk_pudding";

    /// <summary>The legs of the road, in order; a restart may come after any of them.</summary>
    public enum Leg
    {
        /// <summary>
        /// The order of declaration is the order of play: GetValues, TakeWhile and SkipWhile depend
        /// on it, so a new leg must be inserted at its place in the road.
        /// </summary>
        HomeToStage,
        Stage,
        ResultToHome,
        HomeToKitchen,
        Cooking,
        CookResultToHome,
        HomeToBook,
        Book,
    }

    [Fact]
    public void A_new_player_is_led_from_home_through_the_stage_the_result_a_cooking_and_the_book_to_the_end_and_home_then_shows_no_tutorial()
    {
        using var game = new FirstPlayTestGame();
        Assert.Equal(TutorialProgress.HomeToInGame, HomeTutorialProgress);
        var seen = new List<int>();
        foreach (var leg in Enum.GetValues<Leg>())
        {
            Play(game, leg);
            seen.Add(Progress);
        }
        // Progress after each leg. The 11 comes twice because cooking already stores the step that
        // leads to the book, and the way back to Home leaves it unchanged. The last value, 14, is
        // Finish.
        Assert.Equal([1, 8, 9, 10, 11, 11, 12, 14], seen);
        Assert.Contains("chara_pururu", Room);

        // Entering Home anew makes it check the stored progress again, which must now bring up no
        // tutorial.
        game.Title.Game.ChangeTo<Velto.Scene.HomeScene>();
        game.Host.Step(5);
        Assert.Null(HomeTutorialProgress);
        Assert.Null(Engine.Objects.EngineObject.FindFirstActive<Velto.View.TutorialHomeView>());
    }

    /// <summary>Where a restart after each leg resumes: the home tutorial of the normalised step.</summary>
    public static TheoryData<Leg, TutorialProgress> Restarts => new()
    {
        { Leg.HomeToStage, TutorialProgress.HomeToInGame },
        { Leg.Stage, TutorialProgress.HomeToInGame },
        { Leg.HomeToKitchen, TutorialProgress.HomeToCook },
        { Leg.Cooking, TutorialProgress.HomeToBook },
        { Leg.HomeToBook, TutorialProgress.HomeToBook },
    };

    [Theory]
    [MemberData(nameof(Restarts))]
    public void A_restart_after_a_leg_resumes_at_the_home_tutorial_of_its_step_and_the_road_still_ends(Leg restartAfter, TutorialProgress resumed)
    {
        // The test owns the folder, so disposing the first game does not delete it and the
        // restarted game finds the same data.
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            var game = new FirstPlayTestGame(device);
            // The leg named by the test is played too; for Stage these are HomeToStage and Stage.
            foreach (var leg in Enum.GetValues<Leg>().TakeWhile(l => l <= restartAfter))
            {
                Play(game, leg);
            }
            // Restart disposes the running game before it starts the next one, so only the new
            // game is put under using.
            game = game.Restart();
            using (game)
            {
                Assert.Equal(resumed, HomeTutorialProgress);
                foreach (var leg in RoadFrom(resumed))
                {
                    Play(game, leg);
                }
                Assert.Equal((int)TutorialProgress.Finish, Progress);
            }
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }

    [Fact]
    public void A_first_cooking_that_matches_no_recipe_leaves_the_footer_free_in_the_book_and_the_road_still_ends()
    {
        using var game = new FirstPlayTestGame();
        foreach (var leg in new[] { Leg.HomeToStage, Leg.Stage, Leg.ResultToHome, Leg.HomeToKitchen })
        {
            Play(game, leg);
        }
        game.CookFirstDish(Milk, Tomato);
        // The step moves on to the book although no dish came out.
        Assert.Equal((int)TutorialProgress.HomeToBook, Progress);
        game.FollowToHome<TutorialCookResultPresenter>();
        Play(game, Leg.HomeToBook);
        TutorialTouches.ReadPiece<TutorialBookPresenter>(game.Host);
        Assert.Equal((int)TutorialProgress.BookAbsFinished, Progress);
        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
        Assert.True(common.footerCanvasGroup!.interactable, "without a dish to place the book keeps the footer free");

        // The player gathers foods on a stage and cooks a real dish; the next visit to Home leads back to the book.
        game.Title.Admin.GrantFood(UserDataPresenter.Instance!.UserInfoModel.UserId!, Milk, 1);
        game.Host.Tap((Engine.Objects.RectTransform)common._footerView!.m_CookButton!.transform);
        game.Host.StepUntil(() => IsAt("Cook", "Common"), 600);
        var kitchen = Engine.Objects.EngineObject.FindFirstActive<CookPresenter>()!;
        game.Host.Step(4);
        game.Host.Tap((Engine.Objects.RectTransform)kitchen.FoodIconPresenters[Milk].transform);
        // The cotton was not spent on the failed cooking, so unlike the milk it is not granted
        // again.
        game.Host.Tap((Engine.Objects.RectTransform)kitchen.FoodIconPresenters[Cotton].transform);
        game.Host.Tap((Engine.Objects.RectTransform)kitchen._cookExecButtonView!.execButton!.transform);
        game.Host.StepUntil(() => IsAt("CookResult"), 1200);
        game.Title.Game.ChangeTo<Velto.Scene.HomeScene>();
        game.Host.Step(3);
        // No character was placed, so the stored BookAbsFinished leads back to HomeToBook and both
        // book legs can be played again.
        Assert.Equal(TutorialProgress.HomeToBook, HomeTutorialProgress);
        Play(game, Leg.HomeToBook);
        Play(game, Leg.Book);
        Assert.Equal((int)TutorialProgress.Finish, Progress);
    }

    /// <summary>
    /// Maps a resumed home step to the legs left: all eight from HomeToInGame, the five from
    /// HomeToKitchen on for HomeToCook, and the last two for anything else.
    /// </summary>
    private static IEnumerable<Leg> RoadFrom(TutorialProgress resumed) => resumed switch
    {
        TutorialProgress.HomeToInGame => Enum.GetValues<Leg>(),
        TutorialProgress.HomeToCook => Enum.GetValues<Leg>().SkipWhile(l => l < Leg.HomeToKitchen),
        _ => Enum.GetValues<Leg>().SkipWhile(l => l < Leg.HomeToBook),
    };

    /// <summary>
    /// Plays one leg up to the screen where the next begins. A leg added to the enum needs its own
    /// case, since an unmatched value does nothing.
    /// </summary>
    private static void Play(FirstPlayTestGame game, Leg leg)
    {
        switch (leg)
        {
            case Leg.HomeToStage:
                // The names after the tab must be the full set of scenes at arrival, because IsAt
                // compares whole sorted lists. The stage runs without Common, while the kitchen
                // and the book have it.
                game.FollowHomeTutorial(ActiveButton.InGame, "TutorialInGame");
                break;
            case Leg.Stage:
                game.PlayTutorialStage();
                break;
            case Leg.ResultToHome:
                game.FollowToHome<TutorialResultPresenter>();
                break;
            case Leg.HomeToKitchen:
                game.FollowHomeTutorial(ActiveButton.Cook, "Cook", "Common");
                break;
            case Leg.Cooking:
                game.CookFirstDish(Milk, Cotton);
                break;
            case Leg.CookResultToHome:
                game.FollowToHome<TutorialCookResultPresenter>();
                break;
            case Leg.HomeToBook:
                game.FollowHomeTutorial(ActiveButton.Book, "Book", "Common");
                break;
            case Leg.Book:
                // Needs the pudding from the Cooking leg, as its icon is looked up by id in the
                // book.
                game.PlaceFirstCharacter(Pudding);
                TutorialTouches.ReadPiece<TutorialBookFinishPresenter>(game.Host);
                break;
        }
    }
}
