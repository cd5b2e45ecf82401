/*
 * Checks the player's body on a testbed: jump speed, the bounce off the ceiling, the blink after a
 * hit and the fall on death. Tests set the velocity or start a motion, step the host's frames at
 * 60 to the second, and read the body or transform back. The time scale is shared by the process,
 * so a test that stops it must set it to 1 again before going on.
 */
using System.Numerics;
using Config;
using Engine.Physics;
using Engine.Tasks;
using Engine.Timing;
using R3;
using Velto.Stages.SceneData;

namespace Game.Tests.Stages.Player;

public sealed class PlayerBodyTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts with a fresh testbed.
    /// </summary>
    private readonly PlayerTestbed _bed = PlayerTestbed.Start();

    private Rigidbody2D Body => _bed.Move.rb!;

    [Fact]
    public void A_jump_from_rest_and_from_a_fast_fall_leaves_with_the_same_speed_and_makes_a_real_hop()
    {
        Body.velocity = Vector2.Zero;
        _bed.Move.Jump(InGameParams.JUMP_POWER);
        var fromRest = Body.velocity;
        // If Jump added to the current velocity, this fall of 12 would swallow the jump; equal
        // results show that it replaces the vertical speed.
        Body.velocity = new Vector2(0, -12);
        _bed.Move.Jump(InGameParams.JUMP_POWER);
        var fromFall = Body.velocity;

        Assert.Equal(fromRest, fromFall);
        Assert.Equal(InGameParams.JUMP_POWER / PlayerBuilder.Mass, fromRest.Y, 3);

        // Followed through the steps: a rise of more than a unit that turns within a second.
        var start = _bed.Move.transform.position.Y;
        var peak = start;
        var framesToPeak = 0;
        for (var frame = 1; frame <= 90; frame++)
        {
            _bed.Host.Step();
            if (_bed.Move.transform.position.Y > peak)
            {
                (peak, framesToPeak) = (_bed.Move.transform.position.Y, frame);
            }
        }
        Assert.InRange(peak - start, 1.1f, 1.6f);
        Assert.InRange(framesToPeak, 30, 45);
    }

    [Fact]
    public void The_ceiling_sends_the_body_down_at_one_unit_a_second()
    {
        Body.velocity = new Vector2(0, 6);
        _bed.Move.ReachUpper();
        Assert.Equal(new Vector2(0, -1), Body.velocity);
    }

    /// <summary>
    /// The blink ends between the two cases: 60 frames is one second, 78 is 1.3 seconds.
    /// </summary>
    [Theory]
    [InlineData(60, false)]
    [InlineData(78, true)]
    public void A_hit_inside_the_blink_is_dropped_and_one_after_it_counts(int framesLater, bool counted)
    {
        var hits = new List<int>();
        using var subscription = _bed.Move.DamageObservable.Subscribe(hits.Add);
        _bed.Move.AddDamage(2);
        _bed.Move.PlayDamagedMotion();

        _bed.Host.Step(framesLater);
        _bed.Move.AddDamage(1);

        Assert.Equal(counted ? [2, 1] : [2], hits);
        Assert.True(_bed.Move.playerRenderer!.enabled);
    }

    [Fact]
    public void Time_scale_0_holds_the_blink_and_the_fall_where_they_are()
    {
        _bed.Move.PlayDamagedMotion();
        _bed.Host.Step(30);
        Time.timeScale = 0;
        // These 180 frames would outlast the whole blink if it ran on unscaled time.
        _bed.Host.Step(180);
        Assert.True(_bed.Move.IsBlinking);
        Time.timeScale = 1;
        // With the 30 frames before the freeze this makes 75 running frames, enough to end the
        // blink.
        _bed.Host.Step(45);
        Assert.False(_bed.Move.IsBlinking);

        var fall = _bed.Move.PlayDieMotion();
        _bed.Host.Step(60);
        Time.timeScale = 0;
        var held = _bed.Move.transform.position.Y;
        _bed.Host.Step(180);
        Assert.Equal(held, _bed.Move.transform.position.Y);
        Assert.False(fall.IsCompleted);
        Time.timeScale = 1;
        _bed.Game.Run(fall, 90);
        Assert.Equal(-5f, _bed.Move.transform.position.Y, 3);
    }

    [Fact]
    public void The_fall_rises_a_unit_then_drops_below_the_screen_in_two_seconds_and_nothing_touches_it_meanwhile()
    {
        // Physics is off beforehand, so the motion must move the transform itself and must not
        // switch the body back on.
        Body.simulated = false;
        _bed.Move.transform.position = new Vector3(-1, 1, 0);
        var fall = _bed.Move.PlayDieMotion();
        _bed.Host.Step(30);
        Assert.Equal(2f, _bed.Move.transform.position.Y, 2);
        Assert.False(Body.simulated);
        // This makes 119 frames, one short of two seconds; the last three allow for rounding.
        _bed.Host.Step(89);
        Assert.False(fall.IsCompleted);
        _bed.Game.Run(fall, 3);
        Assert.Equal(-5f, _bed.Move.transform.position.Y, 3);
    }

    public void Dispose() => _bed.Dispose();
}
