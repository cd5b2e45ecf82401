namespace Velto.Stages.SceneData;

/// <summary>The sorting orders of a stage scene's canvases, bottom to top.</summary>
public static class StageLayers
{
    /// <summary>The scrolling backdrop, drawn behind the world.</summary>
    public const int Backdrop = -10;

    /// <summary>The hearts, the distance and the controls.</summary>
    public const int Hud = 10;

    /// <summary>The how-to slide, over the play.</summary>
    public const int Slide = 20;

    /// <summary>Above the loading panel (1000), so the window of a failed end can be answered.</summary>
    public const int ErrorWindow = 1050;
}
