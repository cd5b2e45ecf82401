using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "OwnedItem".</summary>
public sealed partial class OwnedItemScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.OwnedItem];
}
