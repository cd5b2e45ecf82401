/*
 * Checks how bodies move under gravity, impulses, forces and positions written by code. The host's
 * frames last 0.1 s while physics advances in shorter fixed steps, so one host step runs several
 * physics steps and expected values are summed over them. Body creates each body with its mass,
 * gravity scale and type already set.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Physics;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Physics;

public sealed class BodyTests
{
    private static EngineHost Host() => TestHost.Empty(new HeadlessHostOptions { FrameSeconds = 0.1f });

    private static Rigidbody2D Body(float mass = 1f, float gravityScale = 1f, RigidbodyType2D type = RigidbodyType2D.Dynamic)
    {
        var body = new GameObject("body").AddComponent<Rigidbody2D>();
        (body.mass, body.gravityScale, body.bodyType) = (mass, gravityScale, type);
        return body;
    }

    [Fact]
    public void A_dynamic_body_falls_with_scaled_gravity_in_fixed_steps()
    {
        using var host = Host();
        Physics2D.fixedDeltaTime = 0.05f;
        var body = Body(gravityScale: 2f);
        // Ten frames make one second, which is 20 steps of 0.05 s.
        host.Step(10);
        Assert.Equal(-9.81f * 2f, body.velocity.Y, 3);
        // Semi-implicit steps: the velocity changes first, then moves the body.
        Assert.Equal(-9.81f * 2f * 0.05f * 0.05f * (20 * 21 / 2), body.position.Y, 2);
    }

    /// <summary>
    /// An impulse of 10 divided by the mass gives 5 or 20 at once. A force of 10 on mass 2
    /// accelerates by 5 and acts for one step of 1/60 s, giving about 0.083.
    /// </summary>
    [Theory]
    [InlineData(ForceMode2D.Impulse, 2f, 5f)]
    [InlineData(ForceMode2D.Impulse, 0.5f, 20f)]
    [InlineData(ForceMode2D.Force, 2f, 5f * (1f / 60f))]
    public void Impulses_change_the_velocity_at_once_and_forces_over_one_step(ForceMode2D mode, float mass, float expectedUp)
    {
        using var host = Host();
        Physics2D.gravity = Vector2.Zero;
        var body = Body(mass);
        body.AddForce(new Vector2(0, 10), mode);
        if (mode == ForceMode2D.Force)
        {
            // A force is only stored until physics steps, so the velocity has not changed yet.
            Assert.Equal(0f, body.velocity.Y);
            // A frame of 0.1 s runs six steps; only the first one carries the force.
            host.Step();
        }
        Assert.Equal(expectedUp, body.velocity.Y, 4);
    }

    [Fact]
    public void Nothing_moves_at_time_scale_zero_nor_when_the_body_is_not_simulated_and_kinematic_bodies_ignore_gravity()
    {
        using var host = Host();
        var frozen = Body();
        var off = Body();
        off.simulated = false;
        var kinematic = Body(type: RigidbodyType2D.Kinematic);
        // Kinematic bodies ignore this impulse as well as gravity; their velocity is still zero at
        // the end.
        kinematic.AddForce(Vector2.One * 100, ForceMode2D.Impulse);
        Time.timeScale = 0;
        host.Step(5);
        Assert.Equal(Vector2.Zero, frozen.position);
        Time.timeScale = 1;
        host.Step(5);
        Assert.True(frozen.position.Y < 0);
        Assert.Equal(Vector2.Zero, off.position);
        Assert.Equal(Vector2.Zero, kinematic.position);
        Assert.Equal(Vector2.Zero, kinematic.velocity);
    }

    [Fact]
    public void A_position_written_by_code_wins_and_the_body_goes_on_from_there()
    {
        using var host = Host();
        var body = Body(gravityScale: 0f);
        body.velocity = new Vector2(1, 0);
        host.Step();
        body.transform.position = new Vector3(-10, 4, 0);
        host.Step();
        // One frame at speed 1 adds 0.1 to the written -10. Had the body kept its own earlier
        // position, x would be 0.2.
        Assert.Equal(-9.9f, body.position.X, 3);
        Assert.Equal(4f, body.position.Y, 3);
    }

    [Fact]
    public void Bad_settings_are_refused()
    {
        using var host = Host();
        var body = Body();
        // Mass divides impulses and forces, so zero is rejected when it is set rather than during
        // a later step.
        Assert.Throws<ArgumentOutOfRangeException>(() => body.mass = 0);
        Assert.Throws<ArgumentOutOfRangeException>(() => Physics2D.fixedDeltaTime = 0);
    }
}
