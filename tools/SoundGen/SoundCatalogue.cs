using SoundGen.Effects;
using SoundGen.Music;
using SoundGen.Output;
using SoundGen.Voices;

namespace SoundGen;

/// <summary>Every sound the game ships, by its path under game/Resources, and the one way to write them.</summary>
internal static class SoundCatalogue
{
    public const string AudioFolder = "Audio";

    // Effects are brought to one loudness so that none jumps out over the others.
    private const float EffectPeak = 0.7f;

    /// <summary>Every sound by its path under game/Resources, without the file extension.</summary>
    public static IEnumerable<(string Path, Func<float[]> Render)> All(string masterFolder) =>
        SongBook.All.Select(song => (song.Path, (Func<float[]>)(() => Composer.Render(song))))
            .Concat(EffectBook.All.Select(e => (e.Path, (Func<float[]>)(() => Normalized(e.Render(), EffectPeak)))))
            .Concat(VoiceBook.All(masterFolder))
            .Select(sound => (Path.Combine(AudioFolder, sound.Path), sound.Item2))
            .Concat(EffectBook.Debug.Select(e => (e.Path, (Func<float[]>)(() => Normalized(e.Render(), EffectPeak)))));

    /// <summary>Renders every sound into resourcesFolder (the game's sounds under Audio, the debug chimes under Debug), reading the character list from masterFolder.
    /// Returns the files written, relative to resourcesFolder.</summary>
    public static List<string> WriteAll(string masterFolder, string resourcesFolder)
    {
        var written = new List<string>();
        foreach (var (path, render) in All(masterFolder))
        {
            var relative = path + ".wav";
            var full = Path.Combine(resourcesFolder, relative);
            Directory.CreateDirectory(Path.GetDirectoryName(full)!);
            File.WriteAllBytes(full, WavFile.Encode(render()));
            written.Add(relative);
        }

        return written;
    }

    // Below this an effect's tail is inaudible under the game's music; it is cut to keep the files short.
    private const float SilenceLevel = 0.002f;

    private static float[] Normalized(float[] samples, float peak)
    {
        var max = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        if (max <= 0)
        {
            return samples;
        }

        var scale = peak / max;
        var end = samples.Length;
        while (end > 1 && Math.Abs(samples[end - 1] * scale) < SilenceLevel)
        {
            end--;
        }

        return samples.Take(end).Select(s => s * scale).ToArray();
    }
}
