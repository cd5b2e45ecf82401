/*
 * Packs float samples into an in-memory WAV image, a 44-byte header followed by the sample data,
 * which the caller writes to disk.
 */
using SoundGen.Synthesis;

namespace SoundGen.Output;

/// <summary>Writes 16-bit PCM mono WAV files, the simplest format the engine reads.</summary>
internal static class WavFile
{
    public static byte[] Encode(float[] samples)
    {
        const int bytesPerSample = 2;
        var dataBytes = samples.Length * bytesPerSample;
        using var stream = new MemoryStream(44 + dataBytes);
        using (var writer = new BinaryWriter(stream, System.Text.Encoding.ASCII, leaveOpen: true))
        {
            writer.Write("RIFF"u8);
            // The RIFF size leaves out its own 8-byte chunk header, so it is the 44 header bytes
            // less 8, plus the data.
            writer.Write(36 + dataBytes);
            writer.Write("WAVE"u8);
            writer.Write("fmt "u8);
            writer.Write(16);
            writer.Write((short)1);
            writer.Write((short)1);
            writer.Write(Audio.SampleRate);
            writer.Write(Audio.SampleRate * bytesPerSample);
            writer.Write((short)bytesPerSample);
            writer.Write((short)16);
            writer.Write("data"u8);
            writer.Write(dataBytes);
            foreach (var sample in samples)
            {
                var clamped = Math.Clamp(sample, -1f, 1f);
                // Full scale maps to 32767 on both sides, so -1 becomes -32767; clamping first
                // keeps the cast from overflowing.
                writer.Write((short)Math.Round(clamped * short.MaxValue));
            }
        }

        return stream.ToArray();
    }
}
