namespace Engine.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline. Members stop playing on their own and follow the
/// sequence; a tween reads its start value when the sequence reaches it. The sequence dies with its
/// target, and also when the target of any member is destroyed, so no callback writes into a dead view.
/// Callbacks run when the timeline passes them going forward (once per cycle).
/// </summary>
public sealed class Sequence : Tween
{
    private readonly List<Entry> _entries = [];
    private double _lastStart;
    private double _cursor;
    private double _position = -1;

    internal Sequence()
        : base(0f)
    {
    }

    /// <summary>Puts <paramref name="tween"/> after everything appended so far.</summary>
    public Sequence Append(Tween tween)
    {
        Place(_cursor, tween);
        _cursor = _lastStart + tween.TotalDuration;
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> together with the last appended or joined member.</summary>
    public Sequence Join(Tween tween)
    {
        Place(_lastStart, tween);
        _cursor = Math.Max(_cursor, _lastStart + tween.TotalDuration);
        return this;
    }

    /// <summary>Plays <paramref name="tween"/> from <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence Insert(float at, Tween tween)
    {
        var start = _lastStart;
        Place(Math.Max(0, at), tween);
        _lastStart = start;
        return this;
    }

    /// <summary>Waits <paramref name="seconds"/> before the next appended member.</summary>
    public Sequence AppendInterval(float seconds)
    {
        ThrowIfPlaying();
        _cursor += Math.Max(0, seconds);
        Duration = (float)Math.Max(Duration, _cursor);
        return this;
    }

    /// <summary>Runs <paramref name="callback"/> after everything appended so far.</summary>
    public Sequence AppendCallback(Action callback) => InsertCallback((float)_cursor, callback);

    /// <summary>Runs <paramref name="callback"/> at <paramref name="at"/> seconds into the sequence.</summary>
    public Sequence InsertCallback(float at, Action callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfPlaying();
        var time = Math.Max(0, at);
        AddInStartOrder(new Entry(time, null, callback));
        Duration = (float)Math.Max(Duration, time);
        return this;
    }

    internal override bool IsTargetGone() =>
        base.IsTargetGone() || _entries.Exists(static e => e.Tween is not null && e.Tween.IsTargetGone());

    private void Place(double start, Tween tween)
    {
        ArgumentNullException.ThrowIfNull(tween);
        ThrowIfPlaying();
        if (tween.Parent is not null || tween.HasStarted || !tween.IsActive || ReferenceEquals(tween, this))
        {
            throw new InvalidOperationException("Only a new tween that is in no other sequence can join a sequence.");
        }
        if (tween.Loops < 0)
        {
            throw new InvalidOperationException("An endlessly looping tween cannot be a member of a sequence.");
        }
        // A member paused while it waited to be placed plays with its sequence.
        tween.Play();
        tween.Parent = this;
        AddInStartOrder(new Entry(start, tween, null));
        _lastStart = start;
        Duration = (float)Math.Max(Duration, start + tween.TotalDuration);
    }

    // The timeline is played every frame: keeping the entries by start (members of one start in the order
    // they were placed) spares a sort each frame. Entries only change before the sequence plays.
    private void AddInStartOrder(Entry entry)
    {
        var at = _entries.Count;
        while (at > 0 && _entries[at - 1].Start > entry.Start)
        {
            at--;
        }
        _entries.Insert(at, entry);
    }

    private void ThrowIfPlaying()
    {
        if (HasStarted)
        {
            throw new InvalidOperationException("A sequence cannot change once it has started playing.");
        }
    }

    private protected override void Render(float local, bool reversed)
    {
        var position = reversed ? Duration - local : local;
        var previous = _position;
        _position = position;
        if (position >= previous)
        {
            foreach (var entry in _entries)
            {
                Play(entry, previous, position);
                if (!Root.IsActive)
                {
                    return;
                }
            }
            return;
        }
        // Latest start first; members of one start keep the order they were placed in.
        var end = _entries.Count;
        while (end > 0)
        {
            var first = end - 1;
            while (first > 0 && _entries[first - 1].Start == _entries[end - 1].Start)
            {
                first--;
            }
            for (var i = first; i < end; i++)
            {
                _entries[i].Tween?.Goto(position - _entries[i].Start, forceEnd: false);
            }
            end = first;
        }
    }

    private static void Play(Entry entry, double previous, double position)
    {
        if (entry.Tween is { } tween)
        {
            if (position >= entry.Start || tween.HasStarted)
            {
                tween.Goto(Math.Min(position - entry.Start, tween.TotalDuration), forceEnd: false);
            }
        }
        else if (previous < entry.Start && entry.Start <= position)
        {
            entry.Callback!();
        }
    }

    private protected override void OnCycleEnd(bool reversed, bool restartFollows)
    {
        Render(Duration, reversed);
        if (restartFollows)
        {
            Rewind();
        }
    }

    /// <summary>Back to every member's start, so the timeline replays them and their callbacks.</summary>
    private protected override void Rewind()
    {
        Render(Duration, reversed: true);
        _position = -1;
    }

    private readonly record struct Entry(double Start, Tween? Tween, Action? Callback);
}
