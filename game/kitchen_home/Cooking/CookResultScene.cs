using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "CookResult".</summary>
public sealed partial class CookResultScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.CookResult];
}
