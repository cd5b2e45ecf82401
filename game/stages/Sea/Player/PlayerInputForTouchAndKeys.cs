using Velto.Interface;

namespace Velto.View.InGameSea;

/// <summary>The desktop game's steering: the mouse drags as a finger does, and A and D steer as well.</summary>
public sealed class PlayerInputForTouchAndKeys(PlayerInputForSmartphone touch, PlayerInputForDesktop keys) : IPlayerInputInSea
{
    /// <inheritdoc />
    // Both are read every time, so the touch input sees every landing.
    public bool IsGetRightDirInput() => touch.IsGetRightDirInput() | keys.IsGetRightDirInput();

    /// <inheritdoc />
    public bool IsGetLeftDirInput() => touch.IsGetLeftDirInput() | keys.IsGetLeftDirInput();
}
