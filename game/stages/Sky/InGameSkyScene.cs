using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "InGameSky".</summary>
public sealed partial class InGameSkyScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.InGameSky];
}
