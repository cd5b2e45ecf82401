using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "InGameSea".</summary>
public sealed partial class InGameSeaScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.InGameSea];
}
