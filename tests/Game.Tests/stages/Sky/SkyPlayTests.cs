using Common.Scene;
using Engine.Objects;
using Engine.Storage;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.Stages.SceneData;

namespace Game.Tests.Stages.Sky;

public sealed class SkyPlayTests
{
    [Fact]
    public void A_play_from_the_stage_select_through_the_how_to_page_to_the_result_grants_exactly_what_the_result_shows()
    {
        using var game = SkyTestGame.FromStageSelect(showHowTo: true);
        var before = game.Holdings;
        var slide = game.Presenter._tutorialSlideView!;

        // The page holds play: the character hangs still and nothing comes in.
        var hanging = game.PlayerPosition;
        game.Host.Step(360);
        Assert.Equal(hanging, game.PlayerPosition);
        Assert.Null(EngineObject.FindFirstActive<BaseEnemyPresenter>());
        Assert.Equal(1f, slide.transform.localScale.Y);
        game.Host.Tap((Engine.Objects.RectTransform)slide.toggle!.transform);
        game.Host.Tap((Engine.Objects.RectTransform)slide.closeButton!.transform);
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, -1));
        Assert.True(game.Presenter.IsProcessingInGame);

        // Three quick taps lift the character; without them it would have dropped below the screen.
        var start = game.PlayerPosition.Y;
        for (var i = 0; i < 3; i++)
        {
            game.TapFly();
            game.Host.Step(40);
        }
        Assert.InRange(game.PlayerPosition.Y, start + 1f, 4.2f);

        // A crow dives at the character, held at the crow's height, and is punched as it comes in reach.
        var crow = game.Spawn<EnemyCrowPresenter>(SkyTemplates.CrowPath);
        game.Host.StepUntil(() => crow.Model is not null, 5);
        game.HoldStill(crow.Model!.InitSpawnPos.Y);
        game.Host.StepUntil(() => crow.Model is { CurrentState: Velto.Model.Enemy.BaseEnemyBehaviourModel.BehaviourState.Attacking }
            && crow.transform.position.X - game.PlayerPosition.X < 1.5f, 300);
        game.SwipeDown();
        Assert.True(crow.IsPunched);
        Assert.Equal((1, 5), (game.Presenter.Score.NumOfAttackedEnemies, game.Presenter.Score.AdditionalCoin));
        Assert.Equal(3, game.Presenter._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));

        // A tree drifts in with a food at the character's height and the food is taken.
        game.Presenter.SpawnTree();
        var tree = EngineObject.FindFirstActive<BaseTreeItemPresenter>()!;
        var food = tree.Model!.FoodModel.Id;
        game.HoldStill(tree.transform.position.Y);
        game.Host.StepUntil(() => !tree.IsAlive(), 600);
        Assert.Equal(1, game.Presenter.AcquiredFoods[food]);

        // Let go: the character falls below the screen and the play ends.
        game.Body.gravityScale = PlayerBuilder.GravityScale;
        game.StepUntilResult();

        var result = SceneChanger.Instance!.GetSceneParameter<ResultSceneParameter>()!;
        Assert.Equal(InGameSkyPresenter.CoinsOf(1, 5, game.Presenter.PlayTime), result.Coin);
        Assert.Equal(game.Presenter.QuestEnd.Result!.AcquiredFoods, result.AcquiredFoodsList);
        Assert.Equal(1, game.Presenter.QuestEnd.Attempts);
        game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 300);
        var after = game.Holdings;
        Assert.Equal(before.Coins + result.Coin, after.Coins);
        foreach (var (id, count) in result.AcquiredFoodsList)
        {
            Assert.Equal(Count(before, id) + count, Count(after, id));
        }
        Assert.Null(after.QuestInProgress);
    }

    private static long Count(global::Backend.PlayerHoldings holdings, string foodId) =>
        holdings.Foods.Where(set => set.ItemName.Contains(foodId, StringComparison.Ordinal)).Sum(set => set.Count);
}
