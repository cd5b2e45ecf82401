using System.Numerics;
using Engine.Input;

namespace Velto.Common.UI;

/// <summary>
/// Follows the first finger from its first frame to the frame after it lifts and then asks whether
/// the movement was one gesture. Its flag is raised for the one step after the release.
/// </summary>
internal sealed class TouchGestureWatcher
{
    private readonly float _timeLimit;
    private readonly Func<Vector2, Vector2, bool> _matchesPath;
    private float _startTime;
    private bool _touchedLastFrame;
    private Vector2 _startPosition;
    private Vector2 _lastPosition;

    /// <param name="timeLimit">Longest gesture, in game-clock seconds (inclusive).</param>
    /// <param name="matchesPath">Whether the movement from the start to the last position is this gesture.</param>
    public TouchGestureWatcher(float timeLimit, Func<Vector2, Vector2, bool> matchesPath)
    {
        _timeLimit = timeLimit;
        _matchesPath = matchesPath;
    }

    /// <summary>True during the one step after a matching release.</summary>
    public bool Detected { get; private set; }

    /// <summary>
    /// One frame: <paramref name="touchCount"/> fingers are down (those lifting this frame included),
    /// <paramref name="firstTouch"/> is finger 0 when any is, and <paramref name="now"/> is the game clock.
    /// </summary>
    public void Step(int touchCount, Touch firstTouch, float now)
    {
        Detected = false;
        if (touchCount > 0)
        {
            if (firstTouch.phase == TouchPhase.Began)
            {
                _startPosition = firstTouch.position;
                _startTime = now;
            }
            _lastPosition = firstTouch.position;
        }
        else if (_touchedLastFrame)
        {
            Detected = now - _startTime <= _timeLimit && _matchesPath(_startPosition, _lastPosition);
        }
        _touchedLastFrame = touchCount > 0;
    }

    /// <summary>Lowers the flag for good when the watcher stops, so no stale gesture stays visible.</summary>
    public void Stop() => Detected = false;
}
