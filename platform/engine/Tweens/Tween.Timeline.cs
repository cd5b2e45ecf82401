namespace Engine.Tweens;

public abstract partial class Tween
{
    /// <summary>Advances a free-standing tween by one frame's time.</summary>
    internal void Advance(float scaledSeconds, float unscaledSeconds)
    {
        if (IsTargetGone())
        {
            Finish(completed: false);
            return;
        }
        if (IsPaused || IsComplete)
        {
            return;
        }
        Goto(_elapsed + (IsUnscaled ? unscaledSeconds : scaledSeconds), forceEnd: false);
    }

    /// <summary>True when the target was destroyed, or the tween's scene unloaded.</summary>
    internal virtual bool IsTargetGone() =>
        (Target is not null && !Target.IsAlive()) || _scene is { IsLoaded: false };

    /// <summary>
    /// Moves the tween to <paramref name="elapsed"/> seconds on its own timeline (delay included) and
    /// writes the value there. A sequence calls this on its members with times that may go backward.
    /// </summary>
    internal void Goto(double elapsed, bool forceEnd)
    {
        if (Parent is null && !IsActive)
        {
            return;
        }
        _elapsed = elapsed;
        var t = elapsed - Delay;
        if (t < 0 && !forceEnd)
        {
            if (_started)
            {
                // A sequence rewinding past this tween's start puts it back at its start value.
                _cycle = 0;
                _endReached = false;
                Render(0f, reversed: false);
            }
            return;
        }
        if (!_started)
        {
            _started = true;
            OnFirstStart();
            StartCallbacks?.Invoke();
            if (!Root.IsActive)
            {
                return;
            }
        }
        var total = Loops < 0 ? double.PositiveInfinity : (double)Duration * Loops;
        var done = forceEnd || t >= total - EndTolerance;
        int cycle;
        float local;
        bool reversed;
        if (done)
        {
            // An endless loop completes where a forward cycle ends.
            cycle = Loops < 0 ? Math.Max(_cycle, 0) : Math.Max(0, Loops - 1);
            local = Duration;
            reversed = Loops >= 0 && IsReversed(cycle);
        }
        else
        {
            cycle = Duration <= 0 ? 0 : (int)Math.Floor(t / Duration);
            local = Duration <= 0 ? 0f : (float)(t - (double)cycle * Duration);
            reversed = IsReversed(cycle);
        }
        if (_cycle >= 0 && cycle > _cycle)
        {
            OnCycleEnd(IsReversed(_cycle), restartFollows: LoopType == LoopType.Restart);
        }
        _cycle = cycle;
        Render(local, reversed);
        UpdateCallbacks?.Invoke();
        if (!Root.IsActive)
        {
            // A callback of this frame killed the tween (or its sequence): nothing more happens.
            return;
        }
        if (done && !_endReached)
        {
            _endReached = true;
            if (Parent is null)
            {
                Finish(completed: true);
            }
            else
            {
                CompleteCallbacks?.Invoke();
            }
        }
        else if (!done)
        {
            _endReached = false;
        }
    }

    private bool IsReversed(int cycle) => LoopType == LoopType.Yoyo && cycle % 2 == 1;

    private void Finish(bool completed)
    {
        IsComplete = completed;
        IsActive = completed && !AutoKill;
        if (completed)
        {
            CompleteCallbacks?.Invoke();
        }
        else
        {
            KillCallbacks?.Invoke();
        }
        _completion?.TrySetResult();
        _completion = null;
        OnFinished(completed);
    }

    /// <summary>Called once, when the delay is over: value tweens read their start value here.</summary>
    private protected virtual void OnFirstStart()
    {
    }

    /// <summary>Writes the state at <paramref name="local"/> seconds into a cycle.</summary>
    private protected abstract void Render(float local, bool reversed);

    /// <summary>Writes the start state back (a sequence puts every member back, last first).</summary>
    private protected virtual void Rewind() => Render(0f, reversed: false);

    /// <summary>A cycle ended and the next one begins; a sequence lands its members at the cycle's end first.</summary>
    private protected virtual void OnCycleEnd(bool reversed, bool restartFollows)
    {
    }

    private protected virtual void OnFinished(bool completed)
    {
    }
}
