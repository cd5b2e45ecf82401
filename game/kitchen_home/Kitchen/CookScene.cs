using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scenes "Cook", "Common".</summary>
public sealed partial class CookScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Cook, SceneNames.Common];
}
