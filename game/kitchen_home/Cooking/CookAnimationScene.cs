using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "CookAnimation".</summary>
public sealed partial class CookAnimationScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.CookAnimation];
}
