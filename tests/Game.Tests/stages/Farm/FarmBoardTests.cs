/*
 * Tests the farm's state model: how tiles ripen with time, what a harvest counts and how crops are
 * drawn from a list of ids. Each test initializes a model on a three by three map, moves time on
 * with DecrementTimer and reads phases or results back. The crop drawn for a tile can vary, so
 * expected values are worked out from the model's own FarmModels. The game host runs throughout
 * and supplies the log that the missing-record cases count.
 */
using Game.Tests.Support;
using Microsoft.Extensions.Logging;
using Velto.Model.InGameFarm;
using static Config.InGameParams;

namespace Game.Tests.Stages.Farm;

[Collection(ProcessWideCollection.Name)]
public sealed class FarmBoardTests : IDisposable
{
    /// <summary>
    /// Nine tiles, indexed 0 to 8, with 4 in the middle.
    /// </summary>
    private static readonly InGameFarmStageMapInfo Map = new() { Yoko = 3, Tate = 3 };
    private readonly GameTestHost _game = GameTestHost.Start();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Each limit still belongs to the earlier phase: at exactly 20 s the board is in Phase1, and
    /// just past it in Phase2.
    /// </summary>
    [Theory]
    [InlineData(20f, FarmStagePhase.Phase1)]
    [InlineData(20.01f, FarmStagePhase.Phase2)]
    [InlineData(40f, FarmStagePhase.Phase2)]
    [InlineData(40.01f, FarmStagePhase.Phase3)]
    public void The_board_ripens_by_the_seconds_left_and_a_dead_tile_stays_dead(float elapsed, FarmStagePhase expected)
    {
        var model = new InGameFarmStageStateModel();
        model.Initialize(Map, ["farm_round_tomato"]);
        model.SetPhase(4, FarmStagePhase.Dead);

        model.DecrementTimer(elapsed);

        Assert.Equal(expected, model.GetCurrentPhase());
        Assert.Equal([.. Enumerable.Repeat(expected, 4), FarmStagePhase.Dead, .. Enumerable.Repeat(expected, 4)], model.FarmPhases);
        Assert.Equal([4], model.GetDeadFarmIndexList());
    }

    [Fact]
    public void The_harvest_counts_ripe_tiles_per_crop_in_tile_order_and_leaves_out_crops_with_none_ripe()
    {
        var model = new InGameFarmStageStateModel();
        model.Initialize(Map, ["farm_round_tomato", "farm_potato", "farm_strawberry"]);
        var crops = model.FarmModels;
        // Distinct keeps first appearances, so this is the order in which crops occur on the
        // tiles, not the order of the ids passed in.
        var order = crops.Select(c => c!.Id).Distinct().ToList();
        // 41 s is past the 40 s limit, so every tile is in Phase3 and counts as ripe.
        model.DecrementTimer(41f);
        // Every tile of the first crop drawn is trampled: it is absent, not 0.
        for (var i = 0; i < crops.Length; i++)
        {
            if (crops[i]!.Id == order[0])
            {
                model.SetPhase(i, FarmStagePhase.Dead);
            }
        }

        // If all nine tiles drew the same crop, this is empty and the checks still hold.
        var expected = order.Skip(1).ToDictionary(id => id, id => crops.Count(c => c!.Id == id));
        Assert.Equal(expected, model.GetResult());
        Assert.Equal(order.Skip(1), model.GetResult().Keys);
        Assert.Equal(9 - crops.Count(c => c!.Id == order[0]), model.GetResult().Values.Sum());
    }

    /// <summary>
    /// An id without a record is left out of the draw, so the other crop fills all nine tiles. With
    /// no record found at all, the tiles stay null and the harvest is empty.
    /// </summary>
    [Theory]
    [InlineData(new[] { "farm_round_tomato", "sea_wave_kelp" }, new[] { "farm_round_tomato" }, 1)]
    [InlineData(new[] { "farm_potato", "farm_potato", "farm_potato" }, new[] { "farm_potato" }, 0)]
    [InlineData(new[] { "../Master/foods_master" }, new string[0], 1)]
    [InlineData(new string[0], new string[0], 0)]
    public void Crops_are_drawn_among_the_records_found_and_an_id_without_one_is_logged_and_grows_nothing(string[] ids, string[] grown, int errors)
    {
        var model = new InGameFarmStageStateModel();
        model.Initialize(Map, ids);
        model.DecrementTimer(45f);

        Assert.Equal(grown, model.FarmModels.Where(c => c is not null).Select(c => c!.Id).Distinct());
        Assert.Equal(grown.Length == 0 ? 9 : 0, model.FarmModels.Count(c => c is null));
        Assert.Equal(grown.Length == 0 ? 0 : 9, model.GetResult().Values.Sum());
        // Only errors that mention a crop record are counted, so other log entries do not disturb
        // the number.
        Assert.Equal(errors, _game.Host.Logs.AtLeast(LogLevel.Error).Count(e => e.Message.Contains("crop record", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_crop_value_outside_the_table_has_no_id()
    {
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => new FarmModel { food = (Foods)99 }.Id);
        Assert.Equal("crop", error.ParamName);
    }
}
