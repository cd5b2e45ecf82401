using SoundGen.Synthesis;

namespace SoundGen.Voices;

/// <summary>A character's "voice": a few babbled syllables that loop while a line is typed out.
/// Harmonics of the pitch are weighted by the vowel's formants, so each syllable sounds like a vowel
/// without any filter state that could ring across the loop.</summary>
internal static class VoiceSynth
{
    private static readonly (double F1, double F2)[] Vowels =
    [
        (800, 1200), // a
        (300, 2300), // i
        (350, 1300), // u
        (500, 1900), // e
        (500, 850),  // o
    ];

    private const double SyllableSeconds = 0.1;
    private const double GapSeconds = 0.045;

    /// <summary>Renders the voice whose syllables and melody come from the seed text, at the given base pitch.</summary>
    public static float[] Render(string seed, double pitchHz)
    {
        var hash = Noise.Hash(seed);
        var syllables = 2 + (int)(hash % 2);
        var buffer = new MixBuffer(Audio.Samples(syllables * (SyllableSeconds + GapSeconds)), wrap: false);
        var noise = new Noise(hash);
        for (var s = 0; s < syllables; s++)
        {
            var vowel = Vowels[(hash >> (4 + (s * 3))) % (uint)Vowels.Length];
            // A small melody across the syllables: up, down or level, chosen by the seed.
            var contour = ((hash >> (16 + (s * 2))) % 3) - 1.0;
            var start = s * (SyllableSeconds + GapSeconds);
            buffer.Add(Syllable(vowel, pitchHz * (1 + (0.08 * contour)), noise), Audio.Samples(start), 0.8);
        }

        buffer.Normalize(0.7);
        return buffer.Samples;
    }

    private static float[] Syllable((double F1, double F2) vowel, double pitchHz, Noise noise)
    {
        // Small creatures: formants a little higher than an adult's.
        var f1 = vowel.F1 * 1.15;
        var f2 = vowel.F2 * 1.15;
        var length = Audio.Samples(SyllableSeconds);
        var output = new float[length];
        var phase = 0.0;
        var hiss = new BandPass(4200, 1.2);
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            var progress = t / SyllableSeconds;
            var hz = pitchHz * (1 + (0.06 * Math.Sin(Math.PI * progress)));
            phase += 2 * Math.PI * hz / Audio.SampleRate;
            var sample = 0.0;
            for (var k = 1; k * hz < 4000; k++)
            {
                sample += FormantGain(k * hz, f1, f2) / k * Math.Sin(phase * k);
            }

            // A breath of noise at the start stands in for a consonant.
            var consonant = hiss.Process(noise.Next()) * 0.6 * Math.Max(0, 1 - (progress / 0.12));
            var level = Math.Sin(Math.PI * Math.Min(1, progress)) * Math.Min(1, progress * 12);
            output[i] = (float)((sample + consonant) * level);
        }

        return output;
    }

    private static double FormantGain(double hz, double f1, double f2)
    {
        static double Peak(double x, double centre, double width) => 1 / (1 + Math.Pow((x - centre) / width, 2));
        return 0.15 + Peak(hz, f1, 150) + (0.7 * Peak(hz, f2, 250));
    }
}
