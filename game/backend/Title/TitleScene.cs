using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "Title".</summary>
public sealed partial class TitleScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Title];
}
