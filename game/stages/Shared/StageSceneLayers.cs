namespace Velto.SceneData;

/// <summary>The canvas orders of a stage scene, back to front.</summary>
public static class StageSceneLayers
{
    /// <summary>A camera canvas behind the world's sprites.</summary>
    public const int Backdrop = -10;

    /// <summary>The read-outs and controls over the play.</summary>
    public const int Hud = 10;

    /// <summary>The how-to page over the play.</summary>
    public const int Slide = 20;

    /// <summary>Above the loading panel (1000), so the window of a failed end can be answered.</summary>
    public const int ErrorWindow = 1050;
}
