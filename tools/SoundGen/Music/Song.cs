using SoundGen.Synthesis;

namespace SoundGen.Music;

/// <summary>One looping piece: a tune over one chord per bar, with bass, pad, optional arpeggio and drums.</summary>
/// <param name="Path">Resource path without extension, under the Audio folder ("BGM/stage1_bgm").</param>
/// <param name="Tonic">MIDI note of the key's first degree, in the melody's octave.</param>
/// <param name="Chords">Scale degree (0-based) of each bar's chord root; the chord is the degree's triad.</param>
/// <param name="Melody">Tokens "degree/beats" or "r/beats"; degrees count scale steps from the tonic, 7 is an octave up.</param>
/// <param name="Bass">One character per eighth note: 'x' the root, '5' the fifth, 'o' the octave, '.' silence.</param>
/// <param name="Drums">One character per sixteenth note: 'k' kick, 's' snare, 'h' hat, '.' silence.</param>
internal sealed record Song(
    string Path,
    double Bpm,
    int BeatsPerBar,
    int Tonic,
    int[] Scale,
    int[] Chords,
    string Melody,
    Instrument Lead,
    string Bass,
    string Drums,
    bool Arpeggio = false,
    double LeadGain = 0.5)
{
    public static readonly int[] Major = [0, 2, 4, 5, 7, 9, 11];
    public static readonly int[] Minor = [0, 2, 3, 5, 7, 8, 10];

    public double BeatSeconds => 60.0 / Bpm;

    public int Bars => Chords.Length;

    /// <summary>The MIDI note of a scale degree; negative degrees and degrees past 6 change octave.</summary>
    public int NoteOf(int degree)
    {
        var octave = (int)Math.Floor(degree / 7.0);
        var step = degree - (octave * 7);
        return Tonic + (octave * 12) + Scale[step];
    }
}
