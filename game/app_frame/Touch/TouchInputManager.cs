using System.Numerics;
using Engine.Timing;
using StillRivers.Common;
using EngineInput = Engine.Input.Input;

namespace Velto.Common.UI;

/// <summary>
/// Turns the first finger's touches into one-frame gestures: a short tap, an upward swipe and a
/// downward swipe. The watchers step after every component's update, so a reader in its update sees
/// each gesture in the frame after the release, for exactly that frame.
/// </summary>
public sealed class TouchInputManager : SingletonComponent<TouchInputManager>
{
    /// <summary>The distance limit of all three gestures, in screen pixels (a tap moves at most this far, a swipe at least).</summary>
    public const float SWIPE_THRESHOLD = 100.0f;

    private const float TapTimeLimit = 0.25f;
    private const float SwipeTimeLimit = 0.5f;

    private TouchGestureWatcher? _singleTouch;
    private TouchGestureWatcher? _swipeUp;
    private TouchGestureWatcher? _swipeDown;
    private bool _running;

    /// <summary>The watchers run while this holds; once it is false they stop after their next step.</summary>
    public bool IsProcessing = true;

    /// <summary>True during the one frame in which a short tap ended.</summary>
    public bool IsSingleTouch => _singleTouch?.Detected ?? false;

    /// <summary>True during the one frame in which an upward swipe ended (screen y grows upward).</summary>
    public bool IsSwipeUp => _swipeUp?.Detected ?? false;

    /// <summary>True during the one frame in which a downward swipe ended.</summary>
    public bool IsSwipeDown => _swipeDown?.Detected ?? false;

    /// <summary>
    /// Starts the tap, swipe-up and swipe-down watchers, in that order. A call while they run changes
    /// nothing: a second set would only repeat the first (the debug restart runs the start-up again).
    /// </summary>
    public void LaunchRoutine()
    {
        if (_running)
        {
            return;
        }
        _singleTouch = new TouchGestureWatcher(TapTimeLimit, static (start, last) => Vector2.Distance(start, last) <= SWIPE_THRESHOLD);
        _swipeUp = new TouchGestureWatcher(SwipeTimeLimit, static (start, last) => last.Y - start.Y >= SWIPE_THRESHOLD);
        _swipeDown = new TouchGestureWatcher(SwipeTimeLimit, static (start, last) => start.Y - last.Y >= SWIPE_THRESHOLD);
        _running = true;
    }

    /// <summary>Steps the watchers once a frame, after updates, task continuations and tweens.</summary>
    protected override void LateUpdate()
    {
        if (!_running)
        {
            return;
        }
        if (!IsProcessing)
        {
            _singleTouch!.Stop();
            _swipeUp!.Stop();
            _swipeDown!.Stop();
            _running = false;
            return;
        }
        var count = EngineInput.touchCount;
        var first = count > 0 ? EngineInput.GetTouch(0) : default;
        var now = Time.time;
        _singleTouch!.Step(count, first, now);
        _swipeUp!.Step(count, first, now);
        _swipeDown!.Step(count, first, now);
    }
}
