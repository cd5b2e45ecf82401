/*
 * Checks how a play of the sky stage ends: the coins it pays, what ends it, and what is sent when
 * the first sending fails. Apart from the coin table, each test opens the stage with its own food
 * list, puts the character where it needs it, and steps the host by frames. An end runs through
 * the presenter's QuestEnd, which holds the frozen Result and counts its sending Attempts. Tests
 * that compare backend holdings read them before the end and again once the job queue is idle.
 */
using Backend;
using Common.Scene;
using Common.UI;
using Engine.Objects;
using Game.Tests.Stages.Shared;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Stages.SceneData;
using static Velto.Model.Enemy.BaseEnemyBehaviourModel;

namespace Game.Tests.Stages.Sky;

public sealed class SkyEndTests
{
    private const string Cotton = "sky_cloud_cotton";
    private const string Lemon = "sky_star_lemon";

    /// <summary>
    /// Enemies, bonus and whole metres are summed and then halved, dropping the remainder. The last
    /// row gives (3 + 25 + 12) / 2 = 20, and the first gives 1 / 2, which is 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1.9f, 0)]
    [InlineData(0, 0, 0f, 0)]
    [InlineData(0, 0, 2.99f, 1)]
    [InlineData(1, 5, 0f, 3)]
    [InlineData(3, 25, 12.9f, 20)]
    public void The_coins_are_half_of_the_enemies_their_bonus_and_the_whole_metres(int enemies, int bonus, float metres, int coins) =>
        Assert.Equal(coins, InGameSkyPresenter.CoinsOf(enemies, bonus, metres));

    [Fact]
    public void The_last_heart_and_the_fall_in_one_frame_end_the_play_once()
    {
        using var game = SkyTestGame.WithFoods([Cotton, Lemon]);
        var before = game.Holdings;
        game.HoldStill(0);
        // Two of the three hearts go here. The 80 frames after it outlast the blink, so the
        // meteor's hit on the last heart is not dropped.
        game.Move.AddDamage(2);
        game.Host.Step(80);
        var meteor = game.Spawn<EnemyMeteoPresenter>(SkyTemplates.MeteoPath);
        game.Host.StepUntil(() => meteor.Model is { CurrentState: BehaviourState.Attacking }, 10);

        // In the next frame's physics step the meteor takes the last heart; in its update the body is below the floor.
        game.HoldStill(-4.5f);
        meteor.transform.position = game.PlayerPosition;
        game.Host.Step();

        Assert.True(game.Presenter.QuestEnd.HasStarted);
        Assert.Equal(0, game.Presenter._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf));
        game.StepUntilResult();
        // A single attempt shows that the lost heart and the fall did not each send an end.
        Assert.Equal(1, game.Presenter.QuestEnd.Attempts);
        // The coins reach the holdings through the job queue, so reading them earlier could still
        // give the old amount.
        game.Host.StepUntil(() => !GS2ConnectPresenter.Instance!.IsRunningJobQueue, 300);
        Assert.Equal(before.Coins + game.Presenter.QuestEnd.Result!.Coin, game.Holdings.Coins);
    }

    [Fact]
    public void A_meteor_then_a_crow_1_3_s_later_end_the_play_while_a_hit_inside_the_blink_is_dropped()
    {
        using var game = SkyTestGame.WithFoods([Cotton]);
        game.HoldStill(0);
        var hearts = () => game.Presenter._playerLifeView!.lifeIcons.Count(icon => icon.activeSelf);

        game.Move.AddDamage(2);
        // Thirty frames are half a second, inside the blink, so the next hit must leave the one
        // remaining heart.
        game.Host.Step(30);
        game.Move.AddDamage(1);
        Assert.Equal(1, hearts());
        Assert.False(game.Presenter.QuestEnd.HasStarted);

        // 30 + 48 = 78 frames since the first hit, which is 1.3 s at 60 frames a second. By then
        // the blink is over and the same damage counts.
        game.Host.Step(48);
        game.Move.AddDamage(1);
        game.Host.Step();
        Assert.Equal(0, hearts());
        Assert.True(game.Presenter.QuestEnd.HasStarted);
    }

    [Fact]
    public void At_the_ceiling_the_character_is_sent_down_each_frame()
    {
        using var game = SkyTestGame.WithFoods([Cotton]);
        game.Move.transform.position = new System.Numerics.Vector3(-1, 4.3f, 0);
        // The character starts just below the ceiling and moving up, so a speed of -1 or lower two
        // frames later means it was turned downwards and not merely stopped.
        game.Body.velocity = new System.Numerics.Vector2(0, 3);
        game.Host.Step(2);
        Assert.True(game.Body.velocity.Y <= -1f);
        game.TapFly();
        game.Host.Step();
        Assert.True(game.PlayerPosition.Y < 4.5f);
        Assert.False(game.Presenter.QuestEnd.HasStarted);
    }

    [Fact]
    public void A_failed_end_shows_its_window_and_OK_sends_the_same_frozen_values_once_however_often_it_is_pressed()
    {
        using var game = SkyTestGame.WithFoods([Cotton, Lemon]);
        var before = game.Holdings;
        // The fault has to be set before FinishGame, because it hits the next EndQuest call, which
        // is the first sending.
        game.Stage.Backend.Faults.FailNext(BackendOperation.EndQuest);
        game.HoldStill(0);
        game.Host.Step(130);
        game.Presenter.GetFood(new Velto.Model.FoodModel(Lemon));
        game.Presenter.FinishGame();
        // Taken right after the end, this result is the reference for the second sending and for
        // the coins that the backend must gain.
        var frozen = game.Presenter.QuestEnd.Result!;
        // Waiting for full height as well as for the window itself means the later taps meet a
        // window that has finished opening.
        game.Host.StepUntil(() => game.ErrorWindow != null && game.ErrorWindow!.view!.windowRootTr!.localScale.Y == 1f, 300);

        var window = game.ErrorWindow!;
        Assert.Equal((StageQuestEnd.ErrorTitle, StageQuestEnd.ErrorMessage), (window.view!.titleText!.text, window.view.messageText!.text));
        // The window is drawn over the loading panel, so the player can answer it.
        game.Host.StepUntil(() => LoadingPanelManager.Instance!.IsShown, 200);
        Assert.True(game.Presenter.errorWindowTr!.GetComponent<Engine.UI.Canvas>()!.sortingOrder > Velto.SceneData.LoadingPanelBuilder.SortingOrder);

        // Foods taken after the end change nothing that is sent.
        game.Presenter.GetFood(new Velto.Model.FoodModel(Cotton));
        StageEndChecks.OkSendsTheFrozenValuesOnce(game, game.Presenter.QuestEnd, window, frozen, before, counted: Lemon, notCounted: Cotton);
    }

    [Fact]
    public void Cancel_in_the_window_of_a_failed_end_returns_to_the_title()
    {
        using var game = SkyTestGame.WithFoods([Cotton]);
        game.Stage.Backend.Faults.FailNext(BackendOperation.EndQuest);
        game.Presenter.FinishGame();
        game.Host.StepUntil(() => game.ErrorWindow != null && game.ErrorWindow!.view!.windowRootTr!.localScale.Y == 1f, 300);

        game.Host.Tap((RectTransform)game.ErrorWindow!.view!.noButton!.transform);
        game.Host.StepUntil(() => !SceneChanger.Instance!.IsSceneLoading && SceneChanger.Instance.CurrentScenes.SequenceEqual(["Title"]), 300);
        // Still one attempt: Cancel leaves for the title without sending the end again.
        Assert.Equal(1, game.Presenter.QuestEnd.Attempts);
    }

    /// <summary>
    /// The first row also fixes the order: foods keep the place of their first appearance, so Lemon
    /// stays ahead of Cotton.
    /// </summary>
    [Theory]
    [InlineData(new[] { Lemon, Cotton, Lemon }, new[] { Lemon, Cotton })]
    [InlineData(new string[0], new string[0])]
    public void A_repeated_food_counts_once_and_a_play_without_foods_grows_no_trees_but_still_ends(string[] given, string[] kept)
    {
        using var game = SkyTestGame.WithFoods([.. given]);
        Assert.Equal(kept, game.Presenter.AcquiredFoods.Keys);

        // Above every tree's food, so none is taken while the spawns run.
        game.HoldStill(3.5f);
        game.Host.Step(60 * 11);
        Assert.Equal(kept.Length > 0, EngineObject.FindFirstActive<Velto.Presenter.Food.BaseTreeItemPresenter>() != null);
        // An enemy must be there in both rows. This shows that spawning ran during the 11 seconds,
        // so a missing tree in the empty row comes from the empty food list.
        Assert.NotNull(EngineObject.FindFirstActive<BaseEnemyPresenter>());

        game.Presenter.FinishGame();
        game.StepUntilResult();
        var result = SceneChanger.Instance!.GetSceneParameter<ResultSceneParameter>()!;
        Assert.Equal(kept, result.AcquiredFoodsList.Keys);
        // Foods that were offered but not taken stay in the result with a count of 0. With no
        // foods the list is empty and this check passes by itself.
        Assert.All(result.AcquiredFoodsList.Values, count => Assert.Equal(0, count));
    }
}
