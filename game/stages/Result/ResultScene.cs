using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scenes "Result", "Common".</summary>
public sealed partial class ResultScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Result, SceneNames.Common];
}
