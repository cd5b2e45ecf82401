using Common.Scene;
using Config;

#pragma warning disable CA1050 // The resident scene's screen class sits outside any namespace, as its neighbours' code names it.

/// <summary>The resident "Common" scene as a screen of its own; screens list "Common" themselves, so nothing changes to it.</summary>
public sealed class CommonScene : BaseScene
{
    public override List<string> Scenes { get; set; } = [SceneNames.Common];
}
