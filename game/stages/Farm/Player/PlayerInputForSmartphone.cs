using System.Numerics;
using Engine.Input;
using EngineInput = Engine.Input.Input;

namespace Velto.View.InGameFarm;

/// <summary>Taps from the touch screen: one tap in the frame a first touch begins, however long it is held.</summary>
public sealed class PlayerInputForSmartphone : IClickScreenReceiver
{
    /// <inheritdoc />
    public bool IsClickScreen() => ValidateTouch() && EngineInput.GetTouch(0).phase == TouchPhase.Began;

    /// <inheritdoc />
    public Vector3 GetClickPos() => ValidateTouch() ? new Vector3(EngineInput.GetTouch(0).position, 0) : Vector3.Zero;

    /// <summary>True while at least one touch is on the screen.</summary>
    public bool ValidateTouch() => EngineInput.touchCount > 0;
}
