/*
 * Covers how a dive ends: what it pays, what is frozen at that moment, and what happens when
 * sending the end to the backend fails. The tests script a `SeaTestGame`, bringing the end about
 * by hits or by `FinishGame`, then follow either the error window or the result screen. The
 * backend fault is armed before the end and hits only the next `EndQuest`, so a resend can
 * succeed. Spawning is switched off where a stray urchin could change the lives or the foods.
 */
using Backend;
using Common.Scene;
using Engine.Objects;
using Game.Tests.Stages.Shared;
using Game.Tests.Stages.StageSelect;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Food;
using static Game.Tests.Stages.Sea.SeaTestGame;

namespace Game.Tests.Stages.Sea;

public sealed class SeaEndTests
{
    [Theory]
    [InlineData(0f, 0, "0000m")]
    [InlineData(0.9f, 0, "0001m")]
    [InlineData(12.3f, 6, "0012m")]
    [InlineData(59.7f, 29, "0060m")]
    [InlineData(12345.4f, 6172, "12345m")]
    public void The_coins_are_half_the_whole_seconds_and_the_read_out_the_rounded_seconds(float seconds, int coins, string text)
    {
        // Coins drop the fraction before halving, while the text rounds to the nearest second. So
        // 59.7 gives 59 / 2 = 29 coins but reads 0060m. Four digits are a minimum width, and 12345
        // keeps all five.
        Assert.Equal(coins, InGameSeaPresenter.CoinsOf(seconds));
        Assert.Equal(text, InGameSeaPresenter.DistanceText(seconds));
    }

    [Fact]
    public void The_last_life_ends_the_dive_once_a_failed_end_keeps_what_it_froze_and_a_double_OK_sends_it_again_once()
    {
        using var game = WithFoods([Shrimp, Kelp]);
        var before = game.Holdings;
        var stage = game.Presenter;
        stage.enemyTemplate = null;
        game.Stage.Backend.Faults.FailNext(BackendOperation.EndQuest);
        // About 2.5 s of play, enough for two whole seconds and so one coin to freeze.
        game.Host.Step(150);
        stage.GetFood(new FoodModel(Kelp));

        // Three hits, each after the blink of the last: the first two only take hearts.
        for (var i = 0; i < 3; i++)
        {
            // A hit during the blink would be ignored, so each one waits for the blink to finish
            // or the third life would never be lost.
            game.Host.StepUntil(() => !game.Move.IsBlinking, 120);
            Assert.False(stage.QuestEnd.HasStarted);
            game.Move.AddDamage(1);
        }
        Assert.True(stage.QuestEnd.HasStarted);
        var frozen = stage.QuestEnd.Result!;
        // The frozen coins are compared with the timer right after the last hit, before another
        // frame can run.
        Assert.Equal((InGameSeaPresenter.CoinsOf(stage.PlayTimer), 1), (frozen.Coin, frozen.AcquiredFoods[Kelp]));

        // A fourth hit after the end only shows the hearts; a food then is neither counted nor heard, and time stands.
        game.Host.StepUntil(() => !game.Move.IsBlinking, 120);
        game.Move.AddDamage(1);
        Assert.Equal(0, game.HeartsShown);
        // Taken after the end. The timer must still hold this value once the error window is open,
        // and the Shrimp handed over next must stay at zero.
        var seconds = stage.PlayTimer;
        stage.GetFood(new FoodModel(Shrimp));
        // The window grows as it opens; a Y scale of 1 means it is fully open.
        game.Host.StepUntil(() => game.ErrorWindow != null && game.ErrorWindow.view!.windowRootTr!.localScale.Y == 1f, 300);
        Assert.Equal((seconds, 0), (stage.PlayTimer, stage.AcquiredFoods[Shrimp]));
        Assert.Equal(1, stage.QuestEnd.Attempts);
        var window = game.ErrorWindow!;
        Assert.Equal((StageQuestEnd.ErrorTitle, StageQuestEnd.ErrorMessage), (window.view!.titleText!.text, window.view.messageText!.text));
        game.Host.StepUntil(() => StageSelectTestGame.Panel.IsShown, 200);
        // The error window must sort above the loading panel, which is showing by now and would
        // otherwise cover its buttons.
        Assert.True(stage.errorWindowTr!.GetComponent<Engine.UI.Canvas>()!.sortingOrder > Velto.SceneData.LoadingPanelBuilder.SortingOrder);

        StageEndChecks.OkSendsTheFrozenValuesOnce(game, stage.QuestEnd, window, frozen, before, counted: Kelp, notCounted: Shrimp);
    }

    [Fact]
    public void Cancel_in_the_window_of_a_failed_end_returns_to_the_title()
    {
        using var game = WithFoods([Shrimp]);
        game.Stage.Backend.Faults.FailNext(BackendOperation.EndQuest);
        game.Presenter.FinishGame();
        game.Host.StepUntil(() => game.ErrorWindow != null && game.ErrorWindow.view!.windowRootTr!.localScale.Y == 1f, 300);

        game.Host.Tap((RectTransform)game.ErrorWindow!.view!.noButton!.transform);
        // Both conditions matter: the change must be over, and Title must be the only scene left.
        game.Host.StepUntil(() => !SceneChanger.Instance!.IsSceneLoading && SceneChanger.Instance.CurrentScenes.SequenceEqual(["Title"]), 300);
        // Cancelling must not send the end again, so the failed attempt stays the only one.
        Assert.Equal(1, game.Presenter.QuestEnd.Attempts);
    }

    [Theory]
    [InlineData(new[] { Kelp, Shrimp, Kelp }, new[] { Kelp, Shrimp })]
    [InlineData(new string[0], new string[0])]
    public void A_repeated_food_counts_once_and_a_dive_without_foods_sends_up_none_but_still_ends(string[] given, string[] kept)
    {
        using var game = WithFoods([.. given]);
        // The repeated Kelp keeps its first place, so the order is Kelp, then Shrimp.
        Assert.Equal(kept, game.Presenter.AcquiredFoods.Keys);

        // Out of every riser's way, so nothing is met while the timers run.
        game.Presenter.enemyTemplate = null;
        game.Move.transform.position = new System.Numerics.Vector3(0, 20, 0);
        game.Host.Step(60 * 6);
        // Six seconds are enough for a first food to appear when the dive offers any; with an
        // empty list none may spawn.
        Assert.Equal(kept.Length > 0, EngineObject.FindFirstActive<SeaRewardFoodPresenter>() != null);

        game.Presenter.FinishGame();
        game.StepUntilResult();
        var result = SceneChanger.Instance!.GetSceneParameter<ResultSceneParameter>()!;
        // Foods on offer reach the result even when none was caught, each with a count of zero.
        Assert.Equal(kept, result.AcquiredFoodsList.Keys);
        Assert.All(result.AcquiredFoodsList.Values, count => Assert.Equal(0, count));
    }
}
