using Microsoft.Extensions.Logging;

namespace Engine.Audio;

/// <summary>Finds and decodes a clip resource: the WAV file first, then the OGG file.</summary>
internal static class AudioClipFiles
{
    private static readonly string[] Extensions = [".wav", ".ogg"];

    /// <summary>The clip at <paramref name="basePath"/> (no extension), or none with a log line when the file is unreadable.</summary>
    public static AudioClip? Load(string basePath, string name, ILogger log)
    {
        var file = Extensions.Select(ext => basePath + ext).FirstOrDefault(File.Exists);
        if (file is null)
        {
            return null;
        }
        try
        {
            return AudioDecoder.Decode(name, File.ReadAllBytes(file));
        }
        catch (InvalidDataException e)
        {
            log.LogError("The sound '{Path}' could not be read: {Message}", name, e.Message);
            return null;
        }
    }
}
