using Common.Scene;
using Config;

namespace Velto.Scene;

/// <summary>The screen of the engine scenes "Book", "Common".</summary>
public sealed partial class BookScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Book, SceneNames.Common];
}
