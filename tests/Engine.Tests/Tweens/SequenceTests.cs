/*
 * Checks how a tween sequence lays its members on one timeline and plays, loops, completes,
 * restarts and dies as a unit. Each test takes a host from TweenTests.Host, builds a sequence,
 * steps frames and compares values or a log of callbacks. The expected numbers rest on a frame of
 * 0.1 s, so a tween of 0.5 s needs five steps. Building a sequence plays nothing by itself;
 * progress comes from Step or Complete.
 */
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
        // On the timeline a runs from 0 to 0.5 s, b joins it at 0 and ends at 0.3, and the
        // interval lasts until 0.7. The inserted c runs from 0.1 to 0.2 and does not lengthen the
        // whole.
        var sequence = Tween.Sequence()
            .AppendCallback(() => log.Add($"start {host.FrameCount}"))
            .Append(Tween.To(() => a, v => a = v, 1f, 0.5f).OnComplete(() => log.Add($"a {host.FrameCount}")))
            .Join(Tween.To(() => b, v => b = v, 1f, 0.3f).OnComplete(() => log.Add($"b {host.FrameCount}")))
            .AppendInterval(0.2f)
            .AppendCallback(() => log.Add($"after interval {host.FrameCount}"))
            .Insert(0.1f, Tween.To(() => c, v => c = v, 1f, 0.1f).OnStart(() => log.Add($"c starts {host.FrameCount}")))
            .OnComplete(() => log.Add($"done {host.FrameCount}"));
        // The first step brings the timeline to 0.1 s, so an event at time t falls in frame first
        // + t / 0.1 - 1. The end of b at 0.3 s is first + 2, and the end of the interval at 0.7 s
        // is first + 6.
        var first = host.FrameCount + 1;
        host.Step(12);
        Assert.Equal(0.7f, sequence.Duration, 3);
        Assert.Equal(
            [$"start {first}", $"c starts {first}", $"b {first + 2}", $"a {first + 4}", $"after interval {first + 6}", $"done {first + 6}"],
            log);
        Assert.Equal((1f, 1f, 1f), (a, b, c));
    }

    [Fact]
    public void Members_placed_out_of_time_order_play_by_start_and_ties_keep_their_placing_order()
    {
        using var host = TweenTests.Host();
        var log = new List<string>();
        var go = new GameObject("lid");
        Tween.Sequence()
            .InsertCallback(0.3f, () => log.Add("0.3"))
            .InsertCallback(0.1f, () => log.Add("0.1 first"))
            .Insert(0.1f, go.transform.MoveX(1f, 0.1f).OnStart(() => log.Add("0.1 move")))
            .InsertCallback(0.1f, () => log.Add("0.1 last"))
            .InsertCallback(0.2f, () => log.Add("0.2"))
            .SetLoops(2, LoopType.Yoyo);
        // The timeline is 0.3 s long, so after four steps it has turned and stands at 0.2 s on the
        // way back. That is where the move ends, so x is still 1.
        host.Step(4);
        Assert.Equal(["0.1 first", "0.1 move", "0.1 last", "0.2", "0.3"], log);
        Assert.Equal(new Vector3(1, 0, 0), go.transform.position);
        // On the way back the member is wound back to its start.
        host.Step(6);
        Assert.Equal(Vector3.Zero, go.transform.position);
    }

    [Fact]
    public void A_member_reads_its_start_value_when_the_timeline_reaches_it()
    {
        using var host = TweenTests.Host();
        var go = new GameObject("crow");
        Tween.Sequence()
            .Append(go.transform.MoveY(2f, 0.5f).SetEase(Ease.OutCubic))
            .Append(go.transform.MoveX(3f, 0.5f).SetEase(Ease.Linear));
        // The first move has just ended. Had the second one taken the whole position when it was
        // made, y would fall back to 0 in the next five frames.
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
        // At 0.7 s one cycle of 0.5 s is over and the second is 0.2 s in: the callback has run
        // twice and the value is 0.2 / 0.5 = 0.4.
        host.Step(7);
        Assert.Equal(2, calls);
        Assert.Equal(0.4f, value, 3);
        // Goes far past the 1.5 s of three cycles, to show that no fourth one begins.
        host.Step(20);
        Assert.Equal(3, calls);
        Assert.Equal(1f, value);
    }

    [Fact]
    public void A_back_and_forth_sequence_plays_its_members_backward_on_the_way_back()
    {
        using var host = TweenTests.Host();
        var go = new GameObject("page");
        Tween.Sequence()
            .Append(go.transform.MoveX(1f, 0.5f).SetEase(Ease.Linear))
            .Append(go.transform.MoveY(1f, 0.5f).SetEase(Ease.Linear))
            .SetLoops(2, LoopType.Yoyo);
        var seen = new List<Vector3>();
        // Five frames are one 0.5 s leg, so the four samples fall at the ends of x out, y out, y
        // back and x back.
        for (var i = 0; i < 4; i++)
        {
            host.Step(5);
            seen.Add(go.transform.position);
        }
        Assert.Equal([new Vector3(1, 0, 0), new Vector3(1, 1, 0), new Vector3(1, 0, 0), Vector3.Zero], seen);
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
        // Only 0.2 s of the 1 s wait has passed, so every logged event is still to come when
        // Complete is called.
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
        // The scale is 0.2 s into its 0.5 s here. The ten frames that follow go well past the
        // point where the callback would have run.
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
        // No frame is stepped before the assert, so the sequence has to be inactive as soon as its
        // member is killed.
        member.Kill();
        Assert.False(sequence.IsActive);
    }

    [Fact]
    public void A_sequence_paused_when_made_waits_unstarted_and_can_join_another_or_play_later()
    {
        using var host = TweenTests.Host();
        var go = new GameObject("icon");
        var show = Tween.Sequence().Append(go.transform.ScaleTo(2f, 0.5f));
        // Pausing before any frame has run keeps the sequence unstarted, which is what allows
        // outer to take it as a member below; a tween that has started is refused.
        show.Pause();
        host.Step(3);
        Assert.False(show.HasStarted);
        var outer = Tween.Sequence().AppendInterval(0.2f).Append(show);
        // The interval of 0.2 s and the scale of 0.5 s take exactly seven frames, and show plays
        // inside outer without a call to Play.
        host.Step(7);
        Assert.Equal(2f, go.transform.localScale.X);
        Assert.True(outer.IsComplete);

        var later = go.transform.MoveX(1f, 0.2f);
        later.Pause();
        host.Step(5);
        Assert.Equal(0f, go.transform.position.X);
        later.Play();
        host.Step(2);
        Assert.Equal(1f, go.transform.position.X);
    }

    [Fact]
    public void A_kept_close_sequence_restarts_from_its_beginning_on_every_call()
    {
        using var host = TweenTests.Host();
        var window = new GameObject("window");
        var closes = 0;
        // With auto-kill off the sequence stays active after it completes, so it can be restarted
        // later.
        var close = Tween.Sequence()
            .Append(window.transform.ScaleY(0f, 0.5f).SetEase(Ease.InBack))
            .AppendCallback(() => closes++)
            .SetAutoKill(false);
        host.Step(6);
        Assert.True(close.IsComplete);
        Assert.True(close.IsActive);
        Assert.True(close.AsTask().IsCompleted);

        // Opens the window again, so that the restarted close has a scale of 1 to shrink from.
        window.transform.ScaleY(1f, 0.5f).SetEase(Ease.OutBack);
        host.Step(6);
        close.Restart();
        // Restart makes the sequence unfinished again, so a task asked for now is pending although
        // the earlier one was complete.
        Assert.False(close.AsTask().IsCompleted);
        Assert.Equal(1f, window.transform.localScale.Y);
        // Three frames are 0.3 s of 0.5 s, partway through the close; the next three pass its end
        // and run the callback a second time.
        host.Step(3);
        Assert.NotEqual(1f, window.transform.localScale.Y);
        host.Step(3);
        Assert.Equal(0f, window.transform.localScale.Y);
        Assert.Equal(2, closes);

        // Turning auto-kill off does not keep the sequence alive once its target is gone.
        EngineObject.Destroy(window);
        host.Step(2);
        Assert.False(close.IsActive);
    }

    [Fact]
    public void Misuse_is_refused_with_a_clear_error()
    {
        using var host = TweenTests.Host();
        var playing = Tween.Wait(1f);
        // Starts the tween, and a started tween can no longer be added to a sequence.
        host.Step();
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(playing));
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(Tween.Wait(1f).SetLoops(-1)));
        var member = Tween.Wait(1f);
        // From here the member belongs to this sequence, so neither a second sequence nor a change
        // of its delay is accepted.
        Tween.Sequence().Append(member);
        Assert.Throws<InvalidOperationException>(() => Tween.Sequence().Append(member));
        Assert.Throws<InvalidOperationException>(() => member.SetDelay(1f));
        var started = Tween.Sequence().Append(Tween.Wait(1f));
        // Once the sequence has started, its timeline is closed to additions.
        host.Step();
        Assert.Throws<InvalidOperationException>(() => started.AppendInterval(1f));
        Assert.Throws<ArgumentOutOfRangeException>(() => Tween.Wait(1f).SetLoops(0));
    }
}
