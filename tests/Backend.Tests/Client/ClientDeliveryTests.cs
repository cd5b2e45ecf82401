/*
 * Checks what happens between making a client call and receiving its reply: latency, offline mode,
 * injected faults and cancellation. A test sets the backend's Settings, starts a call, then steps
 * the loop by hand, because a reply is handed over only when the loop steps. Where a call must
 * have no effect, the test compares the stored state or holdings afterwards. A last test covers
 * the text form of records that carry credentials.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Client;

public sealed class ClientDeliveryTests
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 1)]
    [InlineData(3, 3)]
    public void A_reply_arrives_after_the_latency_and_never_in_the_frame_of_the_call(int latencyFrames, int expectedFrames)
    {
        using var backend = new TestBackend();
        backend.Settings.LatencyFrames = latencyFrames;
        var call = backend.Client.CreateAccountAsync(new CreateAccountRequest("account_base"));
        // Steps through the frames that must still be waiting. With a latency of 3 the body runs
        // twice, and the step after the loop is the third and delivers. With 0 or 1 it does not
        // run, yet the call is still pending until that one step, so zero latency also costs a
        // frame.
        for (var frame = 1; frame < expectedFrames; frame++)
        {
            Assert.False(call.IsCompleted);
            backend.Loop.Step();
        }
        Assert.False(call.IsCompleted);
        backend.Loop.Step();
        Assert.True(call.IsCompletedSuccessfully);
    }

    [Fact]
    public void A_latency_in_time_follows_the_loop_time()
    {
        using var backend = new TestBackend();
        backend.Settings.LatencyTime = TimeSpan.FromMilliseconds(100);
        var call = backend.Client.CreateAccountAsync(new CreateAccountRequest("account_base"));
        // The first step brings the loop time to 60 ms, short of the 100 ms latency. The second
        // brings it to 120 ms, so the reply arrives on the first step past the limit.
        backend.Loop.Step(TimeSpan.FromMilliseconds(60));
        Assert.False(call.IsCompleted);
        backend.Loop.Step(TimeSpan.FromMilliseconds(60));
        Assert.True(call.IsCompletedSuccessfully);
    }

    [Fact]
    public void Offline_every_call_fails_with_a_network_error_and_reaches_nothing()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var before = backend.Snapshot();
        backend.Settings.Offline = true;
        backend.Fails<NetworkException>(backend.Client.CreateAccountAsync(new CreateAccountRequest("account_base")));
        backend.Fails<NetworkException>(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "sky_cloud", 1)));
        Assert.Equal(before, backend.Snapshot());
        backend.Settings.Offline = false;
        // The same request succeeds once online. The new player starts with one sky_cloud, so this
        // would fail if the offline call had consumed it.
        backend.Await(backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "sky_cloud", 1)));
    }

    [Fact]
    public void An_injected_fault_fails_exactly_the_next_calls_of_its_operation()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        backend.Settings.Faults.FailNext(BackendOperation.GetStamina, 2);
        var stamina = new GetStaminaRequest("stamina", "main_stamina");
        backend.Fails<NetworkException>(backend.Client.GetStaminaAsync(session, stamina));
        // This read, placed between the two failures, neither fails nor uses up the second one:
        // the fault count belongs to GetStamina alone.
        Assert.Equal(300, backend.Coins(session));
        backend.Fails<NetworkException>(backend.Client.GetStaminaAsync(session, stamina));
        Assert.Equal(5, backend.Await(backend.Client.GetStaminaAsync(session, stamina)).Item.Value);
    }

    [Fact]
    public void A_call_cancelled_before_its_reply_is_cancelled_and_changes_nothing()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        using var cancel = new CancellationTokenSource();
        var call = backend.Client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", "sky_cloud", 1), cancel.Token);
        // Cancelled before the loop has stepped, so the reply cannot have been delivered yet.
        cancel.Cancel();
        Assert.True(backend.Loop.StepUntil(() => call.IsCompleted));
        Assert.True(call.IsCanceled);
        Assert.Equal(1, backend.Foods(session)["sky_cloud"]);
    }

    [Fact]
    public void Printed_records_hide_passwords_tokens_and_secrets()
    {
        // Each secret value contains SECRET, so one search finds a leak in any record. Requiring
        // the mask as well means a record that merely drops the field fails too. GameSession is
        // listed beside AccessToken because it prints a nested token.
        var texts = new object[]
        {
            new CreateAccountReply("user-1", "pw-SECRET"),
            new LoginRequest("account_base", "key", "user-1", "pw-SECRET"),
            new AccessToken("tok-SECRET", "user-1", 5),
            new GameSession(new AccessToken("tok-SECRET", "user-1", 5)),
            new ClientCredential("client", "cs-SECRET"),
        }.Select(r => r.ToString()!);
        Assert.All(texts, text =>
        {
            Assert.DoesNotContain("SECRET", text, StringComparison.Ordinal);
            Assert.Contains("***", text, StringComparison.Ordinal);
        });
    }
}
