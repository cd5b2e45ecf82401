/*
 * Proves that state reached through static members belongs to a host and not to the process. The
 * first test runs two hosts at once on separate threads with different time scales, and the second
 * switches between two hosts on one thread with Bind. HostLocal is the storage under test there:
 * its factory makes a fresh value for each host that has none.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Timing;
using R3;

namespace Engine.Tests.Hosting;

public sealed class ParallelHostTests
{
    [Fact]
    public void Hosts_on_different_threads_keep_their_own_clocks_scenes_and_timers()
    {
        // Each thread writes only its own slot, and the slots are read after both joins, so no
        // lock is needed.
        var results = new (int Ticks, float Time, int Objects)[2];
        var threads = Enumerable.Range(0, 2).Select(i => new Thread(() =>
        {
            using var host = TestHost.Empty();
            Time.timeScale = i == 0 ? 1 : 0;
            var ticks = 0;
            using var interval = Observable.Interval(TimeSpan.FromSeconds(0.1)).Subscribe(_ => ticks++);
            // Thread 0 makes one object and thread 1 makes two, so a shared scene would show in
            // the counts.
            for (var n = 0; n <= i; n++)
            {
                _ = new GameObject($"object {n}");
            }
            var before = Time.time;
            host.Step(60);
            results[i] = (ticks, Time.time - before, Engine.Scenes.SceneManager.GetActiveScene().GetRootGameObjects().Length);
        })).ToList();
        threads.ForEach(t => t.Start());
        threads.ForEach(t => t.Join());

        // Sixty frames make one second, which holds ten intervals of 0.1. Rounding absorbs the
        // error of summing sixty float steps.
        Assert.Equal((10, 1f, 1), (results[0].Ticks, MathF.Round(results[0].Time, 3), results[0].Objects));
        // At time scale 0 nothing is added to the clock, so the interval never fires and the time
        // is exactly 0.
        Assert.Equal((0, 0f, 2), (results[1].Ticks, results[1].Time, results[1].Objects));
    }

    private static readonly HostLocal<List<string>> Visits = new(() => ["start"]);

    [Fact]
    public void A_host_local_value_belongs_to_the_bound_host_and_code_without_a_host_has_its_own()
    {
        using var first = TestHost.Empty();
        using var second = TestHost.Empty();

        first.Bind();
        Visits.Value.Add("first");
        second.Bind();
        // Assigning replaces the value for the bound host alone, so the first host still has its
        // own list.
        Visits.Value = ["replaced"];
        first.Bind();
        var seenByFirst = string.Join(",", Visits.Value);
        second.Bind();
        var seenBySecond = string.Join(",", Visits.Value);
        // Reset drops the second host's value, and the next read runs the factory again.
        Visits.Reset();
        var afterReset = string.Join(",", Visits.Value);
        var hostless = string.Empty;
        // A new thread has no host bound to it, so it reads the value kept for code without a
        // host.
        var thread = new Thread(() => hostless = string.Join(",", Visits.Value));
        thread.Start();
        thread.Join();

        Assert.Equal(("start,first", "replaced", "start", "start"), (seenByFirst, seenBySecond, afterReset, hostless));
    }
}
