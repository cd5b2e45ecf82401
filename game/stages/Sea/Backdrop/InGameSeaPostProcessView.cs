using Engine.Objects;
using Velto.Setup;

namespace Velto.View.InGameSea;

/// <summary>
/// Switches the camera's post-process on when the sea scene starts. The camera draws no effect of its
/// own; the sea's underwater look is painted into its backdrops and the light over them.
/// </summary>
public sealed class InGameSeaPostProcessView : Behaviour
{
    /// <summary>At the view's first frame, once the run-long camera of "Setup" is there.</summary>
    protected override void Start()
    {
        var camera = MainCamera.Instance;
        if (camera != null)
        {
            camera.EnablePostProcessing = true;
        }
    }
}
