/*
 * Checks that running a stamp sheet is all or nothing, works once, and refuses sheets that are
 * altered, foreign or expired. SheetOf makes an unrun sheet for a named kind of purchase, and the
 * tests run it through the backend. The service's StepProbe is called at the steps of a run, which
 * lets a test count them or throw at a chosen one. Snapshot texts from before and after show
 * whether a refused or broken run left anything behind.
 */
using System.Text;
using Backend.Tests.Support;

namespace Backend.Tests.Service;

public sealed class StampSheetTests
{
    /// <summary>
    /// These names select the branch in SheetOf; "quest end" is handled by its default branch.
    /// </summary>
    public static TheoryData<string> Purchases => new() { "shop", "dish", "quest end" };

    [Theory]
    [MemberData(nameof(Purchases))]
    public void A_run_broken_at_any_step_leaves_the_database_as_before_and_the_sheet_still_usable(string kind)
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var sheet = SheetOf(backend, session, kind);
        // Counted on a second backend, because a successful run here would use up the sheet under
        // test.
        var steps = CountSteps(backend, session, kind);
        Assert.True(steps >= 3, $"a {kind} sheet has a verify, a consume and an acquire step");
        for (var failAt = 1; failAt <= steps; failAt++)
        {
            var before = backend.Snapshot();
            var seen = 0;
            // The loop variable is shared by all rounds, so the probe captures a copy that belongs
            // to its own round.
            var target = failAt;
            backend.Service.StepProbe = _ =>
            {
                // Throws at one step per round: with target 2, the first step passes and the
                // second breaks the run.
                if (++seen == target)
                {
                    throw new IOException("disk pulled at step " + target);
                }
            };
            // The Fails helper accepts backend exceptions, and the probe throws an IOException, so
            // the task is stepped and examined by hand.
            var run = backend.RunAsync(sheet);
            Assert.True(backend.Loop.StepUntil(() => run.IsCompleted));
            Assert.True(run.IsFaulted);
            Assert.Equal(before, backend.Snapshot());
        }
        backend.Service.StepProbe = null;
        // The same sheet must now succeed, which shows that none of the broken runs marked it as
        // used.
        backend.Run(sheet);
    }

    [Fact]
    public void A_replayed_sheet_is_a_conflict_and_grants_nothing()
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var sheet = SheetOf(backend, session, "shop");
        backend.Run(sheet);
        // Taken after the first run, so it already holds the purchase; the replay must add nothing
        // to it.
        var before = backend.Snapshot();
        backend.Fails<ConflictException>(backend.RunAsync(sheet));
        Assert.Equal(before, backend.Snapshot());
    }

    /// <summary>
    /// Each case turns a valid sheet into a bad one. The changed order lowers the price from 100 to
    /// 1 but keeps the old signature. The changed signature swaps the last character but one, since
    /// the final character of unpadded Base64 can carry bits that decoding ignores; an A becomes B
    /// and anything else becomes A, so the text does differ.
    /// </summary>
    public static TheoryData<string, Func<string, string>> Tampered => new()
    {
        { "a changed order", sheet => ChangePayload(sheet, "\"Count\":100", "\"Count\":1") },
        { "a stripped signature", sheet => sheet[..sheet.IndexOf('.', StringComparison.Ordinal)] },
        { "a changed signature", sheet => sheet[..^2] + (sheet[^2] == 'A' ? "B" : "A") + sheet[^1] },
        { "not a sheet", _ => "hello" },
        { "empty", _ => "" },
    };

    [Theory]
    [MemberData(nameof(Tampered))]
    public void A_tampered_sheet_is_a_bad_request_and_changes_nothing(string why, Func<string, string> tamper)
    {
        using var backend = new TestBackend();
        var session = backend.SignUp();
        var sheet = SheetOf(backend, session, "shop");
        var before = backend.Snapshot();
        var error = backend.Fails<BadRequestException>(backend.RunAsync(tamper(sheet)));
        Assert.True(before == backend.Snapshot(), why);
        // The error must not repeat the valid sheet, which could still be run.
        Assert.DoesNotContain(sheet, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void A_sheet_of_another_backend_or_run_with_another_key_id_is_refused()
    {
        using var backend = new TestBackend();
        using var elsewhere = new TestBackend();
        // Both backends are opened with the same key id and client credential, so a matching key
        // id is not enough for a sheet to be accepted.
        var foreign = SheetOf(elsewhere, elsewhere.SignUp(), "shop");
        backend.Fails<BadRequestException>(backend.RunAsync(foreign));
        var own = SheetOf(backend, backend.SignUp(), "shop");
        backend.Fails<BadRequestException>(backend.Client.RunStampSheetAsync(new RunStampSheetRequest(own, "distributor", "key:other")));
        backend.Fails<NotFoundException>(backend.Client.RunStampSheetAsync(new RunStampSheetRequest(own, "other", TestBackend.KeyId)));
        // The two refusals above must not have used up the sheet.
        backend.Run(own);
    }

    [Fact]
    public void An_expired_sheet_is_refused()
    {
        using var backend = new TestBackend();
        var sheet = SheetOf(backend, backend.SignUp(), "shop");
        // One millisecond past ten minutes, the sheet must already count as expired.
        backend.Clock.Advance(TimeSpan.FromMinutes(10) + TimeSpan.FromMilliseconds(1));
        var error = backend.Fails<BadRequestException>(backend.RunAsync(sheet));
        Assert.Contains("expired", error.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Makes a sheet of the given kind without running it. Each kind must be affordable to a new
    /// user, since the tests call this straight after sign-up.
    /// </summary>
    private static string SheetOf(TestBackend backend, GameSession session, string kind)
    {
        switch (kind)
        {
            case "shop":
                return backend.Await(backend.Client.BuyAsync(session, new BuyRequest("Items", "items", "items:bg_forest"))).StampSheet;
            case "dish":
                return backend.Await(backend.Client.BuyAsync(session, new BuyRequest("Cook", "Dish", "dish:dish_02"))).StampSheet;
            default:
                // Unlike the other kinds, this one changes data before it returns: it runs a start
                // sheet, which takes stamina and creates the progress. Callers therefore take
                // their snapshot afterwards.
                var progress = backend.StartQuest(session, "Farm");
                var rewards = new[] { new Reward("Foods:farm_carrot", 3), new Reward("Coin", 40) };
                return backend.Await(backend.Client.EndQuestAsync(session, new EndQuestRequest("InGame", progress.TransactionId, rewards, true))).StampSheet;
        }
    }

    // The number of probed steps of a successful run of the same kind, on a twin backend.
    private static int CountSteps(TestBackend backend, GameSession session, string kind)
    {
        using var twin = new TestBackend(clock: backend.Clock);
        var sheet = SheetOf(twin, twin.SignUp(), kind);
        var steps = 0;
        // Set after SheetOf, because a quest end runs a start sheet in there whose steps must not
        // be counted.
        twin.Service.StepProbe = _ => steps++;
        twin.Run(sheet);
        return steps;
    }

    /// <summary>
    /// Rewrites the payload, the part before the first dot, and puts the untouched signature back
    /// behind it, so the two no longer match.
    /// </summary>
    private static string ChangePayload(string sheet, string from, string to)
    {
        var dot = sheet.IndexOf('.', StringComparison.Ordinal);
        var json = Encoding.UTF8.GetString(Convert.FromBase64String(Pad(sheet[..dot])));
        // Without this check, a text missing from the payload would leave the sheet unchanged and
        // the case would test nothing.
        Assert.Contains(from, json, StringComparison.Ordinal);
        // Encodes the payload in the same URL-safe form without padding, so that the sheet differs
        // in its content and not in its format.
        var changed = Convert.ToBase64String(Encoding.UTF8.GetBytes(json.Replace(from, to, StringComparison.Ordinal)))
            .TrimEnd('=').Replace('+', '-').Replace('/', '_');
        return changed + sheet[dot..];
    }

    private static string Pad(string text)
    {
        var b64 = text.Replace('-', '+').Replace('_', '/');
        // Restores the padding that Convert.FromBase64String needs. A length of 6 gets two signs;
        // a length of 8 gives 4 - 0 = 4, which the outer remainder turns into none.
        return b64 + new string('=', (4 - b64.Length % 4) % 4);
    }
}
