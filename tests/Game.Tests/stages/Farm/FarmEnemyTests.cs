/*
 * Checks the farm board's layout and target choice, then follows enemies and bombs through timed
 * steps. Enemies are made by the Spawn helpers with a route of tiles and the nested Stage, which
 * stands in for the stage they report to: it records destroyed tiles, counts requests for a new
 * target and can refuse. Time moves when a test steps the game, so the expected states follow from
 * adding up walking, trampling and pause times.
 */
using System.Numerics;
using R3;
using Velto.Presenter;
using Velto.Presenter.Enemy;
using Velto.View.InGameFarm;
using static Config.InGameParams;
using static Velto.Model.InGameFarm.FarmEnemyModel;

namespace Game.Tests.Stages.Farm;

/// <summary>The farm's board, enemies and bombs in the farm scene while its how-to slide holds the play, so only what a test makes moves.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class FarmEnemyTests : IDisposable
{
    private readonly FarmTestGame _game = new(showSlide: true);
    private readonly Stage _stage = new();
    /// <summary>
    /// Passed to each spawned enemy as the signal that the game has ended; a test raises it by
    /// hand.
    /// </summary>
    private readonly Subject<Unit> _finish = new();

    public void Dispose()
    {
        _finish.Dispose();
        _game.Dispose();
    }

    [Fact]
    public void The_board_lays_out_its_tiles_row_by_row_and_routes_enemies_by_phase()
    {
        var board = _game.Board;
        // Names are row then column and the index is row * 3 + column. Tile 2 is "0 2" at x 1, y
        // 1, and tile 6 is "2 0" at x -1, y -1.
        Assert.Equal(("0 2", new Vector3(1, 1, 0)), (board.farmViews[2].name, board.farmViews[2].transform.position));
        Assert.Equal(("2 0", new Vector3(-1, -1, 0)), (board.farmViews[6].name, board.farmViews[6].transform.position));

        // Targets are drawn at random, so the rules are checked over twenty draws.
        for (var draw = 0; draw < 20; draw++)
        {
            var one = Assert.Single(board.RandomDest(FarmStagePhase.Phase1));
            Assert.Equal(board.farmViews[one.Index].transform.position, one.Position);
            var hover = Assert.Single(board.RandomDest(FarmStagePhase.Phase3));
            Assert.Equal(board.farmViews[hover.Index].transform.position + new Vector3(0, 1, 0), hover.Position);
            var row = board.RandomDest(FarmStagePhase.Phase2).Select(t => t.Index).ToArray();
            Assert.Equal(3, row.Length);
            // A row route may run either way, such as 3, 4, 5 or 5, 4, 3. The check after it rules
            // out runs that cross rows, such as 2, 3, 4.
            Assert.True(row.SequenceEqual(Enumerable.Range(row.Min(), 3)) || row.SequenceEqual(Enumerable.Range(row.Min(), 3).Reverse()), string.Join(",", row));
            Assert.Equal(0, row.Min() % 3);
        }
        Assert.Empty(board.RandomDest(FarmStagePhase.Dead));
        // Tile 7 is the one index not listed, which makes the random choice certain.
        Assert.Equal(7, board.GetNewTarget([0, 1, 2, 3, 4, 5, 6, 8])!.Index);
        Assert.Null(board.GetNewTarget([.. Enumerable.Range(0, 9)]));
    }

    /// <summary>
    /// A target in the middle column, at x 0, brings the enemy in from the left; the right column,
    /// at x 1, from the right.
    /// </summary>
    [Theory]
    [InlineData(0.5f, -3f)]
    [InlineData(0f, -3f)]
    [InlineData(1f, 3f)]
    public void An_enemy_comes_in_from_the_side_of_its_first_target(float targetX, float spawnX)
    {
        var enemy = Spawn(new Vector3(targetX, 0, 0));

        Assert.Equal(spawnX, enemy.transform.position.X);
        Assert.Equal(BehaviourPhase.MoveToFarm, enemy.CurrentPhase);
    }

    [Fact]
    public void A_row_route_is_trampled_tile_by_tile_then_the_enemy_asks_for_a_living_tile_and_stays_when_none_is_left()
    {
        var enemy = Spawn(Target(3), Target(4), Target(5));

        // A tile takes 3 s of walking and 1.5 s of trampling. The extra 0.1 s carries over, so the
        // later checks at 9.1 s and 13.6 s also fall just after a tile is due.
        _game.StepSeconds(3f + 1.5f + 0.1f);
        Assert.Equal([3], _stage.Destroyed);
        _game.StepSeconds(3f + 1.5f);
        Assert.Equal([3, 4], _stage.Destroyed);
        _game.StepSeconds(3f + 1.5f);
        Assert.Equal([3, 4, 5], _stage.Destroyed);
        Assert.Equal(1, _stage.TargetsAsked);
        Assert.Equal(BehaviourPhase.MoveToFarm, enemy.CurrentPhase);

        // Set after the first request, so the enemy is already walking to tile 0; the null answers
        // the request it makes once that tile is gone.
        _stage.NewTarget = null;
        _game.StepSeconds(3f + 1.5f + 0.1f);
        Assert.Equal([3, 4, 5, 0], _stage.Destroyed);
        Assert.Equal(BehaviourPhase.Attack, enemy.CurrentPhase);
        var stand = enemy.transform.position;
        _game.StepSeconds(3f);
        Assert.Equal(stand, enemy.transform.position);
    }

    [Fact]
    public void A_stage_that_has_stopped_keeps_its_tile_and_the_enemy_walks_no_further()
    {
        // DestroyFarm now returns false, and the enemy must take that as the end: it neither goes
        // on to tile 4 nor asks for another.
        _stage.Playing = false;
        var enemy = Spawn(Target(3), Target(4));

        _game.StepSeconds(3f + 1.5f + 0.1f);
        var stand = enemy.transform.position;
        _game.StepSeconds(4f);

        Assert.Empty(_stage.Destroyed);
        Assert.Equal(stand, enemy.transform.position);
        Assert.Equal(0, _stage.TargetsAsked);
    }

    /// <summary>
    /// 1.5 s strikes the enemy on its walk, 3.5 s during the trampling, before the tile falls at
    /// 4.5 s.
    /// </summary>
    [Theory]
    [InlineData(1.5f)]
    [InlineData(3.5f)]
    public void A_struck_enemy_stops_walking_destroys_nothing_flies_off_once_and_is_gone_a_second_later(float struckAfter)
    {
        var enemy = Spawn(Target(4));
        _game.StepSeconds(struckAfter);
        var x = enemy.transform.position.X;

        enemy.Die();
        // The second call must change nothing, since an enemy can be struck again while it flies
        // off.
        enemy.Die();
        _game.StepSeconds(0.5f);
        Assert.Equal(BehaviourPhase.Die, enemy.CurrentPhase);
        // Away from the centre line, not on toward the tile.
        Assert.True(MathF.Abs(enemy.transform.position.X) > MathF.Abs(x) + 1f, $"{x} -> {enemy.transform.position.X}");
        _game.StepSeconds(3f);

        Assert.True(enemy == null);
        Assert.Empty(_stage.Destroyed);
        Assert.Equal(0, _stage.TargetsAsked);
    }

    [Fact]
    public void The_game_finish_hides_every_enemy_where_it_stands()
    {
        var enemy = Spawn(Target(4));
        _game.StepSeconds(1f);

        _finish.OnNext(Unit.Default);
        _game.StepSeconds(5f);

        // The enemy is switched off, not destroyed, so its object can still be read here.
        Assert.False(enemy.gameObject.activeSelf);
        Assert.Empty(_stage.Destroyed);
    }

    [Fact]
    public void A_bomb_rolls_across_its_row_pauses_when_struck_then_takes_a_full_ten_seconds_to_leave()
    {
        var bomb = FarmBombPresenter.Create();
        var start = bomb.transform.position;
        Assert.Contains(start, SPAWN_POS);
        Assert.Equal(new Vector3(-start.X, start.Y, 0), bomb.Destination);
        _game.Host.StepUntil(() => MathF.Abs(bomb.transform.position.X) < 0.5f, 700);

        bomb.Damaged();
        // A second strike at once must not lengthen the pause, which ends between 0.35 s and 0.45
        // s.
        bomb.Damaged();
        var struckAt = bomb.transform.position;
        _game.StepSeconds(0.35f);
        Assert.Equal(struckAt, bomb.transform.position);
        _game.StepSeconds(0.1f);
        Assert.NotEqual(struckAt, bomb.transform.position);
        // This reaches 9.75 s after the strike. The bomb was near the middle, so at its old speed
        // it would have left already; the crossing starts over with ten seconds and ends before
        // 10.55 s.
        _game.StepSeconds(9.3f);
        Assert.True(bomb != null);
        _game.StepSeconds(0.8f);

        Assert.True(bomb == null);
    }

    /// <summary>
    /// The one stage object serves both as the destroyer of tiles and as the source of new targets.
    /// </summary>
    private FarmEnemyPresenter Spawn(params DestroyFarmViewModel[] route) =>
        FarmEnemyPresenter.Create(FarmEnemyPresenter.EnemyType.Bear, _stage, _stage, new Queue<DestroyFarmViewModel>(route), _finish);

    /// <summary>
    /// For tests where just the position matters; index 4 is merely a valid tile.
    /// </summary>
    private FarmEnemyPresenter Spawn(Vector3 target) => Spawn(new DestroyFarmViewModel(4, target));

    private DestroyFarmViewModel Target(int index) => new(index, _game.Board.farmViews[index].transform.position);

    private sealed class Stage : IDestroyFarm, IAddNewTarget
    {
        public bool Playing { get; set; } = true;

        public List<int> Destroyed { get; } = [];

        public int TargetsAsked { get; private set; }

        public DestroyFarmViewModel? NewTarget { get; set; } = new(0, new Vector3(-1, 1, 0));

        /// <summary>
        /// The return value tells the enemy whether the tile was taken; a stopped stage records
        /// nothing.
        /// </summary>
        public bool DestroyFarm(int index)
        {
            if (Playing)
            {
                Destroyed.Add(index);
            }
            return Playing;
        }

        public DestroyFarmViewModel? GetNewTarget()
        {
            // Counted even when the answer is null, so tests can tell an unanswered request from
            // none.
            TargetsAsked++;
            return NewTarget;
        }
    }
}
