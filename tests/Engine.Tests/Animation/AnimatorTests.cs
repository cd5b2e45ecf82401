/*
 * Drives an Animator through a headless host whose frames last 0.1 seconds, so a clip's position
 * can be counted in steps. Player builds the shared controller and Make attaches it to an object
 * with a renderer, an event receiver and a "Fist" child. The tests set parameters, step the host,
 * and read back the state, sprite, collider and received events. A host has to exist before Make
 * is called, and parameter changes show up in the state only after a step.
 */
using System.Numerics;
using Engine.Animation;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Animation;

public sealed class AnimatorTests
{
    /// <summary>
    /// Four sprites named f0 to f3, so that a test can tell by name which frame is showing.
    /// </summary>
    private static readonly Sprite[] Frames = [.. Enumerable.Range(0, 4).Select(i => Sprite.Create(new Texture2D($"f{i}", 4, 4), new Rect(0, 0, 4, 4), new Vector2(0.5f), name: $"f{i}"))];

    private static EngineHost Host() => TestHost.Empty(new HeadlessHostOptions { FrameSeconds = 0.1f });

    /// <summary>A flying player: "Fly" loops two frames; "Punch" shows frames 2-3, switches the fist's collider, and goes back at its end.</summary>
    private static AnimatorController Player() => new AnimatorControllerBuilder()
        .Trigger("punch").Trigger("die").Bool("IsTalk").Int("Stage").Float("Speed")
        .State("Fly", new AnimationClipBuilder("Fly", 0.4f).Loop().SpriteFrames(5, Frames[..2]).Event(0.2f, "Flap").Build())
        .State("Punch", new AnimationClipBuilder("Punch", 0.4f).SpriteFrames(5, Frames[2..])
            .Enabled<BoxCollider2D>("Fist", (0f, false), (0.1f, true), (0.3f, false)).Event(0.2f, "Hit").Build())
        .State("Talk", new AnimationClipBuilder("Talk", 1f).Loop().Scale("", (0f, 1f), (1f, 2f)).LocalY("Fist", (0f, 0f), (0.5f, 3f)).Build())
        .State("Die", new AnimationClipBuilder("Die", 0f).Active("Fist", (0f, false)).Build())
        .State("Fast", new AnimationClipBuilder("Fast", 1f).Build())
        .Transition("Fly", "Punch", w => w.Trigger("punch"))
        .Transition("Punch", "Fly", atEnd: true)
        .Transition("Fly", "Talk", w => w.IsTrue("IsTalk"))
        .Transition("Talk", "Fly", w => w.IsFalse("IsTalk"))
        .Transition("Fly", "Fast", w => w.Greater("Speed", 2f).EqualTo("Stage", 3))
        .TransitionFromAny("Die", w => w.Trigger("die"))
        .Build();

    /// <summary>
    /// The child's name must stay "Fist", since the clips in Player address it by that path, while
    /// the empty path means the animator's own object. EventLog sits beside the Animator, where the
    /// clip events look for a method of their name.
    /// </summary>
    private static (Animator Animator, SpriteRenderer Renderer, BoxCollider2D Fist, EventLog Events) Make()
    {
        var go = new GameObject("player");
        var renderer = go.AddComponent<SpriteRenderer>();
        var events = go.AddComponent<EventLog>();
        var fist = new GameObject("Fist");
        fist.transform.SetParent(go.transform);
        var collider = fist.AddComponent<BoxCollider2D>();
        var animator = go.AddComponent<Animator>();
        animator.controller = Player();
        return (animator, renderer, collider, events);
    }

    [Fact]
    public void A_looping_clip_shows_its_frames_in_turn_and_fires_its_events_every_round()
    {
        // The first step shows the clip at time 0 and later steps add 0.1. At five sprites per
        // second a frame lasts 0.2 seconds, or two steps, and the 0.4 second clip wraps on the
        // fifth step. Flap at 0.2 therefore fires on steps three and seven, twice in nine steps.
        using var host = Host();
        var (animator, renderer, _, events) = Make();
        var shown = new List<string>();
        for (var i = 0; i < 9; i++)
        {
            host.Step();
            shown.Add(renderer.sprite!.name);
        }
        Assert.Equal("Fly", animator.currentStateName);
        Assert.Equal(["f0", "f0", "f1", "f1", "f0", "f0", "f1", "f1", "f0"], shown);
        Assert.Equal(["Flap", "Flap"], events.Calls);
    }

    [Fact]
    public void A_trigger_stays_set_until_a_transition_uses_it_and_the_clip_end_leads_back()
    {
        using var host = Host();
        var (animator, renderer, fist, events) = Make();
        host.Step();
        animator.SetTrigger("punch");
        // Setting the trigger again by hash hits the same flag. It is not queued, which the last
        // three steps of this test confirm by staying in Fly after the punch is over.
        animator.SetTrigger(Animator.StringToHash("punch"));
        host.Step();
        Assert.Equal("Punch", animator.currentStateName);
        Assert.Equal("f2", renderer.sprite!.name);
        Assert.False(fist.enabled);
        // Punch was entered at time 0 in the previous step, so this one reaches 0.1, where the
        // collider's key turns it on. Two more steps reach 0.3, past the Hit event at 0.2 and onto
        // the key that turns it off.
        host.Step();
        Assert.True(fist.enabled);
        host.Step(2);
        Assert.Equal(["Hit"], events.Calls);
        Assert.False(fist.enabled);
        Assert.Equal("f3", renderer.sprite!.name);
        host.Step(2);
        Assert.Equal("Fly", animator.currentStateName);
        host.Step(3);
        Assert.Equal("Fly", animator.currentStateName);
    }

    [Fact]
    public void An_interrupted_clip_still_switches_its_collider_off()
    {
        using var host = Host();
        var (animator, _, fist, _) = Make();
        host.Step();
        animator.SetTrigger("punch");
        // Stops at 0.1 seconds into Punch, between the keys that switch the collider on and off.
        host.Step(2);
        Assert.True(fist.enabled);
        animator.SetTrigger("die");
        host.Step();
        Assert.Equal("Die", animator.currentStateName);
        // Die only deactivates the Fist object and has no key for the collider, so the change to
        // disabled must come from leaving Punch early.
        Assert.False(fist.enabled);
        Assert.False(fist.gameObject.activeSelf);
        animator.SetTrigger("die");
        host.Step(3);
        Assert.Equal("Die", animator.currentStateName);
    }

    [Fact]
    public void Bools_ints_and_floats_lead_between_states_and_curves_blend()
    {
        using var host = Host();
        var (animator, _, _, _) = Make();
        host.Step();
        animator.SetBool("IsTalk", true);
        // One step enters Talk at time 0 and five more reach 0.5: halfway from scale 1 to 2 gives
        // 1.5, and the height curve is at its last key, 3.
        host.Step(6);
        Assert.Equal("Talk", animator.currentStateName);
        Assert.Equal(1.5f, animator.transform.localScale.X, 3);
        Assert.Equal(3f, animator.transform.Find("Fist")!.localPosition.Y, 3);
        animator.SetBool(Animator.StringToHash("IsTalk"), false);
        host.Step();
        Assert.Equal("Fly", animator.currentStateName);

        // Both conditions of the transition to Fast must hold. Speed 3 is above 2, but Stage is
        // not yet 3, so the state stays Fly until the integer is set as well.
        animator.SetFloat("Speed", 3f);
        host.Step();
        Assert.Equal("Fly", animator.currentStateName);
        animator.SetInteger("Stage", 3);
        host.Step();
        Assert.Equal("Fast", animator.currentStateName);
        Assert.Equal((3, 3f, false), (animator.GetInteger("Stage"), animator.GetFloat("Speed"), animator.GetBool("IsTalk")));
    }

    [Fact]
    public void Play_jumps_to_a_state_and_switching_the_animator_off_and_on_starts_over()
    {
        using var host = Host();
        var (animator, _, _, _) = Make();
        animator.Play("Fast");
        // Play enters the state at time 0 at once, so two steps of 0.1 in a one second clip give
        // 0.2.
        host.Step(2);
        Assert.True(animator.IsInState("Fast"));
        Assert.Equal(0.2f, animator.normalizedTime, 3);
        animator.enabled = false;
        animator.enabled = true;
        host.Step();
        Assert.Equal("Fly", animator.currentStateName);
        Assert.Throws<InvalidOperationException>(() => animator.Play("Swim"));
    }

    [Fact]
    public void Time_scale_zero_freezes_the_animator_unless_it_runs_unscaled()
    {
        using var host = Host();
        var (scaled, scaledRenderer, _, _) = Make();
        var (unscaled, unscaledRenderer, _, _) = Make();
        unscaled.unscaledTime = true;
        // Both animators take their first step at normal speed, which places them at time 0. After
        // the freeze only the unscaled one moves on, to 0.3, where f1 is showing.
        host.Step();
        Time.timeScale = 0;
        host.Step(3);
        Assert.Equal("f0", scaledRenderer.sprite!.name);
        Assert.Equal("f1", unscaledRenderer.sprite!.name);
        Assert.Equal(0f, scaled.normalizedTime);
    }

    [Fact]
    public void Unknown_parameters_are_logged_once_and_events_without_receiver_are_logged()
    {
        using var host = Host();
        var (animator, _, _, _) = Make();
        // Parameter names are case-sensitive, so "Punch" is unknown and logs once for two calls.
        // "punch" exists but is a trigger, so setting it as a bool logs the second line.
        animator.SetTrigger("Punch");
        animator.SetTrigger("Punch");
        animator.SetBool("punch", true);
        // Count before the events run: the message about a missing receiver also contains "has no"
        // and would be included.
        Assert.Equal(2, host.Logs.Lines.Count(l => l.Message.Contains("has no", StringComparison.Ordinal)));
        EngineObject.Destroy(animator.GetComponent<EventLog>());
        host.Step(4);
        Assert.True(host.Logs.Contains("Animation event 'Flap' on 'player' has no receiver."));
    }

    [Theory]
    [InlineData("unknown state")]
    [InlineData("undeclared parameter")]
    [InlineData("wrong kind")]
    [InlineData("no condition")]
    public void Controller_mistakes_fail_when_it_is_built(string mistake)
    {
        var clip = new AnimationClipBuilder("Idle", 1f).Build();
        var builder = new AnimatorControllerBuilder().Bool("On").State("Idle", clip).State("Other", clip);
        // Transition and Build are both inside the delegate, so the test accepts an exception from
        // either.
        Assert.ThrowsAny<Exception>(() =>
        {
            _ = mistake switch
            {
                "unknown state" => builder.Transition("Idle", "Missing", w => w.IsTrue("On")),
                "undeclared parameter" => builder.Transition("Idle", "Other", w => w.Trigger("Go")),
                "wrong kind" => builder.Transition("Idle", "Other", w => w.Trigger("On")),
                _ => builder.Transition("Idle", "Other"),
            };
            builder.Build();
        });
    }

    /// <summary>
    /// The method names must match the event names in Player's clips, as events are delivered by
    /// name.
    /// </summary>
    private sealed class EventLog : Behaviour
    {
        public List<string> Calls { get; } = [];

        public void Flap() => Calls.Add("Flap");

        public void Hit() => Calls.Add("Hit");
    }
}
