using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "InGameFarm".</summary>
public sealed partial class InGameFarmScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.InGameFarm];
}
