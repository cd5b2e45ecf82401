namespace Game.Tests.Support;

/// <summary>Writes the smallest file the engine takes as a sprite on the headless host: a PNG signature and header.</summary>
internal static class TinyPng
{
    private static readonly byte[] Header =
    [
        0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A,
        0x00, 0x00, 0x00, 0x0D, 0x49, 0x48, 0x44, 0x52,
        0x00, 0x00, 0x00, 0x10, 0x00, 0x00, 0x00, 0x10,
        0x08, 0x06, 0x00, 0x00, 0x00,
    ];

    public static void Write(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Header);
    }
}
