using Common.Util;
using Config;
using StillRivers.Model;
using static Config.InGameParams;

namespace Velto.Model.InGameFarm;

/// <summary>
/// The farm board's state: the seconds left, one phase per tile and one crop per tile. Every living tile
/// ripens with the clock (phase 1 from 60 s, phase 2 below 40 s, phase 3 below 20 s); a destroyed tile
/// stays dead. Each change is published.
/// </summary>
public sealed class InGameFarmStageStateModel : BaseModel<InGameFarmStageStateModel>
{
    /// <summary>One phase per tile, by tile index.</summary>
    public FarmStagePhase[] FarmPhases { get; private set; } = [];

    /// <summary>One crop per tile, by tile index; none where no crop record was found.</summary>
    public FarmModel?[] FarmModels { get; private set; } = [];

    /// <summary>Seconds of play left.</summary>
    public float PhaseTimer { get; private set; }

    /// <summary>A fresh board of <paramref name="mapInfo"/>'s size, every tile in phase 1 with a crop drawn from <paramref name="acquirableFoods"/>.</summary>
    public void Initialize(InGameFarmStageMapInfo mapInfo, string[] acquirableFoods)
    {
        ArgumentNullException.ThrowIfNull(mapInfo);
        PhaseTimer = GAME_TIMER_IN_FARM;
        FarmPhases = new FarmStagePhase[mapInfo.TileCount];
        FarmModels = new FarmModel?[mapInfo.TileCount];
        Array.Fill(FarmPhases, FarmStagePhase.Phase1);
        LoadFarmModels(acquirableFoods);
        NotifyMe();
    }

    /// <summary>
    /// Gives each tile, in index order, a crop drawn uniformly among the records of the distinct ids. An id
    /// without a record is logged and left out of the draw; with no record at all every tile stays empty.
    /// </summary>
    public void LoadFarmModels(string[] acquirableFoods)
    {
        ArgumentNullException.ThrowIfNull(acquirableFoods);
        var records = acquirableFoods
            .Where(static id => !string.IsNullOrEmpty(id))
            .Distinct(StringComparer.Ordinal)
            .Select(FarmModelRecords.Load)
            .Where(static model => model is not null)
            .ToArray();
        for (var i = 0; i < FarmModels.Length; i++)
        {
            FarmModels[i] = records.Length == 0 ? null : records[RandomIndex.Below(records.Length)];
        }
    }

    /// <summary>Takes <paramref name="deltaTime"/> seconds off the clock and ripens the living tiles to match.</summary>
    public void DecrementTimer(float deltaTime)
    {
        PhaseTimer -= deltaTime;
        UpdateFarmPhase();
        NotifyMe();
    }

    /// <summary>Every tile that is not dead takes the phase of the clock.</summary>
    public void UpdateFarmPhase()
    {
        var phase = GetCurrentPhase();
        for (var i = 0; i < FarmPhases.Length; i++)
        {
            if (FarmPhases[i] != FarmStagePhase.Dead)
            {
                FarmPhases[i] = phase;
            }
        }
    }

    /// <summary>Sets the phase of one tile.</summary>
    public void SetPhase(int index, FarmStagePhase phase)
    {
        FarmPhases[index] = phase;
        NotifyMe();
    }

    /// <summary>The indices of the dead tiles, ascending.</summary>
    public List<int> GetDeadFarmIndexList()
    {
        var dead = new List<int>();
        for (var i = 0; i < FarmPhases.Length; i++)
        {
            if (FarmPhases[i] == FarmStagePhase.Dead)
            {
                dead.Add(i);
            }
        }
        return dead;
    }

    /// <summary>The phase of the clock: 1 from 40 s up, 2 from 20 s up, else 3.</summary>
    public FarmStagePhase GetCurrentPhase() => PhaseTimer >= PHASE2_TIMER
        ? FarmStagePhase.Phase1
        : PhaseTimer >= PHASE3_TIMER ? FarmStagePhase.Phase2 : FarmStagePhase.Phase3;

    /// <summary>True while at least one tile lives.</summary>
    public bool HasLivingTile() => Array.Exists(FarmPhases, static phase => phase != FarmStagePhase.Dead);

    /// <summary>
    /// The harvest: per crop food id, in tile order of first appearance, the number of tiles in phase 3.
    /// Empty tiles yield nothing, and a crop with no ripe tile is absent.
    /// </summary>
    public OrderedDictionary<string, int> GetResult()
    {
        var result = new OrderedDictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < FarmPhases.Length; i++)
        {
            var crop = FarmModels[i];
            if (FarmPhases[i] != FarmStagePhase.Phase3 || crop is null)
            {
                continue;
            }
            result[crop.Id] = result.GetValueOrDefault(crop.Id) + 1;
        }
        return result;
    }
}
