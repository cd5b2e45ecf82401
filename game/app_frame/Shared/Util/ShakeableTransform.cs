using System.Numerics;

namespace Common.Util;

/// <summary>
/// A trauma-based shake: stress adds trauma (at most 1), trauma fades at <see cref="recoverySpeed"/> a
/// second, and each frame the offset and the rotation follow smooth noise scaled by trauma to
/// <see cref="traumaExponent"/>. This part is the arithmetic; ShakeableTransform.Component.cs writes the
/// object's local position and rotation from <see cref="Step"/> each frame.
/// </summary>
public sealed partial class ShakeableTransform
{
    /// <summary>Largest offset per axis, scene units.</summary>
    public Vector3 maximumTranslationShake = Vector3.One;

    /// <summary>Largest rotation per axis, degrees.</summary>
    public Vector3 maximumAngularShake = Vector3.One * 15;

    /// <summary>Noise samples per second.</summary>
    public float frequency = 25;

    /// <summary>Shake = trauma to this power.</summary>
    public float traumaExponent = 1;

    /// <summary>Trauma lost per second.</summary>
    public float recoverySpeed = 1;

    /// <summary>The rest position (local).</summary>
    public Vector3 initPos = Vector3.Zero;

    /// <summary>The current amount of shake, always in [0, 1].</summary>
    public float trauma;

    /// <summary>Offsets the noise so that two shakers do not move alike.</summary>
    public float seed = Random.Shared.NextSingle();

    /// <summary>Adds <paramref name="stress"/> to the trauma, kept in [0, 1].</summary>
    public void InduceStress(float stress) => trauma = Math.Clamp(trauma + stress, 0, 1);

    /// <summary>
    /// One frame of the shake at game-clock <paramref name="time"/> seconds after a frame of
    /// <paramref name="deltaTime"/> seconds: the local position and Euler rotation (degrees) to show, with
    /// the trauma faded afterwards. A frozen clock (delta 0) freezes the fade too.
    /// </summary>
    public (Vector3 LocalPosition, Vector3 LocalEulerAngles) Step(float time, float deltaTime)
    {
        var shake = MathF.Pow(trauma, traumaExponent);
        var t = time * frequency;
        var position = initPos + (maximumTranslationShake * new Vector3(Noise(0, t), Noise(1, t), Noise(2, t)) * shake);
        var rotation = maximumAngularShake * new Vector3(Noise(3, t), Noise(4, t), Noise(5, t)) * shake;
        trauma = Math.Clamp(trauma - (recoverySpeed * deltaTime), 0, 1);
        return (position, rotation);
    }

    private float Noise(int axis, float t) => (2 * PerlinNoise.Sample(seed + axis, t)) - 1;
}
