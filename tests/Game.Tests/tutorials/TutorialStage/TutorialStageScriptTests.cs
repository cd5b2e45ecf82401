using Engine.Storage;
using Game.Tests.Support;
using Velto.Presenter;
using static Game.Tests.Tutorials.TutorialStage.TutorialStageTestGame;
using static Velto.Presenter.TutorialInGamePresenter;

namespace Game.Tests.Tutorials.TutorialStage;

public sealed class TutorialStageScriptTests
{
    [Fact]
    public void The_script_runs_from_the_introduction_through_crow_food_and_meteor_to_the_result_with_the_clock_stopped_only_during_lines()
    {
        using var game = new TutorialStageTestGame();

        // The introduction: nothing moves while its lines show, and the skip button waits.
        game.Host.StepUntil(() => Step<TutorialInGameAbsPresenter>() != null && Clock == 0, 10);
        var hanging = game.PlayerPosition;
        game.StepSeconds(2);
        Assert.Equal(hanging, game.PlayerPosition);
        Assert.False(game.Skip.IsInteractable);
        game.ReadLines<TutorialInGameAbsPresenter>();
        Assert.Equal(1, Clock);

        // The jump: no button during its lines, then the button with the clock still stopped.
        game.StepSeconds(JumpStepDelaySeconds - 0.1);
        Assert.Null(Step<TutorialInGameJumpPresenter>());
        game.HoldAloft();
        game.ReadLines<TutorialInGameJumpPresenter>(s => s.tutorialSerifView!.doneButton!.gameObject.activeSelf);
        Assert.Equal(0, Clock);
        Assert.False(game.Skip.IsInteractable);
        var beforeJump = game.PlayerPosition.Y;
        game.Host.Tap((Engine.Objects.RectTransform)Step<TutorialInGameJumpPresenter>()!.tutorialSerifView!.doneButton!.transform);
        Assert.Equal(1, Clock);
        Assert.Null(Step<TutorialInGameJumpPresenter>());
        game.StepSeconds(0.2);
        Assert.True(game.PlayerPosition.Y > beforeJump, "the press makes the character jump at once");

        // The crow comes 0.25 s after the press, the punch step 2.5 s after the crow.
        game.StepSeconds(0.1);
        Assert.NotNull(Crow);
        game.HoldAloft();
        game.StepSeconds(PunchStepDelaySeconds);
        game.ReadLines<TutorialInGamePunchPresenter>(s => s.IsFinishSerif);
        game.Host.Step(2);
        Assert.Equal(1, Clock);
        Assert.Null(ShownDialogue);
        Assert.True(game.Skip.IsInteractable);
        game.PunchLands(Crow!);
        game.Host.Step(2);
        Assert.Null(Step<TutorialInGamePunchPresenter>());

        // The drop step 1 s later; its end brings a tree at once, then the food step's lines 4 s later.
        game.StepSeconds(DropStepDelaySeconds + 0.1);
        game.ReadLines<TutorialInGameDropPresenter>();
        game.Host.Step();
        Assert.NotNull(Tree);
        // High above the trees, so no food is brushed in passing before the test picks one.
        game.HoldAloft(3.5f);
        game.StepSeconds(FoodStepDelaySeconds);
        game.ReadLines<TutorialInGameFoodPresenter>();

        // The first pick brings the meteor 1.5 s later; a second pick starts nothing more.
        Tree!.AcquiredFood();
        game.Presenter.GetFood(new Velto.Model.FoodModel(TutorialFoodId));
        game.StepSeconds(MeteorAfterFirstPickSeconds + 0.1);
        Assert.Equal(1, Meteors);
        game.ReadLines<TutorialInGameUpperPresenter>();
        Assert.Equal(1, Clock);

        // The meteor punched: the finish step 1 s later, which stores 8 and opens the result screen.
        game.HoldAloft();
        game.PunchLands(Meteor!);
        game.StepSeconds(FinishStepDelaySeconds + 0.1);
        Assert.NotEqual((int)TutorialPresenter.TutorialProgress.Result, Preferences.GetInt(TutorialPresenter.PREFERENCE_KEY, -1));
        game.ReadLines<TutorialInGameFinishPresenter>(_ => GameTestHost.Changer.IsSceneLoading);
        Assert.Equal((int)TutorialPresenter.TutorialProgress.Result, Preferences.GetInt(TutorialPresenter.PREFERENCE_KEY, -1));
        Assert.Equal(1, Clock);
        game.Host.StepUntil(() => GameTestHost.LoadedScenes.Contains("Result") && !GameTestHost.Changer.IsSceneLoading);
    }
}
