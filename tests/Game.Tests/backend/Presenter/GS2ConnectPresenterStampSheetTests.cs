/*
 * Checks how stamp sheets are run and how the job queue is drained. A sheet is bought through the
 * harness and handed to ExecuteStampSheetCore or its stream form; it works once, and a second run
 * is a conflict. Ending a quest leaves jobs on the server, which the drain methods work through
 * while IsRunningJobQueue is true. The harness advances the work frame by frame, so tests decide
 * when calls overlap.
 */
using Backend;
using Game.Tests.Backend.Support;
using R3;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterStampSheetTests : IDisposable
{
    private readonly GameBackendHarness _game = new();

    public GS2ConnectPresenterStampSheetTests() => _game.SignIn();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_sheet_reaches_on_success_once_and_run_again_reaches_on_error_only()
    {
        var sheet = _game.BuySheet("Items", "items", "bgm_sunny_walk");
        var calls = new List<string>();

        var first = _game.Run(() => _game.Connect.ExecuteStampSheetCore(sheet, (_, _) => calls.Add("success"), _ => calls.Add("error")));
        // Both runs write to one list, so a replay that also reached success would show as an
        // extra entry.
        var replay = _game.Run(() => _game.Connect.ExecuteStampSheetCore(sheet, (_, _) => calls.Add("success"), e => calls.Add(e.GetType().Name)));

        Assert.True(first);
        Assert.False(replay);
        Assert.Equal(["success", nameof(ConflictException)], calls);
    }

    [Fact]
    public void The_stream_form_emits_one_value_and_completes_and_a_failed_sheet_ends_it_with_the_error()
    {
        var sheet = _game.BuySheet("Items", "items", "bgm_sunny_walk");

        var success = Listen(_game.Connect.ExecuteStampSheetObservable(sheet));
        var replay = Listen(_game.Connect.ExecuteStampSheetObservable(sheet));

        Assert.Equal(["value", "completed"], success);
        Assert.Equal([$"error {nameof(ConflictException)}"], replay);
    }

    [Fact]
    public void A_stream_subscription_disposed_at_once_still_runs_the_sheet()
    {
        var sheet = _game.BuySheet("Items", "items", "bgm_sunny_walk");
        var heard = new List<string>();

        // Disposing stops the values but does not cancel the sheet, so the good still arrives. A
        // caller cannot call off a sheet by unsubscribing.
        GameBackendHarness.OnLoop(() => _game.Connect.ExecuteStampSheetObservable(sheet).Subscribe(_ => heard.Add("value"))).Dispose();
        _game.StepFrames(10);

        Assert.Empty(heard);
        Assert.Contains("bgm_sunny_walk", _game.Admin.GetHoldings(_game.Session.AccessToken.UserId).Items);
    }

    [Fact]
    public void A_drain_applies_the_jobs_a_quest_end_left_in_the_queue()
    {
        var progress = _game.StartQuest("Farm");
        _game.EndQuest(progress, 2);
        // More than one job must be waiting, or a drain that ran a single job would pass.
        Assert.True(_game.PendingJobs() > 1);
        // Coins are fetched before the drain as a baseline; the 2 from the quest arrive through
        // the queue.
        Assert.True(_game.Run(() => _game.Connect.FetchCoin()));
        var coins = _game.UserData.Coin.CurrentValue;

        _game.Run(() => _game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));

        Assert.Equal(0, _game.PendingJobs());
        Assert.False(_game.Connect.IsRunningJobQueue);
        Assert.True(_game.Run(() => _game.Connect.FetchCoin()));
        Assert.Equal(coins + 2, _game.UserData.Coin.CurrentValue);
    }

    [Fact]
    public void The_job_queue_counts_as_running_until_the_last_of_two_overlapping_drains_ends()
    {
        _game.EndQuest(_game.StartQuest("Sky"), 1);
        var first = GameBackendHarness.OnLoop(() => _game.Connect.RunAllJobQueue("job-queue", null, CancellationToken.None));
        Assert.True(_game.Connect.IsRunningJobQueue);
        // The first drain gets a lead of one frame so that the two end in different frames; the
        // test needs to see one finished while the other still runs.
        _game.StepFrames(1);
        var second = GameBackendHarness.OnLoop(() => _game.Connect.RunAllJobQueue("job-queue", null, CancellationToken.None));

        var sawOneEnded = false;
        _game.StepUntil(() =>
        {
            sawOneEnded |= first.IsCompleted != second.IsCompleted && _game.Connect.IsRunningJobQueue;
            // Checked on each step: the flag is true while either drain is unfinished, so the end
            // of one must not reset it for the other.
            Assert.Equal(!(first.IsCompleted && second.IsCompleted), _game.Connect.IsRunningJobQueue);
            return first.IsCompleted && second.IsCompleted;
        });

        Assert.True(sawOneEnded, "the drains ended in the same frame");
        Assert.Equal(0, _game.PendingJobs());
    }

    [Theory]
    [InlineData("cancelled", "RunAllJobQueueが途中でキャンセルされました")]
    [InlineData("failing", "the call RunJob failed: injected fault")]
    public void A_drain_that_is_cancelled_or_fails_ends_with_its_error_and_leaves_the_jobs(string how, string message)
    {
        _game.EndQuest(_game.StartQuest("Sea"), 1);
        // The job count is taken before the drain and must be the same after a cancelled or
        // failing one, so the jobs stay for a later drain.
        var jobs = _game.PendingJobs();
        using var cancel = new CancellationTokenSource();
        if (how == "cancelled")
        {
            cancel.Cancel();
        }
        else
        {
            _game.Settings.Faults.FailNext(BackendOperation.RunJob);
        }

        var errors = new List<Exception>();
        _game.Run(() => _game.Connect.RunAllRemainedJobQueue(cancel.Token, errors.Add));
        // Without a listener the drain ends silently.
        _game.Settings.Faults.FailNext(BackendOperation.RunJob);
        _game.Run(() => _game.Connect.RunAllJobQueue("job-queue", null, cancel.Token));

        Assert.Equal(message, Assert.Single(errors).Message);
        Assert.Equal(jobs, _game.PendingJobs());
        Assert.False(_game.Connect.IsRunningJobQueue);
    }

    /// <summary>
    /// Subscribes on the loop and steps until the stream ends. Completion and failure both arrive
    /// in the second callback, so done is set in either case.
    /// </summary>
    private List<string> Listen(Observable<Unit> stream)
    {
        var heard = new List<string>();
        var done = false;
        using var subscription = GameBackendHarness.OnLoop(() => stream.Subscribe(
            _ => heard.Add("value"),
            result =>
            {
                heard.Add(result.IsSuccess ? "completed" : "error " + result.Exception.GetType().Name);
                done = true;
            }));
        _game.StepUntil(() => done);
        return heard;
    }
}
