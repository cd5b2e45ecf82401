/*
 * Turns the bytes of a sound file into an AudioClip of interleaved floats in the range -1 to 1,
 * keeping at most two channels. Decode picks the format from the leading tags; DecodeWav walks the
 * file's chunks and converts samples through ReadSample, while DecodeOgg leaves the decoding to
 * NVorbis. Content that cannot be decoded is reported as InvalidDataException, the one type
 * AudioClipFiles.Load catches to log the problem and return no clip.
 */
using System.Buffers.Binary;
using System.Text;
using NVorbis;

namespace Engine.Audio;

/// <summary>Turns WAV (PCM 8, 16, 24 or 32 bit, or 32-bit float) and OGG Vorbis files into clips.</summary>
internal static class AudioDecoder
{
    private const ushort FormatPcm = 1;
    private const ushort FormatFloat = 3;
    /// <summary>
    /// With this code in the header, the actual sample format stands further into the chunk.
    /// </summary>
    private const ushort FormatExtensible = 0xFFFE;

    /// <summary>Decodes by the file's own header, not its extension, so a misnamed file still loads or fails clearly.</summary>
    public static AudioClip Decode(string name, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        // A WAV file opens with RIFF, a four-byte size and WAVE, so twelve bytes are needed before
        // both tags can be read.
        if (bytes.Length >= 12 && Ascii(bytes, 0) == "RIFF" && Ascii(bytes, 8) == "WAVE")
        {
            return DecodeWav(name, bytes);
        }
        if (bytes.Length >= 4 && Ascii(bytes, 0) == "OggS")
        {
            return DecodeOgg(name, bytes);
        }
        throw new InvalidDataException($"'{name}' is neither a WAV nor an OGG file.");
    }

    private static AudioClip DecodeWav(string name, byte[] bytes)
    {
        ushort format = 0, channels = 0, bits = 0;
        var rate = 0;
        ReadOnlySpan<byte> data = default;
        var found = false;
        // Chunks start after the 12-byte header, and each needs 8 bytes for its tag and size.
        // Unknown chunks are stepped over.
        for (var at = 12; at + 8 <= bytes.Length;)
        {
            var id = Ascii(bytes, at);
            var size = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at + 4));
            var body = at + 8;
            // The size is read as signed, so a stored value of 2^31 or more shows up negative and
            // also means the rest of the file.
            if (size < 0 || body + size > bytes.Length)
            {
                // A truncated data chunk (a file cut short) keeps what it has.
                size = bytes.Length - body;
            }
            var chunk = bytes.AsSpan(body, size);
            if (id == "fmt " && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(chunk);
                channels = BinaryPrimitives.ReadUInt16LittleEndian(chunk[2..]);
                rate = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
                bits = BinaryPrimitives.ReadUInt16LittleEndian(chunk[14..]);
                // The first two bytes of the subformat, at offset 24, carry the real format code,
                // which takes 26 bytes to reach.
                if (format == FormatExtensible && size >= 26)
                {
                    format = BinaryPrimitives.ReadUInt16LittleEndian(chunk[24..]);
                }
            }
            else if (id == "data")
            {
                // Only remembered here and converted after the loop, so the format chunk may come
                // before or after it.
                data = chunk;
                found = true;
            }
            // Chunks are padded to an even length: a 5-byte body moves on by 6.
            at = body + size + (size & 1);
        }
        // Zero channels would otherwise divide by zero in the frame count below.
        if (channels == 0 || rate <= 0 || !found)
        {
            throw new InvalidDataException($"'{name}' is a WAV file without a usable format or data chunk.");
        }
        var sampleBytes = bits / 8;
        // Passing this check also means sampleBytes is 1 to 4, so the division below is never by
        // zero.
        var supported = (format == FormatPcm && bits is 8 or 16 or 24 or 32) || (format == FormatFloat && bits == 32);
        if (!supported)
        {
            throw new InvalidDataException($"'{name}' uses WAV format {format} with {bits} bits, which the engine does not play.");
        }
        // Whole division drops an incomplete last frame: 10 bytes of 16-bit stereo give 2 frames
        // and leave 2 bytes unused.
        var frames = data.Length / (sampleBytes * channels);
        var kept = Math.Min((int)channels, 2);
        var samples = new float[frames * kept];
        for (var f = 0; f < frames; f++)
        {
            for (var c = 0; c < kept; c++)
            {
                // Reading steps over all the file's channels, writing only over the kept ones: in
                // 16-bit audio with 6 channels, frame 1 channel 1 is read at byte 14 and stored at
                // index 3.
                var offset = ((f * channels) + c) * sampleBytes;
                samples[(f * kept) + c] = ReadSample(data[offset..], format, bits);
            }
        }
        return AudioClip.Create(name, samples, kept, rate);
    }

    /// <summary>
    /// Integers are divided by the size of their negative range, so the lowest value gives exactly
    /// -1. 8-bit samples are unsigned with silence at 128, and the top byte of a 24-bit sample is
    /// cast to sbyte to carry the sign.
    /// </summary>
    private static float ReadSample(ReadOnlySpan<byte> at, ushort format, ushort bits) => (format, bits) switch
    {
        (FormatFloat, _) => Math.Clamp(BinaryPrimitives.ReadSingleLittleEndian(at), -1f, 1f),
        (_, 8) => (at[0] - 128) / 128f,
        (_, 16) => BinaryPrimitives.ReadInt16LittleEndian(at) / 32768f,
        (_, 24) => ((at[0] | (at[1] << 8) | ((sbyte)at[2] << 16)) / 8388608f),
        _ => BinaryPrimitives.ReadInt32LittleEndian(at) / 2147483648f,
    };

    private static AudioClip DecodeOgg(string name, byte[] bytes)
    {
        try
        {
            using var reader = new VorbisReader(new MemoryStream(bytes), closeOnDispose: true);
            var channels = reader.Channels;
            var kept = Math.Min(channels, 2);
            // Only a starting capacity, kept within 0 and half the int range; the list still grows
            // if more samples arrive.
            var decoded = new List<float>((int)Math.Max(0, Math.Min(reader.TotalSamples * kept, int.MaxValue / 2)));
            // A multiple of the channel count, so a full buffer ends on a whole frame.
            var buffer = new float[4096 * channels];
            int read;
            while ((read = reader.ReadSamples(buffer, 0, buffer.Length)) > 0)
            {
                for (var i = 0; i + channels <= read; i += channels)
                {
                    for (var c = 0; c < kept; c++)
                    {
                        decoded.Add(Math.Clamp(buffer[i + c], -1f, 1f));
                    }
                }
            }
            return AudioClip.Create(name, [.. decoded], kept, reader.SampleRate);
        }
        catch (Exception e) when (e is not InvalidDataException and not OutOfMemoryException)
        {
            throw new InvalidDataException($"'{name}' is not a readable OGG Vorbis file: {e.Message}", e);
        }
    }

    /// <summary>
    /// Bytes above 127 decode to question marks, so binary data simply fails to match a tag.
    /// </summary>
    private static string Ascii(byte[] bytes, int at) => at + 4 <= bytes.Length ? Encoding.ASCII.GetString(bytes, at, 4) : "";
}
