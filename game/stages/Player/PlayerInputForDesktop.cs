using Engine.Input;
using Velto.Interface;
using EngineInput = Engine.Input.Input;

namespace Velto.View.InGame;

/// <summary>The stage input from mouse and keyboard: the left button flies, W swings up, S punches.</summary>
public sealed class PlayerInputForDesktop : IPlayerInput
{
    /// <inheritdoc />
    // The left button is touch 0 on the desktop; its first frame is the press.
    public bool IsReceiveFlyInput() => EngineInput.touchCount > 0 && EngineInput.GetTouch(0).phase == TouchPhase.Began;

    /// <summary>True in the frame W goes down.</summary>
    public bool IsReceiveUpperInput() => EngineInput.GetKeyDown(KeyCode.W);

    /// <inheritdoc />
    public bool IsReceivePunchInput() => EngineInput.GetKeyDown(KeyCode.S);
}
