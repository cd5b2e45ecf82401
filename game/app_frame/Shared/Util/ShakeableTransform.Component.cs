using System.Numerics;
using Engine.Objects;
using Engine.Timing;

namespace Common.Util;

/// <summary>The scene side of the shake: each frame it poses the object from the game clock.</summary>
public sealed partial class ShakeableTransform : Behaviour
{
    private const float DegreesToRadians = MathF.PI / 180;

    /// <summary>
    /// Every frame: the shake follows the game clock, so it freezes (and stops fading) while the game
    /// is paused by a time scale of 0.
    /// </summary>
    protected override void Update()
    {
        var (position, euler) = Step(Time.time, Time.deltaTime);
        transform.localPosition = position;
        transform.localRotation = FromEulerDegrees(euler);
    }

    // z first, then x, then y: the order in which scene data writes Euler angles.
    private static Quaternion FromEulerDegrees(Vector3 euler) =>
        Quaternion.CreateFromYawPitchRoll(euler.Y * DegreesToRadians, euler.X * DegreesToRadians, euler.Z * DegreesToRadians);
}
