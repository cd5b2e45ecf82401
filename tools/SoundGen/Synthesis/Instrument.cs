/*
 * Turns a pitch and a held time into samples by summing sine harmonics, and defines the shared set
 * of instruments. Render steps through the note sample by sample, taking loudness from the
 * envelope, bending the pitch for vibrato and dimming the overtones over time. It keeps no state
 * between calls, so one instrument can render any number of notes.
 */
namespace SoundGen.Synthesis;

/// <summary>An additive voice: a few harmonics under one envelope, with optional vibrato and a gentle
/// brightness fall so that held notes mellow instead of buzzing.</summary>
internal sealed record Instrument(
    string Name,
    double[] Harmonics,
    Envelope Envelope,
    double VibratoCents = 0,
    double VibratoHz = 5,
    double Brightness = 0)
{
    /// <summary>Renders one note, release tail included.</summary>
    public float[] Render(double hz, double heldSeconds)
    {
        var length = Audio.Samples(heldSeconds + Envelope.Release);
        var output = new float[length];
        var phase = 0.0;
        for (var i = 0; i < length; i++)
        {
            var t = i / (double)Audio.SampleRate;
            var level = Envelope.LevelAt(t, heldSeconds);
            // The level is also zero at the very start of the attack, so the time check is needed
            // to stop only after the release.
            if (level <= 0 && t > heldSeconds)
            {
                break;
            }

            // Vibrato depth grows over the first third of a second, so short notes stay steady. At
            // full depth the flute's 12 cents lift 440 Hz to about 443 Hz.
            var wobble = VibratoCents == 0 ? 1.0 : Math.Pow(2, VibratoCents * Math.Sin(2 * Math.PI * VibratoHz * t) * Math.Min(1, t * 3) / 1200);
            phase += 2 * Math.PI * hz * wobble / Audio.SampleRate;
            var fade = Brightness > 0 ? Math.Exp(-t * Brightness) : 1.0;
            var sample = 0.0;
            for (var h = 0; h < Harmonics.Length; h++)
            {
                var n = h + 1;
                // Harmonics above 9922.5 Hz are dropped, since those past half the sample rate
                // would fold back as false tones.
                if (hz * n > Audio.SampleRate * 0.45)
                {
                    break;
                }

                // Only the overtones fade; the fundamental keeps its strength, so a long note
                // grows duller rather than vanishing.
                var amp = h == 0 ? Harmonics[0] : Harmonics[h] * fade;
                sample += amp * Math.Sin(phase * n);
            }

            output[i] = (float)(sample * level);
        }

        return output;
    }
}

/// <summary>The instruments the songs and effects share, so the whole game sounds like one set.</summary>
internal static class Instruments
{
    /// <summary>
    /// Position sets the harmonic number, so the zeros are placeholders: this one sounds harmonics
    /// 1, 3 and 5.
    /// </summary>
    public static readonly Instrument Bell = new("bell", [1.0, 0.0, 0.35, 0.0, 0.12], new Envelope(0.005, 0.35, 0.15, 0.6), Brightness: 3);
    public static readonly Instrument Flute = new("flute", [1.0, 0.25, 0.08], new Envelope(0.05, 0.3, 0.75, 0.18), VibratoCents: 12, VibratoHz: 5.2);
    public static readonly Instrument Pluck = new("pluck", [1.0, 0.5, 0.3, 0.18, 0.1], new Envelope(0.004, 0.18, 0.1, 0.25), Brightness: 6);
    public static readonly Instrument SoftSquare = new("soft square", [1.0, 0.0, 0.3, 0.0, 0.15, 0.0, 0.07], new Envelope(0.01, 0.2, 0.55, 0.12), VibratoCents: 6, Brightness: 1.5);
    public static readonly Instrument Pad = new("pad", [1.0, 0.3, 0.12], new Envelope(0.35, 0.8, 0.7, 0.5), VibratoCents: 4, VibratoHz: 0.7);
    public static readonly Instrument Bass = new("bass", [1.0, 0.45, 0.15], new Envelope(0.01, 0.25, 0.45, 0.12), Brightness: 2);
    public static readonly Instrument Brass = new("brass", [1.0, 0.6, 0.4, 0.25, 0.12], new Envelope(0.03, 0.2, 0.7, 0.12), VibratoCents: 8, Brightness: 1);
}
