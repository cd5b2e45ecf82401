using Engine.Hosting;

namespace Engine.Tasks;

/// <summary>
/// Awaits on the frame loop. Every continuation resumes on the host's thread in the task step of a
/// frame (after update and timers, before late update). An await does not end because the awaiting
/// object is destroyed; pass <c>GetCancellationTokenOnDestroy()</c> for that.
/// </summary>
public static class FrameTask
{
    /// <summary>Completes in the task step of the next frame.</summary>
    public static Task NextFrame(CancellationToken cancellationToken = default)
    {
        var context = EngineContext.Current;
        return context.Waiters.Add(context.Time.FrameCount, null, cancellationToken);
    }

    /// <summary>Completes after <paramref name="frames"/> frames (at least one).</summary>
    public static async Task Frames(int frames, CancellationToken cancellationToken = default)
    {
        for (var i = 0; i < Math.Max(1, frames); i++)
        {
            await NextFrame(cancellationToken);
        }
    }

    /// <summary>Completes at once when <paramref name="condition"/> holds, else in the first frame it does (checked once a frame).</summary>
    public static Task WaitUntil(Func<bool> condition, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }
        if (condition())
        {
            return Task.CompletedTask;
        }
        var context = EngineContext.Current;
        return context.Waiters.Add(int.MinValue, condition, cancellationToken);
    }

    /// <summary>Completes once <paramref name="condition"/> stops holding (checked once a frame).</summary>
    public static Task WaitWhile(Func<bool> condition, CancellationToken cancellationToken = default)
    {
        ArgumentNullException.ThrowIfNull(condition);
        return WaitUntil(() => !condition(), cancellationToken);
    }

    /// <summary>
    /// Completes after <paramref name="seconds"/> on the game clock (stands still at time scale 0),
    /// or on the real clock when <paramref name="unscaled"/>.
    /// </summary>
    public static Task Delay(float seconds, bool unscaled = false, CancellationToken cancellationToken = default)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            return Task.FromCanceled(cancellationToken);
        }
        var context = EngineContext.Current;
        var clock = unscaled ? context.RealClock : context.GameClock;
        var source = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        var registration = default(CancellationTokenRegistration);
        var timer = clock.Schedule(TimeSpan.FromSeconds(Math.Max(0, seconds)), () =>
        {
            registration.Dispose();
            source.TrySetResult();
        });
        if (cancellationToken.CanBeCanceled)
        {
            registration = cancellationToken.Register(() =>
            {
                timer.Dispose();
                source.TrySetCanceled(cancellationToken);
            });
        }
        return source.Task;
    }

    /// <summary>Completes when every task has; faults with their exceptions.</summary>
    public static Task WhenAll(params Task[] tasks) => Task.WhenAll(tasks);

    /// <summary>Completes when every task has, with their results in order.</summary>
    public static Task<T[]> WhenAll<T>(params Task<T>[] tasks) => Task.WhenAll(tasks);

    /// <summary>
    /// Lets a task run on without an awaiter. A failure is written to the error log of the host
    /// that started it; cancellation is not an error.
    /// </summary>
    public static void Forget(this Task task)
    {
        ArgumentNullException.ThrowIfNull(task);
        var context = EngineContext.CurrentOrNull;
        if (task.IsCompleted)
        {
            Report(task, context);
            return;
        }
        task.ContinueWith(
            static (t, state) => Report(t, (EngineContext?)state),
            context,
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }

    private static void Report(Task task, EngineContext? context)
    {
        if (task.IsFaulted && task.Exception is { } error)
        {
            var inner = error.InnerExceptions.Count == 1 ? error.InnerExceptions[0] : error;
            context?.ReportUnhandled(inner, "A fire-and-forget task failed");
        }
    }
}
