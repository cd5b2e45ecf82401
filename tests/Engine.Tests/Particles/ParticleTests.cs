/*
 * Steps particle systems in a headless host and checks counts, drawn quads and lifetime at chosen
 * frames. Frames last 0.1 s, so ages can be worked out by counting steps. Burst builds a one-shot
 * system and calls Play before returning; callers can still change the emitter afterwards because
 * the particles are born only in the next step. The UI test also renders a frame into a recording
 * backend to check where the quads land.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Timing;
using Engine.UI;

namespace Engine.Tests.Particles;

public sealed class ParticleTests
{
    private static EngineHost Host() => TestHost.Empty(new HeadlessHostOptions { FrameSeconds = 0.1f });

    private static ParticleSystem Burst(int count = 12, float life = 0.5f)
    {
        var system = new GameObject("coins").AddComponent<ParticleSystem>();
        var e = system.emitter;
        // Emission ends after 0.2 s while particles live longer, so a system can be playing
        // without emitting.
        e.duration = 0.2f;
        e.bursts.Add(new ParticleBurst(0f, count));
        e.startLifetime = life;
        e.Play();
        return system;
    }

    [Fact]
    public void A_burst_is_born_on_the_first_frame_lives_its_lifetime_and_a_one_shot_removes_itself()
    {
        using var host = Host();
        var system = Burst();
        system.destroyOnFinish = true;
        host.Step();
        Assert.Equal(12, system.emitter.particleCount);
        // After four frames, 0.4 s, emission is over but the particles have not reached 0.5 s. Two
        // more frames end them, and with destroyOnFinish the system goes too.
        host.Step(3);
        Assert.True(system.isPlaying);
        Assert.False(system.emitter.isEmitting);
        host.Step(2);
        Assert.Equal(0, system.emitter.particleCount);
        Assert.False(system.IsAlive());
    }

    [Fact]
    public void A_rate_emits_evenly_and_a_loop_fires_its_bursts_every_cycle_until_stopped()
    {
        using var host = Host();
        var system = new GameObject("steam").AddComponent<ParticleSystem>();
        var e = system.emitter;
        (e.duration, e.loop, e.rateOverTime, e.startLifetime) = (0.5f, true, 25f, 10f);
        e.bursts.Add(new ParticleBurst(0f, 100));
        e.Play();
        // Bursts at 0, 0.5 and 1 s.
        host.Step(10);
        // The rate adds 25 particles in one second. A lifetime of 10 s keeps all of them alive, so
        // the count equals the number born.
        Assert.Equal(3 * 100 + 25, e.particleCount);
        system.Stop();
        host.Step(5);
        // A plain Stop ends emission but leaves living particles alone; clearing removes them at
        // once, without a step.
        Assert.Equal(325, e.particleCount);
        system.Stop(clear: true);
        Assert.Equal(0, e.particleCount);
    }

    [Fact]
    public void Size_and_colour_follow_the_particles_age_and_speed_and_gravity_move_it()
    {
        using var host = Host();
        var system = Burst(count: 1, life: 1f);
        var e = system.emitter;
        (e.startSpeed, e.startSize, e.direction, e.spread, e.gravity) = (2f, 4f, 0f, 0f, new Vector2(0, -10));
        e.sizeOverLifetime = (1f, 0f);
        e.colorOverLifetime = (Color.white, Color.clear);
        e.startColor = Color.red;
        // Particles are born at age zero in the first step, so six steps bring this one to 0.5 s,
        // half its life.
        host.Step(6);
        var (area, color) = Assert.Single(e.Quads());
        // At half life the size is 4 x 0.5 = 2, and the red start colour is multiplied by (0.5,
        // 0.5, 0.5, 0.5). Speed 2 for 0.5 s gives x = 1. An exact fall would be 1.25, so the bound
        // of 1 leaves room for stepwise motion.
        Assert.Equal(2f, area.width, 3);
        Assert.Equal(new Color(0.5f, 0, 0, 0.5f), color);
        Assert.Equal(1f, area.center.X, 3);
        Assert.True(area.center.Y < -1f);
    }

    [Fact]
    public void Time_scale_zero_freezes_particles_unless_they_run_unscaled_and_seeds_repeat_runs()
    {
        using var host = Host();
        var frozen = Burst(life: 0.3f);
        var unscaled = Burst(life: 0.3f);
        unscaled.emitter.useUnscaledTime = true;
        var twin = Burst(life: 0.3f);
        // The seeds must be set before the first step, as that is when the burst is born.
        twin.emitter.randomSeed = frozen.emitter.randomSeed = 7;
        Time.timeScale = 0;
        host.Step(5);
        // Even a burst due at time zero is not born while scaled time stands still. The unscaled
        // one has lived out its 0.3 s in these five frames.
        Assert.Equal(0, frozen.emitter.particleCount);
        Assert.False(unscaled.isPlaying);
        Time.timeScale = 1;
        // Two frames keep both bursts within their 0.3 s life, so there are particles to compare.
        host.Step(2);
        Assert.Equal(frozen.emitter.Quads(), twin.emitter.Quads());
    }

    [Fact]
    public void A_ui_burst_draws_in_its_canvas_around_its_rectangle_and_takes_no_rays()
    {
        using var host = Host();
        var canvas = UiBuilder.Canvas("overlay");
        var panel = UiBuilder.FullScreenPanel("panel", canvas.transform);
        var rect = UiBuilder.Rect("tap", canvas.transform, new Vector2(-400, 900), new Vector2(10, 10));
        var tap = rect.gameObject.AddComponent<UiParticleSystem>();
        tap.emitter.bursts.Add(new ParticleBurst(0, 5));
        (tap.emitter.startSpeed, tap.emitter.startSize, tap.emitter.direction, tap.emitter.spread) = (100f, 20f, 0f, 0f);
        tap.scale = 2f;
        tap.Play();
        var world = Burst(count: 3);
        world.emitter.startSpeed = 0f;
        new GameObject("camera").AddComponent<Camera>();
        host.Step(2);

        var backend = new RecordingRenderBackend();
        FrameRenderer.Render(host.Context, backend);
        // One quad for the panel, five for the UI burst and three for the world burst.
        Assert.Equal(1 + 5 + 3, backend.Quads.Count);
        // With three world quads, the fourth from the end belongs to the UI burst whether the
        // world is drawn before or after the canvas.
        var centre = backend.Quads[^4].Center;
        // Canvas (-400, 900) from the middle of 1125 x 2436, in window pixels with y down; one frame at
        // 100 units a second to the right, drawn twice as far by the effect's scale.
        Assert.Equal(new Vector2(562.5f - 400 + 20, 1218 - 900), centre, new Vector2Comparer(1f));
        // The point is the middle of the effect's rectangle, 562.5 - 400 and 1218 + 900, here with
        // y up. The panel behind it must answer.
        Assert.Same(panel, host.Context.Ui.Raycast(new Vector2(162.5f, 2118)));
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance cannot be hashed consistently, so one constant keeps equal
        /// values on equal hashes.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
