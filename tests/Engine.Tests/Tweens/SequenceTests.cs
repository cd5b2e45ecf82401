using System.Numerics;
using Engine.Objects;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class SequenceTests
{
    [Fact]
    public void Append_join_insert_interval_and_callbacks_run_on_one_timeline()
    {
        using var host = TweenTests.Host();
        var log = new List<string>();
        float a = 0, b = 0, c = 0;
        var sequence = Tween.Sequence()
            .AppendCallback(() => log.Add($"start {host.FrameCount}"))
            .Append(Tween.To(() => a, v => a = v, 1f, 0.5f).OnComplete(() => log.Add($"a {host.FrameCount}")))
            .Join(Tween.To(() => b, v => b = v, 1f, 0.3f).OnComplete(() => log.Add($"b {host.FrameCount}")))
            .AppendInterval(0.2f)
            .AppendCallback(() => log.Add($"after interval {host.FrameCount}"))
            .Insert(0.1f, Tween.To(() => c, v => c = v, 1f, 0.1f).OnStart(() => log.Add($"c starts {host.FrameCount}")))
            .OnComplete(() => log.Add($"done {host.FrameCount}"));
        var first = host.FrameCount + 1;
        host.Step(12);
        Assert.Equal(0.7f, sequence.Duration, 3);
        Assert.Equal(
            [$"start {first}", $"c starts {first}", $"b {first + 2}", $"a {first + 4}", $"after interval {first + 6}", $"done {first + 6}"],
            log);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
    }

    [Fact]
    public void A_member_reads_its_start_value_when_the_timeline_reaches_it()
    {
        using var host = TweenTests.Host();
        var go = new GameObject("crow");
        Tween.Sequence()
            .Append(go.transform.MoveY(2f, 0.5f).SetEase(Ease.OutCubic))
            .Append(go.transform.MoveX(3f, 0.5f).SetEase(Ease.Linear));
        host.Step(5);
        Assert.Equal(new Vector3(0, 2, 0), go.transform.position);
        host.Step(5);
        Assert.Equal(new Vector3(3, 2, 0), go.transform.position);
    }

    [Fact]
    public void A_restarting_sequence_rewinds_its_members_and_replays_its_callbacks_each_cycle()
    {
        using var host = TweenTests.Host();
        var value = 0f;
        var calls = 0;
        Tween.Sequence()
            .AppendCallback(() => calls++)
            .Append(Tween.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(3);
        host.Step(7);
        Assert.Equal(2, calls);
        Assert.Equal(0.4f, value, 3);
        host.Step(20);
        Assert.Equal(3, calls);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void Complete_runs_every_remaining_member_and_callback_in_order()
    {
        using var host = TweenTests.Host();
        var log = new List<string>();
        var text = 0f;
        var sequence = Tween.Sequence()
            .Append(Tween.Wait(1f).OnComplete(() => log.Add("wait")))
            .AppendCallback(() => log.Add("callback"))
            .Append(Tween.To(() => text, v => text = v, 9f, 1f).OnComplete(() => log.Add("typed")))
            .OnComplete(() => log.Add("sequence"));
        host.Step(2);
        sequence.Complete();
        Assert.Equal(["wait", "callback", "typed", "sequence"], log);
        Assert.Equal(9f, text);
    }

    [Fact]
    public void A_sequence_dies_when_a_members_target_is_destroyed_and_its_later_callbacks_never_run()
    {
        using var host = TweenTests.Host();
        var balloon = new GameObject("balloon");
        var called = false;
        var sequence = Tween.Sequence()
            .Append(balloon.transform.ScaleTo(1f, 0.5f))
            .AppendCallback(() => called = true);
        host.Step(2);
        EngineObject.Destroy(balloon);
        host.Step(10);
        Assert.False(sequence.IsActive);
        Assert.False(called);
    }

    [Fact]
    public void Killing_a_member_stops_the_whole_sequence()
    {
        using var host = TweenTests.Host();
        var value = 0f;
        var member = Tween.To(() => value, v => value = v, 1f, 1f);
        var sequence = Tween.Sequence().Append(member);
        host.Step(2);
        member.Kill();
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void Misuse_is_refused_with_a_clear_error()
    {
        using var host = TweenTests.Host();
        var playing = Tween.Wait(1f);
        host.Step();
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(playing));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(Tween.Wait(1f).SetLoops(-1)));
        var member = Tween.Wait(1f);
        Tween.Sequence().Append(member);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(member));
        var started = Tween.Sequence().Append(Tween.Wait(1f));
        host.Step();
        Assert.Throws<InvalidOperationException>(() => started.AppendInterval(1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Wait(1f).SetLoops(0));
    }
}
