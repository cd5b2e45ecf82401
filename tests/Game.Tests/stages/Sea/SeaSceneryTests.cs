/*
 * Exercises what surrounds the sea character: urchins, foods, the octopus's ink, the scrolling
 * background and the camera effect. Each case runs in its own `_game` offering Shrimp and Kelp,
 * with automatic urchin spawning turned off by the constructor. The timing tests step whole
 * seconds as multiples of 60 frames and check the state reached, so inserting frames shifts all
 * later checks in the same test.
 */
using System.Numerics;
using Config;
using Engine.Objects;
using Engine.Resources;
using Microsoft.Extensions.Logging;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.Presenter.Food;
using Velto.Stages.SceneData;
using Velto.View.Enemy;
using Velto.View.InGameSea;
using static Game.Tests.Stages.Sea.SeaTestGame;

namespace Game.Tests.Stages.Sea;

public sealed class SeaSceneryTests : IDisposable
{
    private readonly SeaTestGame _game = WithFoods([Shrimp, Kelp]);

    public SeaSceneryTests() => _game.Presenter.enemyTemplate = null;

    /// <summary>
    /// Each phase includes its starting second: 39.99 is still phase 1 and 40 is already phase 2;
    /// likewise 60 opens phase 3.
    /// </summary>
    [Theory]
    [InlineData(0f, InGameParams.UNI_MOVE_SPEED_PHASE1)]
    [InlineData(39.99f, InGameParams.UNI_MOVE_SPEED_PHASE1)]
    [InlineData(40f, InGameParams.UNI_MOVE_SPEED_PHASE2)]
    [InlineData(59.99f, InGameParams.UNI_MOVE_SPEED_PHASE2)]
    [InlineData(60f, InGameParams.UNI_MOVE_SPEED_PHASE3)]
    [InlineData(600f, InGameParams.UNI_MOVE_SPEED_PHASE3)]
    public void An_urchin_rises_faster_the_longer_the_dive_has_lasted(float seconds, float speed) =>
        Assert.Equal(speed, InGameSeaPresenter.UrchinSpeedAt(seconds));

    [Fact]
    public void An_urchin_hurts_once_however_often_it_touches_keeps_rising_and_goes_above_the_screen()
    {
        var stage = _game.Presenter;
        // `SpawnUrchin` needs the template, so it is put back for a single spawn and removed again
        // before the stage can add urchins of its own.
        stage.enemyTemplate = Resources.Load<Template>(SeaTemplates.UrchinPath);
        var urchin = stage.SpawnUrchin()!;
        stage.enemyTemplate = null;
        var view = urchin.enemyUniMoveView!;
        Assert.Equal(InGameParams.UNI_MOVE_SPEED_PHASE1, view.Speed);
        Assert.InRange(urchin.transform.position.X, -2f, 2f);

        _game.UnderPlayer(urchin);
        _game.Host.StepUntil(() => view.HasDamaged, 60);
        // 90 frames outlast the blink. Without that wait the blink would absorb the second touch,
        // and the test could not show that the urchin itself hurts only once.
        _game.Host.Step(90);
        _game.UnderPlayer(urchin);
        _game.Host.Step(60);
        Assert.Equal(2, _game.HeartsShown);

        _game.Host.StepUntil(() => !urchin.IsAlive(), 60 * 10);
        // Leaving the screen is told from being removed earlier by the last height, which stays
        // readable after the object is gone.
        Assert.True(urchin.transform.position.Y >= EnemyUniPresenter.TopLimit);
    }

    [Fact]
    public void A_food_passing_the_character_by_goes_above_the_screen_and_one_taken_after_the_end_counts_nothing()
    {
        var stage = _game.Presenter;
        // The character waits on the far left while the food is moved to the far right, so that
        // they cannot meet.
        _game.PlaceAt(-1.8f);
        var missed = stage.SpawnFood()!;
        missed.transform.position = new Vector3(1.8f, 0, 0);
        missed.rewardFoodView!.Setup(null);
        _game.Host.StepUntil(() => !missed.IsAlive(), 60 * 8);
        Assert.True(missed.transform.position.Y >= SeaRewardFoodPresenter.TopLimit);

        var late = stage.SpawnFood()!;
        var id = late.Model!.FoodModel.Id;
        stage.FinishGame();
        _game.PlaceAt(late.transform.position.X);
        _game.Host.StepUntil(() => !late.IsAlive(), 60 * 8);
        // The food vanished below the top limit, so it was taken and did not just rise out of
        // view. Its count must still be zero, because the dive had ended.
        Assert.True(late.transform.position.Y < SeaRewardFoodPresenter.TopLimit);
        Assert.Equal(0, stage.AcquiredFoods[id]);
    }

    [Fact]
    public void A_food_is_set_up_only_with_a_food_and_one_the_play_does_not_offer_counts_nothing()
    {
        var food = _game.Presenter.SpawnFood()!;
        Assert.Throws<ArgumentNullException>(() => food.Setup(null!));

        // The id is not among the two on offer. Comparing the whole list of values also proves
        // that no third entry was added.
        _game.Presenter.GetFood(new FoodModel("sky_star_lemon"));
        Assert.Equal([0, 0], _game.Presenter.AcquiredFoods.Values);
    }

    [Fact]
    public void The_octopus_comes_into_view_inks_the_screen_four_seconds_later_and_a_new_attack_clears_the_fading_ink_at_once()
    {
        var octopus = _game.Presenter._takoGimmickView!;
        var ink = octopus.maskCanvasGroup!;
        var body = octopus.transform.Find("Body")!;
        octopus.PlayAttackMotion();
        _game.Host.Step(60);
        Assert.InRange(body.position.X, 1f, 2.3f);
        Assert.Equal(0f, ink.alpha);
        // Together with the first 60 frames this makes 280, or about 4.7 s into the attack: past
        // the four seconds, with the ink fully opaque.
        _game.Host.Step((60 * 3) + 40);
        Assert.Equal(1f, ink.alpha);
        // Now about 12.7 s in, the ink is partly transparent and therefore fading.
        _game.Host.Step(60 * 8);
        Assert.InRange(ink.alpha, 0.05f, 0.95f);
        // One attack is over after 19.5 s, before the stage's own attack every 20 s of play.
        _game.Host.StepUntil(() => !octopus.IsAttacking, 60 * 8);
        Assert.Equal(0f, ink.alpha);
        Assert.True(body.position.X > 2.9f);
        Assert.True(_game.Presenter.PlayTimer < InGameParams.TAKO_GIMMICK_SPAWN_TIMER);

        // The stage starts its own attack at 20 s of play, less than a second away, so this one is
        // not started by the test.
        _game.Host.StepUntil(() => octopus.IsAttacking, 60);
        _game.Host.Step(60 * 12);
        Assert.InRange(ink.alpha, 0.05f, 0.95f);
        // Started in mid-fade. The ink must be gone within the same call, before any frame runs,
        // and then come back on the usual schedule.
        octopus.PlayAttackMotion();
        Assert.Equal(0f, ink.alpha);
        _game.Host.Step((60 * 4) + 40);
        Assert.Equal(1f, ink.alpha);
    }

    [Fact]
    public void Each_ink_blot_lands_in_its_own_band_and_a_blot_past_the_bands_sits_on_the_middle_line()
    {
        var octopus = _game.Presenter._takoGimmickView!;
        // Adds a blot with an index beyond the list of bands, under the same parent as the others
        // so that its position is measured alike.
        var extra = RectTransform.Create("Blot5", octopus.maskTrs[0].parent!, Vector2.Zero, Vector2.One);
        octopus.maskTrs = [.. octopus.maskTrs, extra];
        // Positions are random, so one draw could fall in range by luck; thirty make a wrong band
        // likely to show.
        for (var draw = 0; draw < 30; draw++)
        {
            octopus.RandomSetPosition();
            for (var i = 0; i < octopus.maskTrs.Length; i++)
            {
                var at = octopus.maskTrs[i].anchoredPosition;
                // A blot without a band gets the range 0 to 0, which forces its Y to be exactly
                // zero.
                var (min, max) = i < TakoGimmickView.BlotYRanges.Count ? TakoGimmickView.BlotYRanges[i] : (0f, 0f);
                Assert.InRange(at.Y, min, max);
                Assert.InRange(at.X, -300f, 300f);
            }
        }
    }

    [Fact]
    public void The_sea_never_opens_a_seam_over_a_thousand_resets_and_a_missing_picture_keeps_the_old_one()
    {
        var sea = _game.Presenter._bgView!;
        var one = sea.stageContainer1!;
        var two = sea.stageContainer2!;
        // A tenth of a screen a frame: a reset every ten frames, overshooting by a different amount each time.
        sea.animSpeed = 6.17f;
        var widest = 0f;
        _game.Host.StepUntil(() =>
        {
            // The two containers take turns being on top, so the upper one has to be worked out
            // afresh each frame.
            var (upper, lower) = one.anchorMin.Y > two.anchorMin.Y ? (one, two) : (two, one);
            // The distance between the upper one's bottom edge and the lower one's top edge.
            // Taking the absolute value catches an overlap as well as a gap.
            widest = MathF.Max(widest, MathF.Abs(upper.anchorMin.Y - lower.anchorMax.Y));
            Assert.InRange(lower.anchorMin.Y, -1.01f, 0f);
            // At about ten frames a reset, 1000 resets take some 10,000 frames, half of the
            // allowed limit.
            return sea.ResetCount >= 1000;
        }, 20_000);
        // Anchors are fractions of the height, so the seam is multiplied by 2436 to express it in
        // pixels and must stay under one.
        Assert.True(widest * 2436 < 1f, $"the widest seam was {widest * 2436} pixels");

        var shown = sea.bgImage[0].sprite;
        // With no sprites to choose from, the reset must log an error and leave the image as it
        // was, not blank it.
        sea.bgSprites = [];
        sea.ResetContainer1(null);
        Assert.Same(shown, sea.bgImage[0].sprite);
        Assert.True(_game.Host.Logs.Contains("BG sprite is null.", LogLevel.Error));
    }

    [Fact]
    public void The_sea_hands_the_camera_its_effect_and_switches_the_post_process_on()
    {
        // The camera is reached through its static instance, not through the stage, so this checks
        // that the settings really arrived there.
        Assert.True(Velto.Setup.MainCamera.Instance!.EnablePostProcessing);
        Assert.Equal("Underwater", Velto.Setup.MainCamera.Instance!.EffectMat!.shaderName);
    }

    public void Dispose() => _game.Dispose();
}
