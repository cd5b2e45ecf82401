using Common.Util;
using Engine.Rendering;
using StillRivers.Common;

namespace Velto.Setup;

/// <summary>The world camera that lives for the whole run, with the shake the stages start on a hit.</summary>
public sealed class MainCamera : SingletonComponent<MainCamera>
{
    /// <summary>The camera (scene data).</summary>
    public Camera? mainCamera;

    /// <summary>The camera's shaking transform (scene data).</summary>
    public ShakeableTransform? shakeableTransform;

    /// <summary>The camera.</summary>
    public Camera? MainCam => mainCamera;

    /// <summary>The effect the sea stage's post-process view hands over when it starts (none at start); the camera draws nothing with it.</summary>
    public Material? EffectMat { get; set; }

    /// <summary>Set by the sea stage's post-process view when it starts; the camera draws nothing with it.</summary>
    public bool EnablePostProcessing { get; set; }

    /// <summary>Shakes the camera by <paramref name="power"/> trauma (0.25 for a hit); shakes add up to a trauma of 1.</summary>
    public void Shake(float power)
    {
        if (shakeableTransform != null)
        {
            shakeableTransform.InduceStress(power);
        }
    }
}
