namespace SoundGen.Synthesis;

/// <summary>The one output format of every generated sound.</summary>
internal static class Audio
{
    // 22,050 Hz mono is plenty for soft chiptune-like tones and keeps the resource folder small.
    public const int SampleRate = 22050;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double MidiToHz(double midi) => 440.0 * Math.Pow(2.0, (midi - 69.0) / 12.0);
}
