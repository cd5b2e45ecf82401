/*
 * Checks how tweens advance, end and report by stepping a headless host whose frame lasts 0.1
 * seconds, so that a count of steps stands for an exact time. A test that plays a tween starts the
 * host before making it, steps some frames and then reads the result, often through the local
 * variable that the tween's getter and setter close over. Checks late in a test depend on the
 * frames stepped before them, so adding or removing a step shifts the times that follow. Ease
 * curves are also evaluated directly, without a host.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Scenes;
using Engine.Tasks;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.Tweens;

namespace Engine.Tests.Tweens;

public sealed class TweenTests
{
    /// <summary>
    /// The fixed frame of 0.1 seconds makes Step(3) play 0.3 seconds and ten steps play a
    /// one-second tween; the numbers expected in the tests rest on this.
    /// </summary>
    internal static EngineHost Host(Action? build = null) =>
        TestHost.Start(build ?? (() => { }), options: new HeadlessHostOptions { FrameSeconds = 0.1f });

    [Fact]
    public void A_linear_float_tween_plays_from_the_frame_it_is_made_and_lands_exactly_on_its_end()
    {
        using var host = Host();
        var value = 2f;
        var completions = 0;
        var tween = Tween.To(() => value, v => value = v, 12f, 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        // Three tenths of the way from 2 to 12 is 2 + 0.3 * 10 = 5, which comes out only if the
        // first step already counts.
        host.Step(3);
        Assert.Equal(5f, value, 3);
        host.Step(7);
        // Compared without a tolerance: the last frame has to write the end value itself, not a
        // sum of float steps that comes near it.
        Assert.Equal(12f, value);
        Assert.True(tween.IsComplete);
        Assert.False(tween.IsActive);
        host.Step(3);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_default_ease_is_quadratic_out()
    {
        Assert.Equal(Ease.OutQuad, Easing.DefaultEase);
        Assert.Equal(Easing.Evaluate(Ease.OutQuad, 0.3f), Easing.Evaluate(Ease.Default, 0.3f));
        using var host = Host();
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 1f);
        host.Step(5);
        // Halfway through, the curve gives 1 - (1 - 0.5)² = 0.75, where a linear one would give
        // 0.5.
        Assert.Equal(0.75f, value, 3);
    }

    public static TheoryData<Ease> AllEases() => [.. Enum.GetValues<Ease>()];

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 4);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 4);
        // Time past the end is held at 1, so a frame that overshoots cannot push the value beyond
        // the curve's end.
        Assert.Equal(1f, Easing.Evaluate(ease, 7f), 4);
    }

    /// <summary>
    /// The back eases leave the range 0 to 1 at the midpoint, by 0.0877 above or below, so a setter
    /// has to cope with values outside its two ends.
    /// </summary>
    [Theory]
    [InlineData(Ease.OutBack, 0.5f, 1.0877f)]
    [InlineData(Ease.InBack, 0.5f, -0.0877f)]
    [InlineData(Ease.InCubic, 0.5f, 0.125f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875f)]
    [InlineData(Ease.InOutBounce, 0.5f, 0.5f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.7656f)]
    public void Named_eases_have_their_usual_shape(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 3);

    [Fact]
    public void Game_clock_tweens_stand_still_at_time_scale_zero_while_unscaled_ones_go_on()
    {
        using var host = Host();
        float scaled = 0, unscaled = 0;
        Tween.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        Tween.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUnscaled();
        host.Step(2);
        Time.timeScale = 0;
        // These four frames add 0.4 seconds to the unscaled tween alone: it reaches 0.6 while the
        // other stays at 0.2.
        host.Step(4);
        Assert.Equal(0.2f, scaled, 3);
        Assert.Equal(0.6f, unscaled, 3);
        Time.timeScale = 1;
        // The scaled tween still has 0.8 seconds to play, which is these eight frames.
        host.Step(8);
        Assert.Equal(1f, scaled);
    }

    [Fact]
    public void A_delay_holds_the_start_value_unread_until_it_is_over()
    {
        using var host = Host();
        var value = 0f;
        var tween = Tween.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f);
        host.Step(3);
        Assert.False(tween.HasStarted);
        // Changed 0.3 seconds into a 0.5 second delay. A tween that read its getter when it was
        // made would start from 0 and fail the check for 5.
        value = 5f;
        host.Step(2);
        Assert.True(tween.HasStarted);
        Assert.Equal(5f, tween.StartValue);
        host.Step(10);
        Assert.Equal(10f, value);
    }

    /// <summary>
    /// Samples fall every 0.5 seconds of one-second passes. On the boundary the new pass counts, so
    /// Restart shows 0 at 1.0 seconds and shows 1 only when its last pass ends. Yoyo rests where
    /// its last pass leads: 0 after two passes, 1 after three. The repeated last number shows that
    /// the value then stays.
    /// </summary>
    [Theory]
    [InlineData(2, LoopType.Restart, new[] { 0.5f, 0f, 0.5f, 1f, 1f })]
    [InlineData(2, LoopType.Yoyo, new[] { 0.5f, 1f, 0.5f, 0f, 0f })]
    [InlineData(3, LoopType.Yoyo, new[] { 0.5f, 1f, 0.5f, 0f, 0.5f, 1f, 1f })]
    public void Loops_restart_or_go_back_and_forth(int loops, LoopType type, float[] everyHalfSecond)
    {
        using var host = Host();
        var value = 0f;
        Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        var seen = new List<float>();
        foreach (var _ in everyHalfSecond)
        {
            host.Step(5);
            seen.Add(MathF.Round(value, 3));
        }
        Assert.Equal(everyHalfSecond, seen);
    }

    [Fact]
    public void An_endless_back_and_forth_loop_completes_on_its_end_value_and_runs_its_completion_once()
    {
        using var host = Host();
        var alpha = 1f;
        var completions = 0;
        var blink = Tween.To(() => alpha, v => alpha = v, 0f, 0.5f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        // 3.7 seconds at 0.5 a pass are seven full passes and 0.2 seconds of the eighth, which
        // runs back towards 1. Completing there must still write the end value 0.
        host.Step(37);
        Assert.True(blink.IsActive);
        blink.Complete();
        blink.Complete();
        blink.Kill();
        Assert.Equal(0f, alpha);
        Assert.Equal(1, completions);
        Assert.True(blink.IsComplete);
    }

    [Theory]
    [InlineData(false, 0.3f, 0, 1)]
    [InlineData(true, 1f, 1, 0)]
    public void Kill_stops_where_it_is_or_completes_first(bool complete, float expected, int completions, int kills)
    {
        using var host = Host();
        var value = 0f;
        int completed = 0, killed = 0;
        var tween = Tween.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear)
            .OnComplete(() => completed++).OnKill(() => killed++);
        var task = tween.AsTask();
        host.Step(3);
        tween.Kill(complete);
        // Ten more frames would carry a live tween to 1, so a value still at 0.3 shows that the
        // kill stopped it. The task succeeds in both cases, so awaiting code cannot tell a kill
        // from a completion by it.
        host.Step(10);
        Assert.Equal(expected, value, 3);
        Assert.Equal(completions, completed);
        Assert.Equal(kills, killed);
        Assert.True(task.IsCompletedSuccessfully);
        Assert.False(tween.IsActive);
    }

    [Fact]
    public void Complete_before_the_first_frame_reads_the_start_and_writes_the_end()
    {
        using var host = Host();
        var value = 3f;
        var tween = Tween.To(() => value, v => value = v, 2f, 1f).SetRelative();
        // No frame has run yet, so Complete has to read the start value 3 itself before it can
        // work out the relative end, 3 + 2 = 5.
        tween.Complete();
        Assert.Equal(5f, value);
        Assert.Equal(3f, tween.StartValue);
    }

    [Fact]
    public void A_tween_dies_with_its_destroyed_target_without_completing()
    {
        using var host = Host();
        var go = new GameObject("box");
        var completed = false;
        var tween = go.transform.MoveX(10f, 1f).OnComplete(() => completed = true);
        host.Step(2);
        EngineObject.Destroy(go);
        // Two seconds, twice the length of the move, so a tween that outlived its target would
        // have completed by now.
        host.Step(20);
        Assert.False(tween.IsActive);
        Assert.False(completed);
        Assert.True(tween.AsTask().IsCompleted);
    }

    [Fact]
    public void A_tween_without_a_target_dies_when_the_scene_it_was_made_in_unloads()
    {
        var value = 0f;
        Tween? made = null;
        using var host = Host();
        // Make is assigned after AddComponent returns, so the test relies on Start running later
        // than that. The tween is then made while the scene's own object starts.
        host.Scenes.Register("Stage", () => new GameObject("maker").AddComponent<TweenMaker>().Make = () =>
            made = Tween.To(() => value, v => value = v, 1f, 10f));
        SceneManager.LoadSceneAsync("Stage", LoadSceneMode.Additive);
        host.Step(3);
        Assert.NotNull(made);
        Assert.True(made!.IsActive);
        SceneManager.UnloadSceneAsync("Stage");
        // Read after the unload is requested but before the next frame, so a single further write
        // would show. The tween lasts 10 seconds and cannot have ended by itself.
        var before = value;
        host.Step(3);
        Assert.False(made.IsActive);
        Assert.Equal(before, value);
    }

    [Fact]
    public void A_throwing_callback_is_logged_and_kills_only_its_own_tween()
    {
        using var host = Host();
        var other = 0f;
        // Ends within the first frame, while the other tween needs five, so that one has to keep
        // playing after the exception.
        var broken = Tween.Wait(0.1f).OnComplete(() => throw new InvalidOperationException("boom"));
        var fine = Tween.To(() => other, v => other = v, 1f, 0.5f);
        host.Step(6);
        Assert.False(broken.IsActive);
        Assert.Equal(1f, other);
        Assert.True(host.Logs.Contains("boom"));
    }

    [Fact]
    public void Awaiting_a_tween_resumes_on_the_frame_loop_after_it_completes()
    {
        using var host = Host();
        var go = new GameObject("fall");
        var log = new List<string>();
        async Task Fall()
        {
            await go.transform.MoveY(-5f, 0.5f);
            log.Add($"landed at {go.transform.position.Y}");
        }
        Fall().Forget();
        host.Step(5);
        Assert.Empty(log);
        // Five frames play the 0.5 seconds, but the code after the await runs one frame later.
        host.Step(1);
        Assert.Equal(["landed at -5"], log);
    }

    private sealed class TweenMaker : Behaviour
    {
        public Action? Make;

        protected override void Start() => Make?.Invoke();
    }
}
