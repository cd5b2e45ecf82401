/*
 * Synthesizes three percussion sounds when the class is initialized and mixes them into a song's
 * buffer one bar at a time. AddBar reads the song's drum pattern, picks a sound and its gain per
 * character, and adds it at the step's time. The same arrays serve all bars and songs, so nothing
 * may modify them.
 */
using SoundGen.Synthesis;

namespace SoundGen.Music;

/// <summary>Soft kit sounds rendered once and placed by the drum pattern of each bar.</summary>
internal static class Drums
{
    private static readonly float[] Kick = RenderKick();
    private static readonly float[] Snare = RenderNoiseHit(0.12, 1800, 1.2, seed: 11);
    private static readonly float[] Hat = RenderNoiseHit(0.04, 7000, 2.5, seed: 23);

    public static void AddBar(Song song, MixBuffer buffer, int bar)
    {
        for (var step = 0; step < song.Drums.Length; step++)
        {
            var (sound, gain) = song.Drums[step] switch
            {
                'k' => (Kick, 0.35),
                's' => (Snare, 0.16),
                'h' => (Hat, 0.07),
                _ => (null, 0.0),
            };
            if (sound is not null)
            {
                // A step is a quarter of a beat: step 2 of bar 1 in 4/4 falls on beat 4.5, or 2.25
                // s at 120 BPM.
                var at = Audio.Samples(((bar * song.BeatsPerBar) + (step * 0.25)) * song.BeatSeconds);
                buffer.Add(sound, at, gain);
            }
        }
    }

    // A sine that falls from 120 Hz to 50 Hz: a round thump rather than a click.
    private static float[] RenderKick()
    {
        var length = Audio.Samples(0.18);
        var output = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            var hz = 50 + (70 * Math.Exp(-t * 30));
            // The pitch changes with each sample, so phase is accumulated; multiplying the current
            // pitch by t would bend the sweep.
            phase += 2 * Math.PI * hz / Audio.SampleRate;
            var level = Math.Min(1, t / 0.003) * Math.Exp(-t * 22);
            output[i] = (float)(Math.Sin(phase) * level);
        }

        return output;
    }

    private static float[] RenderNoiseHit(double seconds, double centreHz, double q, uint seed)
    {
        var noise = new Noise(seed);
        var filter = new BandPass(centreHz, q);
        var length = Audio.Samples(seconds);
        var output = new float[length];
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            // A 2 ms rise avoids a click, and the cubed fall reaches an eighth by halfway and
            // nears zero at the end.
            var level = Math.Min(1, t / 0.002) * Math.Pow(1 - (t / seconds), 3);
            output[i] = (float)(filter.Process(noise.Next()) * level * 2.5);
        }

        return output;
    }
}
