using Common.Scene;
using Velto.Model;
using Velto.Scene;

namespace Velto.Presenter;

/// <summary>The way into a stage's screen once its quest has started: the stage's parameter, then the change.</summary>
public static class StageScreens
{
    /// <summary>The quest and stage ids of the three stages.</summary>
    public static IReadOnlyList<string> StageIds { get; } = ["Sky", "Sea", "Farm"];

    /// <summary>
    /// Clears the scene parameters, adds the parameter of stage <paramref name="stageId"/> holding
    /// <paramref name="acquirableFoods"/> and changes to that stage's screen. False, with nothing changed,
    /// for an id that is no stage.
    /// </summary>
    public static async Task<bool> ChangeToStage(SceneChanger changer, string stageId, List<string> acquirableFoods)
    {
        ArgumentNullException.ThrowIfNull(changer);
        InGameSceneParameterBase? parameter = stageId switch
        {
            "Sky" => new InGameSceneParameter(acquirableFoods),
            "Sea" => new InGameSeaSceneParameter(acquirableFoods),
            "Farm" => new InGameFarmSceneParameter(acquirableFoods),
            _ => null,
        };
        if (parameter is null)
        {
            return false;
        }
        changer.ClearSceneParameter();
        changer.AddSceneParameter(parameter);
        var change = stageId switch
        {
            "Sky" => changer.ChangeScene<InGameSkyScene>(),
            "Sea" => changer.ChangeScene<InGameSeaScene>(),
            _ => changer.ChangeScene<InGameFarmScene>(),
        };
        await change;
        return true;
    }
}
