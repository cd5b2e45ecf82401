/*
 * Checks when and where awaited code resumes under the frame loop, and how waits, delays and
 * forgotten tasks end. Each test starts an empty headless host on the test's thread, begins some
 * async work and then steps frames by hand, so nothing advances between steps. Results are read
 * from captured locals or from the host's logs.
 */
using Engine.Objects;
using Engine.Tasks;
using Engine.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Tasks;

public sealed class FrameTaskTests
{
    [Fact]
    public void Continuations_resume_on_the_host_thread_in_a_later_frame()
    {
        using var host = TestHost.Empty();
        var thread = Environment.CurrentManagedThreadId;
        int? resumedFrame = null;
        int? resumedThread = null;
        var started = host.FrameCount;
        // Run executes at once up to its first await, so resumedFrame is still null on the next
        // line.
        Run().Forget();
        Assert.Null(resumedFrame);
        host.Step(3);
        // One frame passes per NextFrame: if started is 1, the code after the two awaits runs in
        // frame 3. The third step leaves a frame to spare.
        Assert.Equal(started + 2, resumedFrame);
        Assert.Equal(thread, resumedThread);

        async Task Run()
        {
            await FrameTask.NextFrame();
            await FrameTask.NextFrame();
            resumedFrame = host.FrameCount;
            resumedThread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void A_task_completed_on_another_thread_resumes_on_the_host_thread_in_the_next_frame()
    {
        using var host = TestHost.Empty();
        var thread = Environment.CurrentManagedThreadId;
        int? resumedThread = null;
        var reply = new TaskCompletionSource();
        Run().Forget();
        var worker = new Thread(reply.SetResult);
        worker.Start();
        // Once the worker has ended the result is surely set, so a null resumedThread means that
        // the continuation is waiting for a frame, not that the worker is late.
        worker.Join();
        Assert.Null(resumedThread);
        host.Step();
        Assert.Equal(thread, resumedThread);

        async Task Run()
        {
            await reply.Task;
            resumedThread = Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void Wait_while_is_checked_once_a_frame()
    {
        using var host = TestHost.Empty();
        var checks = 0;
        var hold = true;
        var wait = FrameTask.WaitWhile(() =>
        {
            checks++;
            return hold;
        });
        host.Step(3);
        // One check when WaitWhile is called plus one in each of the three frames makes 4.
        Assert.Equal(4, checks);
        hold = false;
        host.Step();
        Assert.True(wait.IsCompletedSuccessfully);
    }

    [Fact]
    public void An_await_outlives_its_destroyed_owner_unless_the_destroy_token_is_passed()
    {
        using var host = TestHost.Empty();
        var owner = new GameObject("owner").AddComponent<Holder>();
        var plain = FrameTask.Delay(0.1f);
        var bound = FrameTask.Delay(0.1f, cancellationToken: owner.GetCancellationTokenOnDestroy());
        EngineObject.Destroy(owner.gameObject);
        // The ten frames must span more than the 0.1 s delay, or plain would still be pending.
        host.Step(10);
        Assert.True(plain.IsCompletedSuccessfully);
        Assert.True(bound.IsCanceled);
    }

    [Fact]
    public void Forget_logs_a_failure_and_ignores_cancellation()
    {
        using var host = TestHost.Empty();
        Fail().Forget();
        Cancelled().Forget();
        host.Step(2);
        // Both tasks throw in the frame after they start, but the cancelled one must leave no
        // error, so a single entry remains.
        var errors = host.Logs.AtLeast(LogLevel.Error);
        Assert.Single(errors);
        Assert.Contains("boom", errors[0].Message, StringComparison.Ordinal);

        static async Task Fail()
        {
            await FrameTask.NextFrame();
            throw new InvalidOperationException("boom");
        }

        static async Task Cancelled()
        {
            await FrameTask.NextFrame();
            throw new OperationCanceledException();
        }
    }

    [Fact]
    public void Step_until_fails_after_the_frame_limit()
    {
        using var host = TestHost.Empty();
        var error = Assert.Throws<TimeoutException>(() => host.StepUntil(() => false, maxFrames: 5));
        Assert.Contains("5 frames", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Has no hooks; it is there to supply a destroy token.
    /// </summary>
    private sealed class Holder : Behaviour
    {
    }
}
