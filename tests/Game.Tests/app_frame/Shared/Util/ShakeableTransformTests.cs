/*
 * Checks the shaker's trauma level, which InduceStress raises and Step lowers by the frame time,
 * and the position and rotation that Step derives from it.
 */
using System.Numerics;
using Common.Util;

namespace Game.Tests.AppFrame.Common.Util;

public sealed class ShakeableTransformTests
{
    private const float Frame = 1f / 60;

    [Fact]
    public void Stress_adds_up_to_one_and_fades_over_a_second()
    {
        var shaker = new ShakeableTransform();
        shaker.InduceStress(0.8f);
        shaker.InduceStress(0.8f);
        // 0.8 + 0.8 would be 1.6; the level is capped at 1.
        Assert.Equal(1, shaker.trauma);

        for (var frame = 0; frame < 30; frame++)
        {
            shaker.Step(frame * Frame, Frame);
        }

        Assert.InRange(shaker.trauma, 0.45f, 0.55f);
        // Frames 30 to 60 make 61 steps in all, one more than a full second, so float rounding
        // cannot leave a remainder. The exact 0 below also shows that the level stops there.
        for (var frame = 30; frame < 61; frame++)
        {
            shaker.Step(frame * Frame, Frame);
        }

        Assert.Equal(0, shaker.trauma);
    }

    [Fact]
    public void A_still_shaker_rests_at_its_position_without_rotation()
    {
        var shaker = new ShakeableTransform { initPos = new Vector3(0, 0, -10) };

        var (position, rotation) = shaker.Step(3.3f, Frame);

        Assert.Equal(new Vector3(0, 0, -10), position);
        Assert.Equal(Vector3.Zero, rotation);
    }

    [Fact]
    public void A_quarter_shake_stays_within_a_quarter_unit_and_three_and_three_quarter_degrees()
    {
        var shaker = new ShakeableTransform { seed = 0.37f };
        shaker.InduceStress(0.25f);
        var moved = false;

        for (var frame = 0; frame < 20; frame++)
        {
            // A frame time of 0 keeps the trauma at 0.25 while the time moves on, so the same
            // bounds hold for every sample; 3.75 degrees is a quarter of 15.
            var (position, rotation) = shaker.Step(frame * Frame, 0);
            Assert.All([position.X, position.Y, position.Z], v => Assert.InRange(v, -0.25f, 0.25f));
            Assert.All([rotation.X, rotation.Y, rotation.Z], a => Assert.InRange(a, -3.75f, 3.75f));
            moved |= position != Vector3.Zero;
        }

        Assert.True(moved);
        Assert.Equal(0.25f, shaker.trauma);
    }
}
