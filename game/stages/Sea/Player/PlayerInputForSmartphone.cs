using System.Numerics;
using Engine.Input;
using Velto.Interface;
using EngineInput = Engine.Input.Input;

namespace Velto.View.InGameSea;

/// <summary>
/// Steering by a sideways drag: once the first finger is <see cref="DragThreshold"/> pixels or more to one
/// side of where it landed, the character moves that way, every frame the finger stays there. A finger is
/// only measured from a landing this input saw, so a touch whose landing it missed never jolts the character.
/// </summary>
public sealed class PlayerInputForSmartphone : IPlayerInputInSea
{
    /// <summary>Screen pixels a finger goes sideways from its landing before it steers.</summary>
    public const float DragThreshold = 100.0f;

    private Vector2 _touchStartPos;
    private int _trackedFinger = -1;

    /// <inheritdoc />
    public bool IsGetRightDirInput() => TouchValidation(out var touch) && touch.position.X - _touchStartPos.X >= DragThreshold;

    /// <inheritdoc />
    public bool IsGetLeftDirInput() => TouchValidation(out var touch) && _touchStartPos.X - touch.position.X >= DragThreshold;

    // The landing frame records the start and steers nothing; any later phase of that same finger is measured.
    private bool TouchValidation(out Touch touch)
    {
        touch = default;
        if (EngineInput.touchCount == 0)
        {
            _trackedFinger = -1;
            return false;
        }
        touch = EngineInput.GetTouch(0);
        if (touch.phase == TouchPhase.Began)
        {
            _touchStartPos = touch.position;
            _trackedFinger = touch.fingerId;
            return false;
        }
        return touch.fingerId == _trackedFinger;
    }
}
