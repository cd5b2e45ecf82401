using Backend;
using Microsoft.Extensions.Logging;
using R3;

namespace Velto.Presenter;

// Quest starts and ends and showcase purchases return stamp sheets: signed orders that the distributor
// carries out. What it does not carry out at once waits in the player's job queue until a drain runs it.
public sealed partial class GS2ConnectPresenter
{
    private const string DistributorNamespace = "distributor";
    private const string JobQueueNamespace = "job-queue";
    private const string DrainCancelledMessage = "RunAllJobQueueが途中でキャンセルされました";

    private int _runningDrains;

    /// <summary>True while at least one drain of the job queue runs; the screens wait on it before they fetch.</summary>
    public bool IsRunningJobQueue => _runningDrains > 0;

    /// <summary>
    /// Runs <paramref name="stampSheet"/> after the access-token check (whose outcome does not stop the
    /// run). Exactly one callback is called: <paramref name="onSuccess"/> (when given) with the sheet and
    /// the run's result, or <paramref name="onError"/> with the backend's error. The task's result says
    /// which, so a caller with more to do after a success does it only then.
    /// </summary>
    public async Task<bool> ExecuteStampSheetCore(string stampSheet, Action<string, string>? onSuccess, Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        var run = await RunStampSheetAfterTokenCheck(stampSheet);
        if (run.Reply is not { } reply)
        {
            onError(run.Error!);
            return false;
        }

        onSuccess?.Invoke(reply.StampSheet, reply.Result);
        return true;
    }

    /// <summary>
    /// A stream that runs <paramref name="stampSheet"/> once per subscription and then emits one value and
    /// completes, or completes with the backend's error. Disposing the subscription does not stop the run;
    /// it only stops what the subscriber hears.
    /// </summary>
    public Observable<Unit> ExecuteStampSheetObservable(string stampSheet) =>
        Observable.Create<Unit>(observer =>
        {
            _ = RunForObserver(stampSheet, observer);
            return Disposable.Empty;
        });

    /// <summary>
    /// Runs the jobs of <paramref name="jobQueueNamespace"/> one after the other until the backend reports
    /// the last. It ends at the first error (to <paramref name="onError"/>, when given) or, between jobs,
    /// when <paramref name="ctx"/> is cancelled; the jobs left wait for the next drain.
    /// <see cref="IsRunningJobQueue"/> is true from this call until every drain has ended.
    /// </summary>
    public async Task RunAllJobQueue(string jobQueueNamespace, Action<Exception>? onError, CancellationToken ctx)
    {
        // Counted before the first await, so a screen that looks right after the call already sees it.
        _runningDrains++;
        try
        {
            await _account.CheckAccessTokenExpired(ctx);
            while (true)
            {
                if (ctx.IsCancellationRequested)
                {
                    onError?.Invoke(new OperationCanceledException(DrainCancelledMessage, ctx));
                    return;
                }

                var run = await CallAsync((client, session) => client.RunJobAsync(session, new RunJobRequest(jobQueueNamespace)));
                if (run.Reply is not { } reply)
                {
                    onError?.Invoke(run.Error!);
                    return;
                }

                if (reply.IsLastJob)
                {
                    return;
                }
            }
        }
        finally
        {
            _runningDrains--;
        }
    }

    /// <summary>
    /// Drains "job-queue" on the facade's lifetime and completes when the drain has ended, whatever its
    /// outcome: failures, unexpected ones included, go to <paramref name="onError"/> (when given), never
    /// to the awaiting caller.
    /// </summary>
    public async Task RunAllRemainedJobQueue(CancellationToken ctx, Action<Exception>? onError)
    {
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(ctx, Ctx);
        try
        {
            await RunAllJobQueue(JobQueueNamespace, onError, linked.Token);
        }
        catch (Exception e) when (onError is not null)
        {
            onError(e);
        }
        catch (Exception e)
        {
            _logger.LogError(e, "Draining the job queue failed unexpectedly.");
        }
    }

    /// <summary>
    /// Begins a drain on the facade's lifetime that nobody waits for; its jobs need no listener, but a drain
    /// that ends early is logged, since no screen reports it.
    /// </summary>
    private void BeginDrainOnFacade(CancellationToken ctx) => _ = RunAllRemainedJobQueue(ctx, error =>
        _logger.LogError(error, "A job queue drain nobody waits for ended early; its jobs wait for the next drain."));

    private async Task RunForObserver(string stampSheet, Observer<Unit> observer)
    {
        try
        {
            var run = await RunStampSheetAfterTokenCheck(stampSheet);
            if (run.Reply is null)
            {
                observer.OnCompleted(Result.Failure(run.Error!));
                return;
            }

            observer.OnNext(Unit.Default);
            observer.OnCompleted();
        }
        catch (Exception e)
        {
            observer.OnCompleted(Result.Failure(e));
        }
    }

    // The sheet runs with the client's credentials, whatever the check found; a renewed login only helps
    // the calls that follow.
    private async Task<CallResult<RunStampSheetReply>> RunStampSheetAfterTokenCheck(string stampSheet)
    {
        await _account.CheckAccessTokenExpired(Ctx);
        return await CallAsync((client, _) => client.RunStampSheetAsync(
            new RunStampSheetRequest(stampSheet, DistributorNamespace, _account.AccountEncryptionKeyId)));
    }
}
