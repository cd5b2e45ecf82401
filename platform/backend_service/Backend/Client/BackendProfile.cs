using Microsoft.Data.Sqlite;

namespace Backend;

/// <summary>
/// The game's connection to the backend: its client credentials, the service and the loop replies
/// come back on. Every call completes on that loop after the settings' latency, never in the frame of
/// the call, and fails there when the settings say offline or a fault is injected.
/// </summary>
public sealed class BackendProfile
{
    private readonly IMainLoopScheduler _scheduler;

    public BackendProfile(BackendService service, IMainLoopScheduler scheduler, ClientCredential credential)
    {
        Service = service;
        _scheduler = scheduler;
        Credential = credential;
    }

    /// <summary>The client id and secret every account call and stamp-sheet run presents.</summary>
    public ClientCredential Credential { get; }

    internal BackendService Service { get; }

    /// <summary>Checks the client credentials with the backend.</summary>
    /// <exception cref="UnauthorizedException">The client id or secret is wrong.</exception>
    public Task InitializeAsync(CancellationToken cancellationToken = default) =>
        CallAsync(BackendOperation.InitializeProfile, () => Service.InitializeProfile(Credential), cancellationToken);

    internal Task CallAsync(BackendOperation operation, Action work, CancellationToken cancellationToken) =>
        CallAsync(operation, () =>
        {
            work();
            return true;
        }, cancellationToken);

    internal Task<T> CallAsync<T>(BackendOperation operation, Func<T> work, CancellationToken cancellationToken)
    {
        // Continuations run inline on the loop when the reply arrives, as a callback of the loop would.
        var completion = new TaskCompletionSource<T>();
        void Complete() => Deliver(completion, operation, work, cancellationToken);
        var settings = Service.Settings;
        if (settings.LatencyTime > TimeSpan.Zero)
        {
            _scheduler.PostAfterDelay(settings.LatencyTime, Complete);
        }
        else
        {
            _scheduler.PostAfterFrames(Math.Max(1, settings.LatencyFrames), Complete);
        }
        return completion.Task;
    }

    private void Deliver<T>(TaskCompletionSource<T> completion, BackendOperation operation, Func<T> work, CancellationToken cancellationToken)
    {
        if (cancellationToken.IsCancellationRequested)
        {
            completion.TrySetCanceled(cancellationToken);
            return;
        }
        if (Service.Settings.Offline)
        {
            completion.TrySetException(new NetworkException("the backend cannot be reached: offline"));
            return;
        }
        if (Service.Settings.Faults.TakeFailure(operation))
        {
            completion.TrySetException(new NetworkException($"the call {operation} failed: injected fault"));
            return;
        }
        T result;
        try
        {
            result = work();
        }
        catch (SqliteException e)
        {
            // The database was busy or failed underneath: to the game that is a call that did not get through.
            completion.TrySetException(new NetworkException("the backend could not complete the call", e));
            return;
        }
        catch (Exception e)
        {
            // A refusal (a BackendException) or anything else that went wrong belongs to the caller's
            // task, never to the frame loop that delivered it.
            completion.TrySetException(e);
            return;
        }
        completion.TrySetResult(result);
    }
}
