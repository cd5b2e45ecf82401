/*
 * Checks that queued jobs run one per call, in order, and take effect once even after failures or
 * under concurrent drains. EndFarm fills the queue by starting a farm quest, ending it with chosen
 * amounts and running the resulting sheet. RunJob then takes one job per call, and IsLastJob tells
 * a drain loop when to stop. Expected totals start from the grant of 300 coins, one farm_carrot
 * and one farm_egg.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class JobQueueTests
{
    private static readonly RunJobRequest Queue = new("job-queue");

    [Fact]
    public void An_empty_queue_answers_last_job_at_once()
    {
        using var backend = new TestBackend();
        Assert.True(backend.Await(backend.Client.RunJobAsync(backend.SignUp(), Queue)).IsLastJob);
    }

    [Fact]
    public void Jobs_run_one_per_call_in_order_and_the_third_of_three_is_the_last()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        EndFarm(backend, session, carrots: 2, eggs: 1, coins: 7);
        // ToList makes the three calls happen here, one after another. Three rewards above zero
        // gave three jobs, so the first two replies are false and the third is true.
        var replies = Enumerable.Range(0, 3).Select(_ => backend.Await(backend.Client.RunJobAsync(session, Queue)).IsLastJob).ToList();
        Assert.Equal([false, false, true], replies);
        Assert.Equal(307, backend.Coins(session));
    }

    [Fact]
    public void A_job_that_cannot_apply_is_tried_three_times_then_dead_lettered_and_the_queue_moves_on()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var user = session.AccessToken.UserId;
        // Inserted before EndFarm so that it stands ahead of the coin job. Its action is not valid
        // JSON, so every try fails.
        backend.Service.Database.Run(unit => unit.Execute(
            "INSERT INTO jobs (user_id, action, created_at) VALUES ($u, '{broken', 0)", ("$u", user)));
        EndFarm(backend, session, carrots: 0, eggs: 0, coins: 5);
        for (var attempt = 1; attempt <= 3; attempt++)
        {
            var error = backend.Fails<ConflictException>(backend.Client.RunJobAsync(session, Queue));
            Assert.Contains($"try {attempt} of 3", error.Message, StringComparison.Ordinal);
        }
        var jobs = backend.Admin.GetJobs(user);
        // After the third failure the broken job sits among the dead ones with its 3 attempts. The
        // only pending job is the coin reward, since rewards of 0 queue nothing.
        Assert.Equal(3, Assert.Single(jobs.Dead).Attempts);
        Assert.Single(jobs.Pending);
        Assert.True(backend.Await(backend.Client.RunJobAsync(session, Queue)).IsLastJob);
        Assert.Equal(305, backend.Coins(session));
    }

    [Fact]
    public void A_job_that_fails_twice_then_applies_is_applied_once()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        EndFarm(backend, session, carrots: 0, eggs: 0, coins: 5);
        var failures = 2;
        // The probe throws while the counter is above zero: at 2, then at 1, and no longer at 0.
        // It is installed after EndFarm so that preparing the queue is not disturbed.
        backend.Service.StepProbe = _ =>
        {
            if (failures-- > 0)
            {
                throw new IOException("busy");
            }
        };
        backend.Fails<ConflictException>(backend.Client.RunJobAsync(session, Queue));
        backend.Fails<ConflictException>(backend.Client.RunJobAsync(session, Queue));
        Assert.True(backend.Await(backend.Client.RunJobAsync(session, Queue)).IsLastJob);
        // Coins rise by 5 once, to 305. Had the failed tries kept their effect, the total would be
        // higher.
        Assert.Equal(305, backend.Coins(session));
        Assert.Empty(backend.Admin.GetJobs(session.AccessToken.UserId).Dead);
    }

    [Fact]
    public void Two_drains_of_one_queue_at_once_on_the_loop_apply_each_job_once()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        EndFarm(backend, session, carrots: 4, eggs: 3, coins: 20);
        // The two drains interleave at their awaits on one loop. The totals below, 300 + 20 coins,
        // 1 + 4 carrots and 1 + 3 eggs, hold only if no job is lost or applied twice.
        backend.RunOnLoop(() => Task.WhenAll(DrainAsync(backend, session), DrainAsync(backend, session)));
        Assert.Equal(320, backend.Coins(session));
        Assert.Equal((5, 4), (backend.Foods(session)["farm_carrot"], backend.Foods(session)["farm_egg"]));
    }

    [Fact]
    public void Drains_on_several_threads_apply_each_job_once()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        for (var play = 0; play < 5; play++)
        {
            EndFarm(backend, session, carrots: 1, eggs: 1, coins: 10);
            // Gives back a point of stamina after each play, so that five plays do not run it
            // down.
            backend.Await(backend.Client.RecoverStaminaByUserIdAsync(session, new RecoverStaminaByUserIdRequest("stamina", "main_stamina", session.AccessToken.UserId, 1)));
        }
        var token = session.AccessToken.Token;
        // Calls the service directly with the token, without the client and its loop, so that four
        // threads really compete for the same queue. Five plays add 50 coins, 5 carrots and 5 eggs
        // in total.
        Parallel.For(0, 4, _ =>
        {
            while (!backend.Service.RunJob(token, Queue).IsLastJob)
            {
            }
        });
        Assert.Equal(350, backend.Coins(session));
        Assert.Equal((6, 6), (backend.Foods(session)["farm_carrot"], backend.Foods(session)["farm_egg"]));
    }

    private static async Task DrainAsync(TestBackend backend, GameSession session)
    {
        while (!(await backend.Client.RunJobAsync(session, Queue)).IsLastJob)
        {
        }
    }

    private static void EndFarm(TestBackend backend, GameSession session, int carrots, int eggs, int coins)
    {
        var progress = backend.StartQuest(session, "Farm");
        var rewards = new[] { new Reward("Foods:farm_carrot", carrots), new Reward("Foods:farm_egg", eggs), new Reward("Coin", coins) };
        // Ending the quest only returns a sheet. Running that sheet is what puts the reward jobs
        // in the queue, and they are left there for the test to run.
        backend.Run(backend.Await(backend.Client.EndQuestAsync(session, new EndQuestRequest("InGame", progress.TransactionId, rewards, true))).StampSheet);
    }
}
