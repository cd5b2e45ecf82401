using Engine.Input;
using Velto.Interface;
using EngineInput = Engine.Input.Input;

namespace Velto.View.InGameSea;

/// <summary>Steering by the keyboard: right while D is held, left while A is held.</summary>
public sealed class PlayerInputForDesktop : IPlayerInputInSea
{
    /// <inheritdoc />
    public bool IsGetRightDirInput() => EngineInput.GetKey(KeyCode.D);

    /// <inheritdoc />
    public bool IsGetLeftDirInput() => EngineInput.GetKey(KeyCode.A);
}
