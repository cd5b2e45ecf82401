using Velto.Common.UI;
using Velto.Interface;

namespace Velto.View.InGame;

/// <summary>The stage input from the touch gestures: a tap flies, a swipe up swings up, a swipe down punches.</summary>
public sealed class PlayerInputForSmartPhone : IPlayerInput
{
    /// <inheritdoc />
    public bool IsReceiveFlyInput() => Gestures is { } g && g.IsSingleTouch;

    /// <summary>True in the frame of an upward swipe.</summary>
    public bool IsReceiveUpperInput() => Gestures is { } g && g.IsSwipeUp;

    /// <inheritdoc />
    public bool IsReceivePunchInput() => Gestures is { } g && g.IsSwipeDown;

    // The watchers live in "Setup"; a stage opened without them reads no gesture.
    private static TouchInputManager? Gestures
    {
        get
        {
            var manager = TouchInputManager.Instance;
            return manager == null ? null : manager;
        }
    }
}
