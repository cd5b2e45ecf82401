namespace Velto.Model;

/// <summary>The stages' uniform draws of positions and heights.</summary>
public static class StageRandom
{
    /// <summary>A number drawn uniformly from [<paramref name="min"/>, <paramref name="max"/>].</summary>
    public static float Range(float min, float max) => min + (Random.Shared.NextSingle() * (max - min));
}
