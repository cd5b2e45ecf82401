using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scenes "Shop", "Common".</summary>
public sealed partial class ShopScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Shop, SceneNames.Common];
}
