/*
 * Checks what a tap does in the farm: the character's dash to its target, the strike at its end,
 * the stun from a bomb, and the freeze at time scale zero. The dash tests call MoveTo directly on
 * bare markers and leave the how-to slide open, so no enemy or clock interferes. The others run a
 * live stage with enemies and bombs they create themselves, and tap through the camera. Timings
 * are counted in host frames, 60 to the second.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Timing;
using Microsoft.Extensions.Logging;
using R3;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.View.InGameFarm;
using static Velto.Model.InGameFarm.FarmEnemyModel;

namespace Game.Tests.Stages.Farm;

[Collection(ProcessWideCollection.Name)]
public sealed class FarmTapTests
{
    /// <summary>
    /// The dash stops half a unit short of the target, on the side towards x = 0: a target at -1 is
    /// met from -0.5, one at 0.5 from 0. A target at exactly 0 counts as a left-facing case and is
    /// met from 0.5.
    /// </summary>
    [Theory]
    [InlineData(0f, true)]
    [InlineData(-1f, true)]
    [InlineData(0.5f, false)]
    public void The_dash_ends_beside_the_target_on_the_centre_side_facing_it(float targetX, bool facesLeft)
    {
        using var game = new FarmTestGame(showSlide: true);
        var target = Marker(new Vector3(targetX, 1.5f, 0));

        game.Presenter._playerMoveView!.MoveTo(target, () => { }, () => { });
        game.StepSeconds(0.3f);

        Assert.Equal(facesLeft ? FarmFacing.Turned : Quaternion.Identity, game.Player.rotation);
        Assert.Equal(new Vector3(targetX + (facesLeft ? 0.5f : -0.5f), 1.5f, 0), game.Player.position);
    }

    /// <summary>
    /// The two distances sit on either side of the limit for striking without a dash. Up to 0.75
    /// both callbacks run inside MoveTo; at 0.76 the motion waits for about frame 12, a fifth of a
    /// second.
    /// </summary>
    [Theory]
    [InlineData(0.75f, 0, 1, 1)]
    [InlineData(0.76f, 12, 0, 0)]
    public void A_near_target_is_struck_at_once_and_a_far_one_after_the_dash_strikes_at_a_fifth_of_a_second(float distance, int framesToMotion, int motionsAtOnce, int callbacksAtOnce)
    {
        using var game = new FarmTestGame(showSlide: true);
        var target = Marker(game.Player.position + new Vector3(distance, 0, 0));
        var (motions, callbacks) = (0, 0);

        game.Presenter._playerMoveView!.MoveTo(target, () => motions++, () => callbacks++);
        Assert.Equal((motionsAtOnce, callbacksAtOnce), (motions, callbacks));
        if (framesToMotion > 0)
        {
            // Frame 11 is still too early, by frame 13 the motion has run but not the callback,
            // and by frame 16 both have. The spare frames allow for rounding in the timing.
            game.Host.Step(framesToMotion - 1);
            Assert.Equal(0, motions);
            game.Host.Step(2);
            Assert.Equal((1, 0), (motions, callbacks));
            game.Host.Step(3);
            Assert.Equal((1, 1), (motions, callbacks));
        }
    }

    [Fact]
    public void A_second_tap_during_a_dash_replaces_it_so_the_first_target_is_neither_struck_nor_hurt()
    {
        using var game = new FarmTestGame(showSlide: true);
        var move = game.Presenter._playerMoveView!;
        var first = new List<string>();
        var second = new List<string>();

        move.MoveTo(Marker(new Vector3(1.5f, 1, 0)), () => first.Add("motion"), () => first.Add("hurt"));
        // Six frames in, the first dash is still short of its strike at about frame 12, so the
        // second call interrupts it.
        game.StepSeconds(0.1f);
        move.MoveTo(Marker(new Vector3(-1.5f, 1, 0)), () => second.Add("motion"), () => second.Add("hurt"));
        game.StepSeconds(0.5f);

        Assert.Empty(first);
        Assert.Equal(["motion", "hurt"], second);
    }

    [Fact]
    public void A_held_touch_is_one_tap_in_the_frame_it_began()
    {
        using var game = new FarmTestGame(showSlide: true);
        var taps = new List<Vector3>();
        using var subscription = game.Board.OnClickScreenObservable.Subscribe(taps.Add);

        game.Host.Press(new Vector2(300, 500), Engine.Hosting.PointerSpace.Screen);
        game.Host.Step(20);
        game.Host.Release(new Vector2(300, 500), Engine.Hosting.PointerSpace.Screen);
        game.Host.Step(2);

        // The touch is held for 20 frames, so a check of whether it is down, rather than of when
        // it began, would report many taps here.
        Assert.Equal([new Vector3(300, 500, 0)], taps);
    }

    [Fact]
    public void Every_tap_on_an_enemy_counts_even_on_one_already_leaving_and_a_target_gone_during_the_dash_is_skipped()
    {
        using var game = new FarmTestGame();
        var stage = game.Presenter;
        var leaving = Walker(stage, tile: 0);
        var vanishing = Walker(stage, tile: 2);
        game.StepSeconds(2f);

        game.TapOn(leaving);
        game.StepSeconds(0.3f);
        Assert.Equal(BehaviourPhase.Die, leaving.CurrentPhase);
        // The enemy is already in its Die phase, yet the tap still raises the count to 2.
        game.TapOn(leaving);
        Assert.Equal(2, stage.NumOfAttackedEnemies);

        game.StepSeconds(0.5f);
        game.TapOn(vanishing);
        // Destroyed after the tap but before the dash arrives, so the strike finds its target
        // gone.
        EngineObject.Destroy(vanishing.gameObject);
        game.StepSeconds(0.4f);

        // The count goes up with the tap, not with the strike, so the vanished enemy is included.
        Assert.Equal(3, stage.NumOfAttackedEnemies);
        Assert.True(vanishing == null);
        Assert.Empty(game.Host.Logs.AtLeast(LogLevel.Error));
    }

    [Fact]
    public void A_struck_bomb_stuns_for_a_second_and_a_half_in_which_taps_do_nothing_and_a_bomb_gone_during_the_dash_stuns_nobody()
    {
        using var game = new FarmTestGame();
        var stage = game.Presenter;
        var enemy = Walker(stage, tile: 8);
        var gone = FarmBombPresenter.Create();
        game.Host.StepUntil(() => MathF.Abs(gone.transform.position.X) < 1.2f && FarmTestGame.IsOnTop(gone), 600);
        // The wait above already made sure that the bomb is on top, so the tap goes straight to
        // its position.
        game.TapWorld(gone.transform.position);
        EngineObject.Destroy(gone.gameObject);
        game.StepSeconds(0.4f);
        Assert.False(stage.IsStan);

        var bomb = FarmBombPresenter.Create();
        game.Host.StepUntil(() => MathF.Abs(bomb.transform.position.X) < 1.2f && FarmTestGame.IsOnTop(bomb), 600);
        game.TapWorld(bomb.transform.position);
        game.StepSeconds(0.3f);
        Assert.True(bomb.HasDamaged);
        Assert.True(stage.IsStan);
        game.TapWorld(enemy.transform.position);
        game.TapWorld(bomb.transform.position);
        // Both taps fell within the stun. The count also shows that the earlier taps on bombs are
        // not counted as enemies struck.
        Assert.Equal(0, stage.NumOfAttackedEnemies);

        // The stun began during the 0.3 seconds already stepped, so another 1.5 seconds is enough
        // to outlast it.
        game.StepSeconds(1.5f);
        Assert.False(stage.IsStan);
        game.TapAnEnemy();
        Assert.Equal(1, stage.NumOfAttackedEnemies);
    }

    [Fact]
    public void Time_scale_zero_freezes_the_clock_the_walks_the_bombs_and_the_spawns()
    {
        using var game = new FarmTestGame();
        game.StepSeconds(3.5f);
        var bomb = FarmBombPresenter.Create();
        game.StepSeconds(0.5f);
        var timer = game.Presenter.StageState.PhaseTimer;
        // Positions are kept per enemy, so that each can be compared with its own place after the
        // freeze.
        var enemies = game.Enemies.ToDictionary(e => e, e => e.transform.position);
        var bombAt = bomb.transform.position;

        Time.timeScale = 0f;
        game.StepSeconds(3f);
        // Everything is captured before the time scale is restored and asserted only afterwards,
        // so a failed assertion does not leave the process-wide clock stopped.
        var frozen = (game.Presenter.StageState.PhaseTimer, game.Enemies.Count, bomb.transform.position);
        var walked = enemies.Count(pair => pair.Key.transform.position != pair.Value);
        Time.timeScale = 1f;
        game.StepSeconds(0.5f);

        // Without an enemy on the board the check for movement would pass while proving nothing.
        Assert.NotEmpty(enemies);
        Assert.Equal((timer, enemies.Count, bombAt), frozen);
        Assert.Equal(0, walked);
        Assert.True(game.Presenter.StageState.PhaseTimer < timer);
    }

    // An enemy of the stage walking from the side to a tile of the top or bottom row.
    private static FarmEnemyPresenter Walker(InGameFarmPresenter stage, int tile) =>
        FarmEnemyPresenter.Create(
            FarmEnemyPresenter.EnemyType.Boar,
            stage,
            stage,
            new Queue<DestroyFarmViewModel>([new DestroyFarmViewModel(tile, stage._farmStageCreateView!.farmViews[tile].transform.position)]),
            Observable.Never<Unit>());

    /// <summary>
    /// MoveTo needs only a transform, so an empty object stands in for an enemy.
    /// </summary>
    private static Transform Marker(Vector3 at)
    {
        var marker = new GameObject("Target");
        marker.transform.position = at;
        return marker.transform;
    }
}
