/*
 * Runs purchase sheets and job-queue drains through the connect presenter and checks them from two
 * sides: the callbacks or stream events heard, and what the backend holds afterwards. The
 * constructor signs in first, because the purchases and quests that set up a test belong to the
 * signed-in user. Work is started on the game loop and frames are then stepped until it ends.
 * Quest ends supply the waiting jobs, while bought sheets supply the run-once cases.
 */
using Backend;
using Game.Tests.Backend.Support;
using R3;

namespace Game.Tests.Backend.Presenter;

[Collection(ProcessWideCollection.Name)]
public sealed class GS2ConnectPresenterStampSheetTests : GameBackendTestBase
{
    public GS2ConnectPresenterStampSheetTests() => Game.SignIn();

    [Fact]
    public void A_sheet_reaches_on_success_once_and_run_again_reaches_on_error_only()
    {
        var sheet = Game.BuySheet("Items", "items", "bgm_sunny_walk");
        var calls = new List<string>();

        var first = Game.Run(() => Game.Connect.ExecuteStampSheetCore(sheet, (_, _) => calls.Add("success"), _ => calls.Add("error")));
        // This run's error callback records the exception's type, so the final list shows both
        // that success stayed silent and that the refusal was a conflict.
        var replay = Game.Run(() => Game.Connect.ExecuteStampSheetCore(sheet, (_, _) => calls.Add("success"), e => calls.Add(e.GetType().Name)));

        Assert.True(first);
        Assert.False(replay);
        Assert.Equal(["success", nameof(ConflictException)], calls);
    }

    [Fact]
    public void The_stream_form_emits_one_value_and_completes_and_a_failed_sheet_ends_it_with_the_error()
    {
        var sheet = Game.BuySheet("Items", "items", "bgm_sunny_walk");

        var success = Listen(Game.Connect.ExecuteStampSheetObservable(sheet));
        var replay = Listen(Game.Connect.ExecuteStampSheetObservable(sheet));

        Assert.Equal(["value", "completed"], success);
        Assert.Equal([$"error {nameof(ConflictException)}"], replay);
    }

    [Fact]
    public void A_stream_subscription_disposed_at_once_still_runs_the_sheet()
    {
        var sheet = Game.BuySheet("Items", "items", "bgm_sunny_walk");
        var heard = new List<string>();

        // The subscription is disposed as soon as it is handed back. The ten frames stepped next
        // give the sheet time to finish with nobody listening.
        GameBackendHarness.OnLoop(() => Game.Connect.ExecuteStampSheetObservable(sheet).Subscribe(_ => heard.Add("value"))).Dispose();
        Game.StepFrames(10);

        Assert.Empty(heard);
        // The backend's holdings are the only evidence here that the sheet ran, since the disposed
        // listener cannot report it.
        Assert.Contains("bgm_sunny_walk", Game.Admin.GetHoldings(Game.Session.AccessToken.UserId).Items);
    }

    [Fact]
    public void A_drain_applies_the_jobs_a_quest_end_left_in_the_queue()
    {
        var progress = Game.StartQuest("Farm");
        Game.EndQuest(progress, 2);
        // More than one job must wait, or a drain that stopped after its first job would also
        // leave the queue empty.
        Assert.True(Game.PendingJobs() > 1);
        // The balance is fetched before draining, while the quest's 2 coins are still queued. A
        // start of 100 must therefore read 102 after the drain.
        Assert.True(Game.Run(() => Game.Connect.FetchCoin()));
        var coins = Game.UserData.Coin.CurrentValue;

        Game.Run(() => Game.Connect.RunAllRemainedJobQueue(CancellationToken.None, e => Assert.Fail(e.Message)));

        Assert.Equal(0, Game.PendingJobs());
        Assert.False(Game.Connect.IsRunningJobQueue);
        Assert.True(Game.Run(() => Game.Connect.FetchCoin()));
        Assert.Equal(coins + 2, Game.UserData.Coin.CurrentValue);
    }

    [Fact]
    public void The_job_queue_counts_as_running_until_the_last_of_two_overlapping_drains_ends()
    {
        Game.EndQuest(Game.StartQuest("Sky"), 1);
        var first = GameBackendHarness.OnLoop(() => Game.Connect.RunAllJobQueue("job-queue", null, CancellationToken.None));
        Assert.True(Game.Connect.IsRunningJobQueue);
        // The second drain starts a frame behind the first so that they can end in different
        // frames, which the test needs to see the state in between.
        Game.StepFrames(1);
        var second = GameBackendHarness.OnLoop(() => Game.Connect.RunAllJobQueue("job-queue", null, CancellationToken.None));

        var sawOneEnded = false;
        Game.StepUntil(() =>
        {
            // True in a step where exactly one drain has ended and the queue still counts as
            // running; the |= keeps that sighting for the later assertion.
            sawOneEnded |= first.IsCompleted != second.IsCompleted && Game.Connect.IsRunningJobQueue;
            // Checked at each step: with the first ended and the second not, !(true && false)
            // requires the flag to be on, and with both ended it must be off.
            Assert.Equal(!(first.IsCompleted && second.IsCompleted), Game.Connect.IsRunningJobQueue);
            return first.IsCompleted && second.IsCompleted;
        });

        Assert.True(sawOneEnded, "the drains ended in the same frame");
        Assert.Equal(0, Game.PendingJobs());
    }

    [Theory]
    [InlineData("cancelled", "RunAllJobQueueが途中でキャンセルされました")]
    [InlineData("destroyed", "RunAllJobQueueが途中でキャンセルされました")]
    [InlineData("failing", "the call RunJob failed: injected fault")]
    public void A_drain_that_is_cancelled_stopped_with_the_facade_or_failing_ends_with_its_error_and_leaves_the_jobs(string how, string message)
    {
        Game.EndQuest(Game.StartQuest("Sea"), 1);
        var jobs = Game.PendingJobs();
        using var cancel = new CancellationTokenSource();
        if (how == "cancelled")
        {
            // The token is cancelled before the drain starts, so the case covers a drain that
            // begins with a cancelled token.
            cancel.Cancel();
        }
        else if (how == "destroyed")
        {
            Game.Connect.OnDestroyed();
        }
        else
        {
            Game.Settings.Faults.FailNext(BackendOperation.RunJob);
        }

        var errors = new List<Exception>();
        Game.Run(() => Game.Connect.RunAllRemainedJobQueue(cancel.Token, errors.Add));
        // Without a listener the drain ends silently.
        Game.Settings.Faults.FailNext(BackendOperation.RunJob);
        Game.Run(() => Game.Connect.RunAllJobQueue("job-queue", null, cancel.Token));

        Assert.Equal(message, Assert.Single(errors).Message);
        // Neither the run with a listener nor the one without may use up a job, so the count must
        // match the one taken before both.
        Assert.Equal(jobs, Game.PendingJobs());
        Assert.False(Game.Connect.IsRunningJobQueue);
    }

    /// <summary>
    /// Collects a stream's events in order until it ends. R3 reports failure through the completion
    /// result, so a failed sheet yields the single entry "error ConflictException", and a
    /// successful one "value" then "completed". A stream that never completes never meets the
    /// wait's condition.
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
        Game.StepUntil(() => done);
        return heard;
    }
}
