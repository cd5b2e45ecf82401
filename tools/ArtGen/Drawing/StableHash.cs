namespace ArtGen.Drawing;

/// <summary>A string hash that is the same on every run and machine (string.GetHashCode is not).</summary>
internal static class StableHash
{
    public static int Of(string text)
    {
        var h = 2166136261u;
        foreach (var ch in text)
        {
            h = (h ^ ch) * 16777619u;
        }

        return (int)(h & 0x7FFFFFFF);
    }
}
