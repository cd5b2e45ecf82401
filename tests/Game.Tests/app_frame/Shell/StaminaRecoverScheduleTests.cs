/*
 * Checks how StaminaRecoverSchedule turns a recovery time into a fetch delay and a countdown, with
 * past recoveries lengthening a back-off kept in the instance.
 */
using Velto.Presenter;

namespace Game.Tests.AppFrame.Shell;

public sealed class StaminaRecoverScheduleTests
{
    private const long Now = 1_000_000;

    [Theory]
    [InlineData(125_000L, 125_000, 125L)]
    [InlineData(125_999L, 125_999, 125L)]
    [InlineData(200L, 1_000, 0L)] // the floor: never asks again sooner than a second
    [InlineData(1L, 1_000, 0L)]
    public void A_future_recovery_is_waited_for_with_a_floor_of_a_second(long remaining, int expectedDelayMs, long expectedCountdown)
    {
        // The delay keeps the milliseconds while the countdown drops them: 125999 ms waits in full
        // but shows 125.
        var (delay, countdown) = new StaminaRecoverSchedule().Arm(Now + remaining, Now);
        Assert.Equal(TimeSpan.FromMilliseconds(expectedDelayMs), delay);
        Assert.Equal(expectedCountdown, countdown);
    }

    [Fact]
    public void A_recovery_already_past_backs_off_doubling_to_a_minute_and_a_future_one_resets_the_back_off()
    {
        var schedule = new StaminaRecoverSchedule();
        var waits = Enumerable.Range(0, 6).Select(_ => schedule.Arm(Now - 10, Now)).ToList();
        // After 40 the next doubling would be 80, which the cap holds at 60.
        Assert.Equal([5, 10, 20, 40, 60, 60], waits.Select(w => (int)w.Delay.TotalSeconds));
        Assert.All(waits, w => Assert.Equal(0, w.CountdownSeconds));

        schedule.Arm(Now + 60_000, Now);
        // A recovery due exactly now counts as past, and gets 5 seconds again, not 60.
        Assert.Equal(TimeSpan.FromSeconds(5), schedule.Arm(Now, Now).Delay);
    }
}
