/*
 * Checks the tutorial stage when the player leaves the expected path: ending the crow exercise
 * early, losing the crow, falling, or skipping. Each test builds its own TutorialStageTestGame,
 * plays through the jump, forces one odd event and then looks at the active steps, the clock and
 * the skip button. Waits are the presenter's delay constants plus a margin; at 60 frames a second,
 * 0.1 s adds six frames.
 */
using Engine.Storage;
using Game.Tests.Support;
using Velto.Presenter;
using static Game.Tests.Tutorials.TutorialStage.TutorialStageTestGame;
using static Velto.Presenter.TutorialInGamePresenter;

namespace Game.Tests.Tutorials.TutorialStage;

public sealed class TutorialStageEdgeTests
{
    /// <summary>The two ways the crow exercise can end while the punch step's lines still show.</summary>
    public static TheoryData<string> EarlyCrowEnds => ["skip pressed during the lines", "crow punched before the step came"];

    /// <summary>
    /// The lines stop the clock, so the danger is an exercise that ends before they do and leaves
    /// the clock at 0. Both cases must end with the punch step gone and the clock at 1.
    /// </summary>
    [Theory]
    [MemberData(nameof(EarlyCrowEnds))]
    public void The_punch_step_leaves_the_clock_running_however_early_the_crow_exercise_ends(string how)
    {
        using var game = new TutorialStageTestGame();
        game.ThroughJump();
        game.StepSeconds(CrowDelaySeconds + 0.1);
        // The first word of the row picks the branch, here and below. A row that starts with
        // another word would run neither, and nothing would end the exercise.
        if (how.StartsWith("crow", StringComparison.Ordinal))
        {
            game.PunchLands(Crow!);
        }
        game.Host.StepUntil(() => Step<TutorialInGamePunchPresenter>() != null, 300);
        if (how.StartsWith("skip", StringComparison.Ordinal))
        {
            game.Host.Step();
            Assert.Equal(0, Clock);
            Assert.True(game.Skip.IsInteractable);
            // The veil covers the button during the lines, so the press comes past it.
            ((Engine.UI.IPointerClickHandler)game.Skip.skipButton!.Button).OnPointerClick(new Engine.UI.PointerEventData());
        }
        game.Host.Step(3);

        Assert.Null(Step<TutorialInGamePunchPresenter>());
        Assert.Equal(1, Clock);
        // Without this the character could fall during the wait, and the fall step would come
        // instead of the drop step.
        game.HoldAloft();
        game.StepSeconds(DropStepDelaySeconds + 0.1);
        Assert.NotNull(Step<TutorialInGameDropPresenter>());
    }

    [Fact]
    public void A_crow_gone_unpunched_is_replaced_in_the_next_frame_until_the_punch()
    {
        using var game = new TutorialStageTestGame();
        game.ThroughJump();
        game.StepSeconds(CrowDelaySeconds + 0.1);
        var first = Crow!;
        // Destroying the object stands for a crow that leaves without being punched.
        Engine.Objects.EngineObject.Destroy(first.gameObject);
        game.Host.Step(2);
        Assert.NotNull(Crow);
        Assert.True(Crow != first);

        // Reading stops at IsFinishSerif because the step outlives its lines and waits for the
        // punch. The default condition waits for the step to go, so it would run out of touches
        // here.
        game.ReadLines<TutorialInGamePunchPresenter>(s => s.IsFinishSerif);
        game.PunchLands(Crow!);
        game.Host.Step(2);
        // The same loss after the punch must bring no new crow, which shows that the punch ends
        // the replacing.
        Engine.Objects.EngineObject.Destroy(Crow!.gameObject);
        game.Host.Step(2);
        Assert.Null(Crow);
    }

    [Fact]
    public void A_fall_shows_its_lines_then_starts_the_stage_again_from_the_introduction_with_the_progress_unchanged()
    {
        using var game = new TutorialStageTestGame();
        // Stored by hand so that the last assertion can tell an unchanged value from a missing
        // one, which would read as -1.
        Preferences.SetInt(TutorialPresenter.PREFERENCE_KEY, (int)TutorialPresenter.TutorialProgress.InGameAbs);
        game.ThroughJump();
        var stage = game.Presenter;
        // ThroughJump leaves gravity at 0 to hold the character aloft; setting it back to 1 lets
        // the fall happen.
        game.Presenter._playerMoveView!.rb!.gravityScale = 1;
        game.Host.StepUntil(() => Step<TutorialInGamePlayerFallPresenter>() != null, 900);
        Assert.Equal(1, Count<TutorialInGamePlayerFallPresenter>());
        game.ReadLines<TutorialInGamePlayerFallPresenter>();

        // Presenter keeps pointing at the old stage until it is bound again, so this must come
        // before the comparison.
        game.BindPresenter();
        Assert.True(game.Presenter != stage, "the stage is loaded anew");
        game.Host.StepUntil(() => Step<TutorialInGameAbsPresenter>() != null && Clock == 0, 30);
        Assert.Equal(["TutorialInGame"], GameTestHost.Changer.CurrentScenes);
        Assert.Equal((int)TutorialPresenter.TutorialProgress.InGameAbs, Preferences.GetInt(TutorialPresenter.PREFERENCE_KEY, -1));
    }

    [Fact]
    public void The_skip_button_passes_crow_food_and_meteor_and_the_finish_comes_once_however_many_meteors_end()
    {
        using var game = new TutorialStageTestGame();
        game.ThroughJump();
        game.ReadLines<TutorialInGamePunchPresenter>(s => s.IsFinishSerif);
        Assert.Equal(SkipPhase.Crow, game.Presenter.ArmedSkipPhase);
        game.TapSkip();
        Assert.False(game.Skip.IsInteractable);
        // High above the trees: the food is passed by the skip alone.
        game.HoldAloft(3.5f);
        game.ReadLines<TutorialInGameDropPresenter>();
        Assert.Equal(SkipPhase.Food, game.Presenter.ArmedSkipPhase);
        game.TapSkip();
        // Skipping the food starts the same wait as a first pick, after which the meteor phase is
        // armed.
        game.StepSeconds(MeteorAfterFirstPickSeconds + 0.1);
        Assert.Equal(SkipPhase.Meteor, game.Presenter.ArmedSkipPhase);
        // A quick pick: the meteor's lines come before the food's.
        game.ReadLines<TutorialInGameUpperPresenter>();
        game.ReadLines<TutorialInGameFoodPresenter>();
        game.HoldAloft();

        // A meteor punched, then the skip: one finish step all the same.
        game.PunchLands(Meteor!);
        // The punch and the skip both end the meteor exercise. The extra half second, 30 frames,
        // gives a second finish step time to appear before the count.
        game.TapSkip();
        game.StepSeconds(FinishStepDelaySeconds + 0.5);
        Assert.Equal(1, Count<TutorialInGameFinishPresenter>());
        Assert.True(game.Presenter.HasStartedFinish);
    }
}
