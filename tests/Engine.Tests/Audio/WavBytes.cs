/*
 * Writes a RIFF/WAVE image field by field into a memory stream, so a test can have audio bytes
 * without a file on disk. Build lays down a fixed 44-byte little-endian header and then the sample
 * bytes as given, while Mono16 makes constant-level samples and hands them to Build.
 */
using System.Buffers.Binary;
using System.Text;

namespace Engine.Tests.Audio;

/// <summary>Builds small WAV files in memory.</summary>
internal static class WavBytes
{
    public static byte[] Build(ushort format, ushort channels, int rate, ushort bits, byte[] data)
    {
        using var stream = new MemoryStream();
        void Text(string s) => stream.Write(Encoding.ASCII.GetBytes(s));
        void Int(int v)
        {
            Span<byte> b = stackalloc byte[4];
            BinaryPrimitives.WriteInt32LittleEndian(b, v);
            stream.Write(b);
        }
        void Short(ushort v)
        {
            Span<byte> b = stackalloc byte[2];
            BinaryPrimitives.WriteUInt16LittleEndian(b, v);
            stream.Write(b);
        }
        Text("RIFF");
        // This size counts all that follows the field itself: 4 bytes of WAVE, 24 of the fmt chunk
        // and 8 of the data chunk's header, which is 36, plus the samples.
        Int(36 + data.Length);
        Text("WAVE");
        Text("fmt ");
        Int(16);
        Short(format);
        Short(channels);
        Int(rate);
        // Bytes per second: 44100 Hz in 16-bit stereo gives 44100 * 2 * 16 / 8 = 176400.
        Int(rate * channels * bits / 8);
        Short((ushort)(channels * bits / 8));
        Short(bits);
        Text("data");
        Int(data.Length);
        stream.Write(data);
        return stream.ToArray();
    }

    /// <summary>A mono 16-bit file of <paramref name="frames"/> frames of one level.</summary>
    public static byte[] Mono16(int rate, int frames, short level = 16384)
    {
        var data = new byte[frames * 2];
        for (var i = 0; i < frames; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), level);
        }
        return Build(1, 1, rate, 16, data);
    }
}
