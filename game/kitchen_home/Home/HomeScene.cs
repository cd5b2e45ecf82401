using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scenes "Home", "Common".</summary>
public sealed partial class HomeScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Home, SceneNames.Common];
}
