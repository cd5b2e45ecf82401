using Engine.Objects;
using Engine.UI;
using Velto.Setup;

namespace Velto.Common;

/// <summary>Puts a scene's canvas in front of the resident main camera when the scene asks for camera space.</summary>
public sealed class CanvasController : Behaviour
{
    /// <summary>The canvas (scene data).</summary>
    public Canvas? m_Canvas;

    /// <summary>The render mode wanted (scene data); only camera space changes anything.</summary>
    public RenderMode m_RenderMode;

    /// <summary>Runs when the object is created, once the scene data is set.</summary>
    protected override void Awake()
    {
        if (m_RenderMode != RenderMode.ScreenSpaceCamera || !IsAlive(m_Canvas))
        {
            return;
        }
        m_Canvas.worldCamera = MainCamera.TryGetInstance(out var camera) ? camera.MainCam : null;
        m_Canvas.renderMode = m_RenderMode;
    }
}
