using SoundGen.Synthesis;

namespace SoundGen.Effects;

/// <summary>The building blocks of the short effects: pitch sweeps, shaped noise and little note runs.</summary>
internal static class Shapes
{
    /// <summary>A tone gliding exponentially from one pitch to another, under a soft envelope.</summary>
    public static float[] Sweep(double fromHz, double toHz, double seconds, double[] harmonics, Envelope envelope)
    {
        var length = Audio.Samples(seconds + envelope.Release);
        var output = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            var hz = fromHz * Math.Pow(toHz / fromHz, Math.Min(1, t / seconds));
            phase += 2 * Math.PI * hz / Audio.SampleRate;
            var sample = 0.0;
            for (var h = 0; h < harmonics.Length && hz * (h + 1) < Audio.SampleRate * 0.45; h++)
            {
                sample += harmonics[h] * Math.Sin(phase * (h + 1));
            }

            output[i] = (float)(sample * envelope.LevelAt(t, seconds));
        }

        return output;
    }

    /// <summary>Band-passed noise whose centre may glide; a hit, a whoosh or a sizzle depending on the numbers.</summary>
    public static float[] Noise(double seconds, double fromHz, double toHz, double q, Envelope envelope, uint seed)
    {
        var source = new Noise(seed);
        var length = Audio.Samples(seconds + envelope.Release);
        var output = new float[length];
        var filter = new BandPass(fromHz, q);
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            // Re-tuning every 64 samples is smooth enough to the ear and keeps the filter cheap.
            if (i % 64 == 0)
            {
                var hz = fromHz * Math.Pow(toHz / fromHz, Math.Min(1, t / seconds));
                filter.Tune(hz, q);
            }

            output[i] = (float)(filter.Process(source.Next()) * envelope.LevelAt(t, seconds) * 3);
        }

        return output;
    }

    /// <summary>Notes of one instrument, one after another, each lasting the given step (MIDI numbers; 0 is a rest).</summary>
    public static float[] Run(Instrument instrument, double step, double hold, params int[] midiNotes)
    {
        var buffer = new MixBuffer(Audio.Samples((step * midiNotes.Length) + hold + instrument.Envelope.Release), wrap: false);
        for (var n = 0; n < midiNotes.Length; n++)
        {
            if (midiNotes[n] == 0)
            {
                continue;
            }

            var held = n == midiNotes.Length - 1 ? hold : step * 0.9;
            buffer.Add(instrument.Render(Audio.MidiToHz(midiNotes[n]), held), Audio.Samples(step * n), 1);
        }

        return buffer.Samples;
    }

    /// <summary>Lays several sounds over one another at the given start times (seconds).</summary>
    public static float[] Layer(params (float[] Sound, double Start, double Gain)[] parts)
    {
        var length = parts.Max(p => Audio.Samples(p.Start) + p.Sound.Length);
        var buffer = new MixBuffer(length, wrap: false);
        foreach (var (sound, start, gain) in parts)
        {
            buffer.Add(sound, Audio.Samples(start), gain);
        }

        return buffer.Samples;
    }
}
