using System.Numerics;
using Common.Util;
using Engine.Injection;
using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Model.InGameFarm;
using static Config.InGameParams;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>
/// The board of the farm: lays out its tiles row by row around the origin, reports the taps on the screen,
/// and picks the routes of new enemies and new targets for enemies that have trampled theirs.
/// </summary>
public sealed class InGameFarmStageCreateView : Behaviour
{
    /// <summary>Where a phase-3 enemy (the flying saucer) stops: above its tile.</summary>
    public static readonly Vector3 HoverOffset = new(0, 1, 0);

    /// <summary>The board's size (scene data).</summary>
    public InGameFarmStageMapInfo mapInfo = new();

    /// <summary>The tiles in index order (scene data).</summary>
    public FarmView[] farmViews = [];

    /// <summary>What every tile shows before play (scene data).</summary>
    public Sprite? initSproutSprite;

    [Inject]
    private IClickScreenReceiver? _clickScreenReceiver = null;

    public InGameFarmStageMapInfo MapInfo => mapInfo;

    /// <summary>The screen position (pixels, y up) of each frame's tap.</summary>
    public Observable<Vector3> OnClickScreenObservable
    {
        get
        {
            var receiver = _clickScreenReceiver ?? throw new InvalidOperationException("The farm's installer binds the tap input of its board.");
            return Observable.EveryUpdate(GetCancellationTokenOnDestroy())
                .Where(receiver, static (_, input) => input.IsClickScreen())
                .Select(receiver, static (_, input) => input.GetClickPos());
        }
    }

    /// <summary>Places tile j + i × columns at (j − 1, 1 − i), names it "i j" and shows it white with the sprout.</summary>
    public void SetupTilingStage()
    {
        for (var i = 0; i < mapInfo.Tate; i++)
        {
            for (var j = 0; j < mapInfo.Yoko; j++)
            {
                var tile = farmViews[j + (i * mapInfo.Yoko)];
                tile.transform.position = new Vector3(j - 1, 1 - i, 0);
                tile.gameObject.name = string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0} {1}", i, j);
                tile.SetView(FarmViewModel.Phase1, initSproutSprite);
            }
        }
    }

    public void SetFarmView(FarmViewModel model, int index) => farmViews[index].SetView(model);

    public void SetFarmView(Color color, Sprite? sprite, int index) => farmViews[index].SetView(color, sprite);

    /// <summary>
    /// A new enemy's route: in phase 1 one random tile; in phase 2 a whole random row, left to right or right
    /// to left; in phase 3 a hover above one random tile. Dead tiles may be on it.
    /// </summary>
    public Queue<DestroyFarmViewModel> RandomDest(FarmStagePhase phase)
    {
        var route = new Queue<DestroyFarmViewModel>();
        switch (phase)
        {
            case FarmStagePhase.Phase1:
                route.Enqueue(Target(RandomIndex.Below(farmViews.Length), Vector3.Zero));
                break;
            case FarmStagePhase.Phase2:
                var row = RandomIndex.Below(mapInfo.Tate);
                var leftToRight = RandomIndex.Below(2) == 0;
                for (var k = 0; k < mapInfo.Yoko; k++)
                {
                    var column = leftToRight ? k : mapInfo.Yoko - 1 - k;
                    route.Enqueue(Target(column + (row * mapInfo.Yoko), Vector3.Zero));
                }
                break;
            case FarmStagePhase.Phase3:
                route.Enqueue(Target(RandomIndex.Below(farmViews.Length), HoverOffset));
                break;
            default:
                break;
        }
        return route;
    }

    /// <summary>A random tile not in <paramref name="excludeTargetList"/>, at its place; none when every tile is excluded.</summary>
    public DestroyFarmViewModel? GetNewTarget(List<int> excludeTargetList)
    {
        ArgumentNullException.ThrowIfNull(excludeTargetList);
        var candidates = Enumerable.Range(0, mapInfo.TileCount).Where(i => !excludeTargetList.Contains(i)).ToArray();
        return candidates.Length == 0 ? null : Target(candidates[RandomIndex.Below(candidates.Length)], Vector3.Zero);
    }

    private DestroyFarmViewModel Target(int index, Vector3 offset) => new(index, farmViews[index].transform.position + offset);
}
