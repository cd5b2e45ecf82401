using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "TutorialInGame".</summary>
public sealed partial class TutorialInGameScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.TutorialInGame];
}
