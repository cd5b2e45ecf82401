using System.Numerics;
using Common.Scene;
using Engine.Objects;
using Engine.Resources;
using Engine.Storage;
using Velto.Config;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using static Game.Tests.Stages.Shared.StageHoldings;

namespace Game.Tests.Stages.Sea;

public sealed class SeaPlayTests
{
    [Fact]
    public void A_dive_from_the_stage_select_through_the_how_to_page_to_the_result_grants_exactly_what_the_result_shows()
    {
        using var game = SeaTestGame.FromStageSelect(showHowTo: true);
        var before = game.Holdings;
        var stage = game.Presenter;
        var slide = stage._slideView!;
        var sea = stage._bgView!.stageContainer1!;
        var seaStart = sea.anchorMin;

        // The page holds play: nothing rises, the sea and the read-out stand, a drag moves nobody.
        var start = game.PlayerPosition;
        game.Host.Press(new Vector2(560, 1000));
        game.Host.Step();
        game.Host.Move(new Vector2(860, 1000));
        game.Host.Step(360);
        game.Host.Release(new Vector2(860, 1000));
        game.Host.Step();
        Assert.Equal(start, game.PlayerPosition);
        Assert.Null(EngineObject.FindFirstActive<EnemyUniPresenter>());
        Assert.Equal(seaStart, sea.anchorMin);
        Assert.Equal("0000m", stage._infoView!.infoText!.text);
        game.Host.Tap((RectTransform)slide.toggle!.transform);
        game.Host.Tap((RectTransform)slide.closeButton!.transform);
        Assert.Equal(0, Preferences.GetInt(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, -1));
        Assert.True(stage.IsProcessingInGame);
        // The rest of the dive is scripted: the urchins come where the test puts them.
        stage.enemyTemplate = null;
        var urchins = Velto.Stages.SceneData.SeaTemplates.UrchinPath;
        var urchinTemplate = Engine.Resources.Resources.Load<Template>(urchins)!;

        // A drag to the right swims the character right, turned to face the way it goes.
        game.Host.Press(new Vector2(560, 1000));
        game.Host.Step();
        game.Host.Move(new Vector2(700, 1000));
        game.Host.Step(20);
        game.Host.Release(new Vector2(700, 1000));
        game.Host.Step();
        Assert.True(game.PlayerPosition.X > start.X + 0.5f);
        Assert.Equal(-1f, Vector3.Transform(Vector3.UnitX, game.Move.transform.rotation).X, 3);
        Assert.True(sea.anchorMin.Y > seaStart.Y);

        // A food rises from below the screen; the character waits above it and takes it.
        var food = stage.SpawnFood()!;
        stage.foodTemplate = null;
        var id = food.Model!.FoodModel.Id;
        game.PlaceAt(food.transform.position.X);
        game.Host.StepUntil(() => !food.IsAlive(), 60 * 8);
        Assert.InRange(food.transform.position.Y, game.PlayerPosition.Y - 1f, game.PlayerPosition.Y);
        Assert.Equal(1, stage.AcquiredFoods[id]);

        // An urchin rises into it: a heart goes, and the octopus's ink covers the screen four seconds after it comes.
        game.UnderPlayer(EngineObject.Instantiate(urchinTemplate).GetComponent<EnemyUniPresenter>());
        game.Host.StepUntil(() => game.HeartsShown == 2, 120);
        var octopus = stage._takoGimmickView!;
        octopus.PlayAttackMotion();
        game.Host.StepUntil(() => octopus.maskCanvasGroup!.alpha == 1f, 60 * 5);

        // Two more urchins after the blinks: the last heart ends the dive, which floats up and goes to the result.
        for (var i = 0; i < 2; i++)
        {
            game.Host.StepUntil(() => !game.Move.IsBlinking, 120);
            game.UnderPlayer(EngineObject.Instantiate(urchinTemplate).GetComponent<EnemyUniPresenter>());
            game.Host.StepUntil(() => game.HeartsShown == 1 - i, 120);
        }
        Assert.True(stage.QuestEnd.HasStarted);
        Assert.False(stage.IsProcessingInGame);
        game.StepUntilResult();

        var result = SceneChanger.Instance!.GetSceneParameter<ResultSceneParameter>()!;
        Assert.Equal(InGameSeaPresenter.CoinsOf(stage.PlayTimer), result.Coin);
        Assert.True(result.Coin > 0);
        Assert.Equal(stage.QuestEnd.Result!.AcquiredFoods, result.AcquiredFoodsList);
        Assert.Equal(1, result.AcquiredFoodsList[id]);
        Assert.Equal(1, stage.QuestEnd.Attempts);
        game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 300);
        var after = game.Holdings;
        Assert.Equal(before.Coins + result.Coin, after.Coins);
        foreach (var (foodId, count) in result.AcquiredFoodsList)
        {
            Assert.Equal(Count(before, foodId) + count, Count(after, foodId));
        }
        Assert.Null(after.QuestInProgress);
    }
}
