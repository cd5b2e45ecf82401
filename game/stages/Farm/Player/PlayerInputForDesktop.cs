using System.Numerics;
using Engine.Input;
using EngineInput = Engine.Input.Input;

namespace Velto.View.InGameFarm;

/// <summary>Taps from the mouse: the frame the left button goes down, at the pointer.</summary>
public sealed class PlayerInputForDesktop : IClickScreenReceiver
{
    /// <inheritdoc />
    // The window host turns the left button into touch 0, so its first frame is the press.
    public bool IsClickScreen() => EngineInput.touchCount > 0 && EngineInput.GetTouch(0).phase == TouchPhase.Began;

    /// <inheritdoc />
    public Vector3 GetClickPos() => new(EngineInput.pointerPosition, 0);
}
