/*
 * Plays the tutorial through the result, cook result and book screens as a player would, and
 * checks the stored progress along the way. The first test stops at the results screen and probes
 * its done button. The second goes on to the book, restarts on the same device folder and checks
 * where the player is led. Each fixture call starts on the screen where the previous one ended, so
 * the calls must keep this order.
 */
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Game.Tests.Tutorials.FirstPlay;
using Velto.Presenter;
using static Game.Tests.Tutorials.FirstPlay.FirstPlayTestGame;
using static Velto.Presenter.TutorialPresenter;
using static Velto.View.TutorialHomeView;

namespace Game.Tests.Tutorials.ScreenTutorials;

public sealed class ScreenTutorialTests
{
    [Fact]
    public void The_results_done_button_shows_from_the_first_line_but_works_only_after_the_last()
    {
        using var game = new FirstPlayTestGame();
        game.FollowHomeTutorial(ActiveButton.InGame, "TutorialInGame");
        game.PlayTutorialStage();
        var piece = TutorialTouches.Piece<TutorialResultPresenter>();
        // The condition reassigns piece at each check, so the code after the wait holds the
        // instance whose first line has begun to show.
        game.Host.StepUntil(() => (piece = TutorialTouches.Piece<TutorialResultPresenter>()) != null && piece.tutorialSerifView!.serifTextView!.text.Length > 0, 60);
        var done = piece!.tutorialSerifView!.doneButton!;
        Assert.True(done.gameObject.activeSelf);
        Assert.False(done.interactable);

        // Pressing the disabled button must change nothing: five frames later the progress is
        // still Result and the scenes are the same.
        KitchenTestGame.ClickAtOnce(done.Button);
        game.Host.Step(5);
        Assert.Equal((int)TutorialProgress.Result, Progress);
        Assert.True(IsAt("Result", "Common"));
        game.FollowToHome<TutorialResultPresenter>();
        Assert.Equal((int)TutorialProgress.HomeToCook, Progress);
    }

    [Fact]
    public void Leaving_during_the_closing_lines_keeps_13_and_the_next_home_leads_back_to_the_book()
    {
        // Both games share this folder, which is how the progress survives the restart. The second
        // game is declared inside the try, so it is disposed before the finally deletes the
        // folder.
        var device = GameTestHost.NewDeviceFolder();
        try
        {
            var game = new FirstPlayTestGame(device);
            game.FollowHomeTutorial(ActiveButton.InGame, "TutorialInGame");
            game.PlayTutorialStage();
            game.FollowToHome<TutorialResultPresenter>();
            game.FollowHomeTutorial(ActiveButton.Cook, "Cook", "Common");
            game.CookFirstDish("farm_fresh_milk", "sky_cloud_cotton");
            game.FollowToHome<TutorialCookResultPresenter>();
            game.FollowHomeTutorial(ActiveButton.Book, "Book", "Common");
            game.PlaceFirstCharacter("001_milk_pudding");
            game.Host.StepUntil(() => TutorialTouches.Piece<TutorialBookFinishPresenter>() != null, 60);
            var footer = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!.footerCanvasGroup!;
            Assert.True(footer.interactable, "the placement gives the footer back");
            Assert.Equal((int)TutorialProgress.BookAbsFinished, Progress);

            using var again = game.Restart();
            Assert.Equal(TutorialProgress.HomeToBook, HomeTutorialProgress);
            Assert.Equal((int)TutorialProgress.HomeToBook, Progress);
            // With no closing piece active, the home tutorial is what leads the player on after
            // the restart.
            Assert.Null(EngineObject.FindFirstActive<TutorialBookFinishPresenter>());
        }
        finally
        {
            GameTestHost.DeleteDeviceFolder(device);
        }
    }
}
