/*
 * Shows that an exception in user code, whether in a component hook or a reactive subscriber, ends
 * up in the host's error log and does not escape from Step. Thrower fails on each update, and
 * Counter proves that other components still get theirs.
 */
using Engine.Objects;
using Engine.Tests.Support;
using Microsoft.Extensions.Logging;
using R3;

namespace Engine.Tests.Hosting;

public sealed class ErrorReportingTests
{
    [Fact]
    public void A_throwing_hook_is_logged_and_the_frame_goes_on()
    {
        using var host = TestHost.Empty();
        new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Counter>();
        host.Step(3);
        Assert.Equal(3, good.Updates);
        // Three frames give three errors, so a component that throws is neither disabled nor
        // reported just once.
        Assert.Equal(3, host.Logs.AtLeast(LogLevel.Error).Count(l => l.Message.Contains("Thrower on 'bad' threw", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_throwing_reactive_subscriber_is_logged()
    {
        using var host = TestHost.Empty();
        // Due after 0.01 seconds, which the two steps below cover.
        using var subscription = Observable.Timer(TimeSpan.FromSeconds(0.01)).Subscribe(_ => throw new InvalidOperationException("tick failed"));
        host.Step(2);
        Assert.True(host.Logs.Contains("tick failed", LogLevel.Error));
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Update() => throw new InvalidOperationException("broken update");
    }

    private sealed class Counter : Behaviour
    {
        public int Updates;

        protected override void Update() => Updates++;
    }
}
