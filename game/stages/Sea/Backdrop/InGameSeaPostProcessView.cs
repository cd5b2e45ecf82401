using Engine.Objects;
using Engine.Rendering;
using Velto.Setup;

namespace Velto.View.InGameSea;

/// <summary>
/// Switches the camera's post-process on when the sea scene starts. The camera draws no effect of its
/// own; the sea's underwater look is painted into its backdrops and the light over them.
/// </summary>
public sealed class InGameSeaPostProcessView : Behaviour
{
#pragma warning disable IDE1006, CA1051 // Scene-data field name as the sea scene sets it.
    /// <summary>The underwater effect the camera holds while the sea plays (scene data); the camera draws nothing with it.</summary>
    public Material? effectMat;
#pragma warning restore IDE1006, CA1051

    /// <summary>At the view's first frame, once the run-long camera of "Setup" is there.</summary>
    protected override void Start()
    {
        var camera = MainCamera.Instance;
        if (camera != null)
        {
            camera.EffectMat = effectMat;
            camera.EnablePostProcessing = true;
        }
    }
}
