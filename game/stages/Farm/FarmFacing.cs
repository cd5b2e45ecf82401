using System.Numerics;

namespace Velto.View.InGameFarm;

/// <summary>The farm's pictures face one way and are turned half round the vertical axis to face the other.</summary>
public static class FarmFacing
{
    /// <summary>The turn of Euler angles (0, 180, 0): a mirror image on the screen.</summary>
    public static readonly Quaternion Turned = FromEuler(new Vector3(0, 180, 0));

    /// <summary>The rotation of Euler angles in degrees (x, then y, then z as the engine applies them).</summary>
    public static Quaternion FromEuler(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(degrees.Y * MathF.PI / 180f, degrees.X * MathF.PI / 180f, degrees.Z * MathF.PI / 180f);
}
