using System.Numerics;

namespace Engine.Input;

/// <summary>
/// Turns the raw pointer and key events of a platform into per-frame touches and keys. A finger
/// goes down in one frame ("began") and comes up no earlier than the next, even when both events
/// arrived between the same two frames, so every tap is seen by code that polls once a frame.
/// </summary>
internal sealed class InputState
{
    private readonly List<RawPointerEvent> _pending = [];
    private readonly List<Touch> _touches = [];
    private readonly HashSet<KeyCode> _held = [];
    private readonly HashSet<KeyCode> _down = [];
    private readonly HashSet<KeyCode> _up = [];

    public IReadOnlyList<Touch> Touches => _touches;

    public void Queue(RawPointerEvent e) => _pending.Add(e);

    public void SetKey(KeyCode key, bool held)
    {
        if (held && _held.Add(key))
        {
            _down.Add(key);
        }
        else if (!held && _held.Remove(key))
        {
            _up.Add(key);
        }
    }

    public bool IsHeld(KeyCode key) => _held.Contains(key);

    public bool WentDown(KeyCode key) => _down.Contains(key);

    public bool WentUp(KeyCode key) => _up.Contains(key);

    /// <summary>Called first in a frame, before the platform reports this frame's key changes.</summary>
    public void BeginKeys()
    {
        _down.Clear();
        _up.Clear();
    }

    /// <summary>Builds this frame's touches from the previous frame's and the events queued since.</summary>
    public void UpdateTouches()
    {
        _touches.RemoveAll(t => t.phase is TouchPhase.Ended or TouchPhase.Canceled);
        for (var i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { phase = TouchPhase.Stationary, deltaPosition = Vector2.Zero };
        }
        if (_pending.Count == 0)
        {
            return;
        }
        var consumed = new HashSet<int>();
        var blocked = new HashSet<int>();
        var kept = new List<RawPointerEvent>();
        foreach (var e in _pending)
        {
            if (blocked.Contains(e.FingerId) || !Apply(e, consumed))
            {
                blocked.Add(e.FingerId);
                kept.Add(e);
            }
        }
        _pending.Clear();
        _pending.AddRange(kept);
    }

    // Returns false when the event must wait for a later frame.
    private bool Apply(RawPointerEvent e, HashSet<int> changedThisFrame)
    {
        var index = _touches.FindIndex(t => t.fingerId == e.FingerId);
        switch (e.Kind)
        {
            case RawPointerKind.Press:
                if (index >= 0)
                {
                    return false;
                }
                _touches.Add(new Touch(e.FingerId, e.Position, Vector2.Zero, TouchPhase.Began));
                changedThisFrame.Add(e.FingerId);
                return true;
            case RawPointerKind.Move:
                if (index < 0)
                {
                    return true;
                }
                var touch = _touches[index];
                var phase = touch.phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
                _touches[index] = touch with { position = e.Position, deltaPosition = touch.deltaPosition + e.Position - touch.position, phase = phase };
                return true;
            default:
                if (index < 0)
                {
                    return true;
                }
                if (changedThisFrame.Contains(e.FingerId))
                {
                    return false;
                }
                var lifted = _touches[index];
                _touches[index] = lifted with { position = e.Position, deltaPosition = e.Position - lifted.position, phase = TouchPhase.Ended };
                changedThisFrame.Add(e.FingerId);
                return true;
        }
    }
}
