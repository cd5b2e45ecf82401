/*
 * Plays the farm stage from start to result screen and checks what the player is granted. Each
 * test builds its own FarmTestGame, which signs in, starts the quest and stands in the farm; the
 * test then moves time on by stepping frames and acts by tapping. State is read straight from the
 * presenter and board, while the result comes from the parameter passed to the result scene.
 * Holdings read before the play are compared with those read after StepUntilResult, which also
 * waits for the quest end's job queue to drain.
 */
using Engine.Objects;
using Velto.Model.InGameFarm;
using Velto.Presenter;
using Velto.View;
using static Config.InGameParams;

namespace Game.Tests.Stages.Farm;

[Collection(ProcessWideCollection.Name)]
public sealed class FarmPlayTests
{
    /// <summary>
    /// One continuous play, so the order matters: each step starts from the board and clock the
    /// previous one left, and steps cannot be reordered on their own.
    /// </summary>
    [Fact]
    public void A_whole_play_grows_the_crops_strikes_rolls_a_bomb_away_loses_a_tile_and_ends_with_the_harvest_granted()
    {
        using var game = new FarmTestGame(showSlide: true);
        var stage = game.Presenter;
        var before = game.Select.Holdings;

        // The slide holds the play: no clock, no enemies.
        game.StepSeconds(2);
        Assert.False(stage.IsProcessingInGame);
        Assert.Equal(GAME_TIMER_IN_FARM, stage.StageState.PhaseTimer);
        Assert.Empty(game.Enemies);
        game.Host.Tap((RectTransform)stage._tutorialSlideView!.closeButton!.transform);
        Assert.True(stage.IsProcessingInGame);

        game.StepSeconds(1.2f);
        Assert.Equal(InGameFarmPresenter.FirstAnnouncement, stage._stateInfoView!.Text);

        // A tile is lost to the first enemies before the player defends the rest.
        game.Host.StepUntil(() => stage.StageState.GetDeadFarmIndexList().Count > 0, 900);
        var dead = stage.StageState.GetDeadFarmIndexList()[0];
        Assert.False(game.Board.farmViews[dead].cropRenderer!.enabled);
        Assert.Equal(DEAD_FARM_COLOR, game.Board.farmViews[dead].farmRenderer!.color);

        // An enemy struck: the dash lands, the enemy flies off and is gone a second later.
        game.Host.StepUntil(() => game.Threat() != null, 300);
        var struck = game.Threat()!;
        game.TapOn(struck);
        Assert.Equal(1, stage.NumOfAttackedEnemies);
        game.StepSeconds(0.3f);
        Assert.Equal(FarmEnemyModel.BehaviourPhase.Die, struck.CurrentPhase);
        game.StepSeconds(1f);
        // The local still holds its reference; the engine's own equality reports a destroyed
        // object as null, which Assert.Null would not see.
        Assert.True(struck == null);
        game.Defend(6);

        // One bomb struck on its way across: it bursts, stuns the character and rolls on.
        game.Host.StepUntil(() => game.Bombs.Any(Tappable), 900);
        // No frame is stepped between the wait and this lookup, so the bomb that ended the wait is
        // still there to be found.
        var bomb = game.Bombs.First(Tappable);
        game.TapOn(bomb);
        game.Host.StepUntil(() => bomb.HasDamaged, 30);
        Assert.True(stage.IsStan);
        game.StepSeconds(0.5f);
        Assert.True(bomb.bombView!.IsRolling);

        // The living tiles ripen together: paler soil and the next picture of their own crop.
        foreach (var (until, phase, tint) in new[] { (35f, FarmStagePhase.Phase2, 0.8f), (15f, FarmStagePhase.Phase3, 0.5f) })
        {
            // Defends for as long as the clock needs to come down to the given mark: with 40
            // seconds left and a mark of 35, that is 5 seconds, or 20 quarter-second rounds.
            game.Defend(stage.StageState.PhaseTimer - until);
            Assert.Equal(phase == FarmStagePhase.Phase2 ? InGameFarmPresenter.SecondAnnouncement : InGameFarmPresenter.ThirdAnnouncement, stage._stateInfoView!.Text);
            // Worked out afresh for each phase, since a tile may be trampled while the player
            // defends.
            var living = Enumerable.Range(0, 9).Where(i => stage.StageState.FarmPhases[i] != FarmStagePhase.Dead).ToArray();
            Assert.NotEmpty(living);
            Assert.All(living, i =>
            {
                var crop = stage.StageState.FarmModels[i]!;
                Assert.Equal(phase, stage.StageState.FarmPhases[i]);
                Assert.Equal(tint, game.Board.farmViews[i].farmRenderer!.color.r);
                Assert.Same(phase == FarmStagePhase.Phase2 ? crop.Phase2CropSprite : crop.Phase3CropSprite, game.Board.farmViews[i].cropRenderer!.sprite);
            });
        }

        game.Defend(15.5f);
        Assert.Equal(InGameFarmPresenter.FinishAnnouncement, stage._stateInfoView!.Text);
        game.StepUntilResult();

        var result = Assert.Single(FarmTestGame.Changer.GetAllSceneParameters().OfType<ResultSceneParameter>());
        Assert.Equal(stage.QuestEnd.Result!.Coin, result.Coin);
        // Integer division drops the remainder: 10 counted taps give 70 / 4 = 17 coins.
        Assert.Equal((stage.NumOfAttackedEnemies + 60) / 4, result.Coin);
        Assert.NotEmpty(result.AcquiredFoodsList);
        // Eight is the nine tiles less the one already lost.
        Assert.True(result.AcquiredFoodsList.Values.Sum() <= 8);
        var after = game.Select.Holdings;
        Assert.Equal(before.Coins + result.Coin, after.Coins);
        foreach (var (food, count) in result.AcquiredFoodsList)
        {
            Assert.Equal(Count(before, food) + count, Count(after, food));
        }
        Assert.Null(after.QuestInProgress);
    }

    /// <summary>
    /// The cases are a food without a record, a repeated food and no food at all; grown lists the
    /// foods that may be harvested.
    /// </summary>
    [Theory]
    [InlineData(new[] { "farm_round_tomato", "sea_wave_kelp" }, new[] { "farm_round_tomato" })]
    [InlineData(new[] { "farm_potato", "farm_strawberry", "farm_potato" }, new[] { "farm_potato", "farm_strawberry" })]
    [InlineData(new string[0], new string[0])]
    public void A_play_whose_foods_lack_a_record_repeat_or_are_none_still_plays_to_the_end(string[] foods, string[] grown)
    {
        using var game = new FarmTestGame(foods);
        var before = game.Select.Holdings;

        Assert.Equal(foods.Distinct(), game.Presenter.AcquirableFoods);
        game.Defend(62);
        game.StepUntilResult();

        var result = Assert.Single(FarmTestGame.Changer.GetAllSceneParameters().OfType<ResultSceneParameter>());
        // The harvest may hold fewer foods than could grow, but none from outside that list.
        Assert.Subset(grown.ToHashSet(), result.AcquiredFoodsList.Keys.ToHashSet());
        Assert.Equal(grown.Length > 0, result.AcquiredFoodsList.Count > 0);
        Assert.Equal(before.Coins + result.Coin, game.Select.Holdings.Coins);
    }

    [Fact]
    public void A_board_with_every_tile_trampled_ends_at_once_without_the_time_up_panel_and_harvests_nothing()
    {
        using var game = new FarmTestGame();

        game.Host.StepUntil(() => !game.Presenter.IsProcessingInGame, 3000);
        // Time left on the clock proves that the lost board, not the timer, ended the play.
        Assert.True(game.Presenter.StageState.PhaseTimer > 0);
        Assert.NotEqual(InGameFarmPresenter.FinishAnnouncement, game.Presenter._stateInfoView!.Text);
        game.StepUntilResult();

        var result = Assert.Single(FarmTestGame.Changer.GetAllSceneParameters().OfType<ResultSceneParameter>());
        Assert.Empty(result.AcquiredFoodsList);
        // Nothing was tapped, so the coins are (0 + 60) / 4 = 15.
        Assert.Equal(15, result.Coin);
    }

    // A bomb on the screen that nothing is drawn over, so a tap on it reaches it.
    private static bool Tappable(FarmBombPresenter bomb)
    {
        var at = bomb.transform.position;
        return !bomb.HasDamaged && MathF.Abs(at.X) < 1.5f && FarmTestGame.IsOnTop(bomb);
    }

    /// <summary>
    /// A food not held yet sums to zero, so before and after can be compared without a special
    /// case.
    /// </summary>
    private static long Count(global::Backend.PlayerHoldings holdings, string food) =>
        holdings.Foods.Where(set => set.ItemName.Contains(food, StringComparison.Ordinal)).Sum(set => set.Count);
}
