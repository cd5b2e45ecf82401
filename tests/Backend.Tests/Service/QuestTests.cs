/*
 * Checks how quests start and end against a real backend that each test opens in its own temporary
 * folder. Both actions take two steps: a client call returns a stamp sheet, and running that sheet
 * changes the data. The StartQuest helper does both steps with force switched on, then reads the
 * progress back. Rewards of an ended quest do not arrive with the end sheet; they wait as jobs
 * until Drain runs them. Tests of refused requests compare Snapshot texts from before and after to
 * show that no row changed.
 */
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class QuestTests
{
    private static readonly GetProgressRequest InGame = new("InGame");

    [Fact]
    public void A_start_sheet_takes_the_stamina_and_makes_the_progress_with_rewards_in_fixed_order()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var progress = backend.StartQuest(session, "Farm");
        Assert.Equal("Farm", progress.QuestName);
        Assert.Equal(["Foods:farm_carrot", "Foods:farm_egg", "Coin"], progress.Rewards.Select(r => r.ItemId));
        // A new stamina holds 5 and the start sheet takes 1, which leaves 4.
        Assert.Equal(4, backend.Await(backend.Client.GetStaminaAsync(session, new GetStaminaRequest("stamina", "main_stamina"))).Item.Value);
    }

    [Fact]
    public void No_progress_before_the_start_sheet_runs_and_force_replaces_a_running_quest()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        // This sheet is made but not run, so there is still no progress to read on the next line.
        backend.Await(backend.Client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", "Sky", true)));
        backend.Fails<NotFoundException>(backend.Client.GetProgressAsync(session, InGame));
        var first = backend.StartQuest(session, "Sky");
        // With force off, the request itself is refused while Sky is running. The helper below
        // passes force as true, which is why the same stage then replaces Sky.
        backend.Fails<ConflictException>(backend.Client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", "Sea", false)));
        var second = backend.StartQuest(session, "Sea");
        Assert.Equal("Sea", second.QuestName);
        Assert.NotEqual(first.TransactionId, second.TransactionId);
    }

    [Theory]
    [InlineData("InGame", "Moon")]
    [InlineData("Other", "Sky")]
    public void An_unknown_quest_or_group_is_not_found(string group, string quest)
    {
        using var backend = new TestBackend();
        backend.Fails<NotFoundException>(backend.Client.StartQuestAsync(backend.SignUp(), new StartQuestRequest("InGame", group, quest, true)));
    }

    [Fact]
    public void Without_stamina_the_start_sheet_fails_and_makes_no_progress()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        // Five starts use up the full stamina of 5. The manual clock does not move in between, so
        // nothing recovers.
        for (var i = 0; i < 5; i++)
        {
            backend.StartQuest(session, "Sky");
        }
        // The sheet is still issued at zero stamina; the shortage shows when the sheet runs. Sky,
        // the last quest started, must then remain the running one.
        var sheet = backend.Await(backend.Client.StartQuestAsync(session, new StartQuestRequest("InGame", "InGame", "Sea", true))).StampSheet;
        backend.Fails<BadRequestException>(backend.RunAsync(sheet));
        Assert.Equal("Sky", backend.Await(backend.Client.GetProgressAsync(session, InGame)).Item.QuestName);
    }

    /// <summary>
    /// Each case pairs a label with a function, because the request needs the transaction id of a
    /// progress that exists once the test has started its quest. The cap cases sit one above the
    /// accepted limits: 100 against 99 for food, 10,000 against 9,999 for coins. The doubled Coin
    /// adds up to 20, far below the cap, so it is the repetition that gets it refused.
    /// </summary>
    public static TheoryData<string, Func<QuestProgress, EndQuestRequest>> BadEnds => new()
    {
        { "another transaction", p => End(p, p.Rewards) with { TransactionId = "forged" } },
        { "a reward of another stage", p => End(p, [new Reward("Foods:sky_cloud", 1)]) },
        { "a negative value", p => End(p, [new Reward("Coin", -1)]) },
        { "above the food cap", p => End(p, [new Reward("Foods:farm_egg", 100)]) },
        { "above the coin cap", p => End(p, [new Reward("Coin", 10_000)]) },
        { "a reward twice", p => End(p, [new Reward("Coin", 10), new Reward("Coin", 10)]) },
    };

    [Theory]
    [MemberData(nameof(BadEnds))]
    public void An_end_outside_the_progress_or_its_caps_is_a_bad_request_and_changes_nothing(string why, Func<QuestProgress, EndQuestRequest> end)
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var progress = backend.StartQuest(session, "Farm");
        // Taken after the start, so that the stamina and progress changes of the start itself do
        // not count as a difference.
        var before = backend.Snapshot();
        backend.Fails<BadRequestException>(backend.Client.EndQuestAsync(session, end(progress)));
        // Assert.True is used instead of Assert.Equal so that a failure shows the label of the
        // case.
        Assert.True(before == backend.Snapshot(), why);
    }

    [Fact]
    public void An_end_sheet_ends_the_progress_and_queues_only_rewards_above_zero()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var progress = backend.StartQuest(session, "Farm");
        // One reward at zero and two at exactly their caps, all of which the end request must
        // accept.
        var rewards = new[] { new Reward("Foods:farm_carrot", 0), new Reward("Foods:farm_egg", 99), new Reward("Coin", 9_999) };
        var sheet = backend.Await(backend.Client.EndQuestAsync(session, End(progress, rewards))).StampSheet;
        // Asking for the end makes a sheet and leaves the progress in place; running the sheet
        // removes it.
        Assert.Equal(progress.TransactionId, backend.Await(backend.Client.GetProgressAsync(session, InGame)).Item.TransactionId);
        backend.Run(sheet);
        backend.Fails<NotFoundException>(backend.Client.GetProgressAsync(session, InGame));
        Assert.Equal(300, backend.Coins(session));
        // The carrot at zero gets no job, which leaves one for the eggs and one for the coins. The
        // balance above is still the starting 300 because neither has run yet.
        Assert.Equal(2, backend.Admin.GetJobs(session.AccessToken.UserId).Pending.Count);
        Assert.Equal(2, backend.Drain(session));
        Assert.Equal(300 + 9_999, backend.Coins(session));
        // The user starts with one of each food: the carrot stays at 1 and the egg goes from 1 to
        // 1 + 99 = 100.
        Assert.Equal((1, 100), (backend.Foods(session)["farm_carrot"], backend.Foods(session)["farm_egg"]));
    }

    [Fact]
    public void An_end_sheet_of_a_replaced_quest_fails_whole()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var old = backend.StartQuest(session, "Farm");
        // The sheet is bound to the Farm transaction. Starting Sky replaces that progress, so the
        // sheet no longer matches when it runs, and neither the end nor the coins may go through.
        var sheet = backend.Await(backend.Client.EndQuestAsync(session, End(old, [new Reward("Coin", 50)]))).StampSheet;
        backend.StartQuest(session, "Sky");
        var before = backend.Snapshot();
        backend.Fails<BadRequestException>(backend.RunAsync(sheet));
        Assert.Equal(before, backend.Snapshot());
    }

    /// <summary>
    /// Builds an end request that is valid apart from what the caller passes in; the rewards are
    /// not checked here, so that bad ones reach the backend.
    /// </summary>
    private static EndQuestRequest End(QuestProgress progress, IReadOnlyList<Reward> rewards) =>
        new("InGame", progress.TransactionId, rewards, IsComplete: true);
}
