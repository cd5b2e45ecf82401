using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scene "Album".</summary>
public sealed partial class AlbumScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Album];
}
