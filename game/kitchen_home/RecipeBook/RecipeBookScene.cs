using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "RecipeBook".</summary>
public sealed partial class RecipeBookScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.RecipeBook];
}
