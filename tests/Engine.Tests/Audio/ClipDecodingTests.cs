/*
 * Checks how sound files become AudioClip samples, first through AudioDecoder on WAV bytes built
 * in memory, then through the resource loader on real files. The decoder throws on data it cannot
 * read, whereas the loader turns that failure into null and a log line. Samples are floats from -1
 * to 1, whatever the bit depth of the file.
 */
using System.Buffers.Binary;
using Engine.Audio;
using Engine.Hosting;
using Engine.Tests.Support;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Audio;

public sealed class ClipDecodingTests
{
    /// <summary>
    /// Bytes are little-endian and integers are divided by half their range. 8-bit samples are
    /// unsigned around 128, so 192 gives 64 / 128 = 0.5, while the 24-bit value 0xC00000 is
    /// negative and gives -0.5.
    /// </summary>
    public static TheoryData<ushort, ushort, byte[], float> OneSampleFormats => new()
    {
        { 1, 8, [192], 0.5f },
        { 1, 8, [0], -1f },
        { 1, 16, [0x00, 0x40], 0.5f },
        { 1, 16, [0x00, 0x80], -1f },
        { 1, 24, [0x00, 0x00, 0xC0], -0.5f },
        { 1, 32, [0x00, 0x00, 0x00, 0x40], 0.5f },
        { 3, 32, BitConverter.GetBytes(0.25f), 0.25f },
        // Float files may hold overs; they are clipped rather than passed to the device.
        { 3, 32, BitConverter.GetBytes(3f), 1f },
    };

    [Theory]
    [MemberData(nameof(OneSampleFormats))]
    public void Wav_samples_of_each_supported_format_decode_to_the_same_scale(ushort format, ushort bits, byte[] sample, float expected)
    {
        var clip = AudioDecoder.Decode("one", WavBytes.Build(format, 1, 8000, bits, sample));
        Assert.Equal(1, clip.samples);
        Assert.Equal(expected, clip.Sample(0, 0), 4);
    }

    [Fact]
    public void Stereo_keeps_its_channels_and_more_channels_keep_the_first_two()
    {
        // The same twelve bytes are read in two ways: as three stereo frames, or as two frames of
        // three channels, where 2000 and 5000 are dropped. Sample takes the frame first and then
        // the channel, so (1, 0) of the second reading is 3000.
        var data = new byte[12];
        short[] values = [1000, -1000, 2000, 3000, 4000, 5000];
        for (var i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt16LittleEndian(data.AsSpan(i * 2), values[i]);
        }
        var stereo = AudioDecoder.Decode("s", WavBytes.Build(1, 2, 11025, 16, data));
        Assert.Equal((2, 3, 11025), (stereo.channels, stereo.samples, stereo.frequency));
        Assert.Equal(-1000 / 32768f, stereo.Sample(0, 1), 5);

        var surround = AudioDecoder.Decode("3ch", WavBytes.Build(1, 3, 11025, 16, data));
        Assert.Equal((2, 2), (surround.channels, surround.samples));
        Assert.Equal(3000 / 32768f, surround.Sample(1, 0), 5);
    }

    [Fact]
    public void Length_follows_frames_and_rate_and_a_cut_file_keeps_what_it_has()
    {
        var wav = WavBytes.Mono16(22050, 11025);
        Assert.Equal(0.5f, AudioDecoder.Decode("half", wav).length, 4);
        // Keeps the 44 header bytes and 1000 bytes of data. The header still announces the full
        // length, but only the 500 two-byte samples present are decoded.
        var cut = AudioDecoder.Decode("cut", wav[..(44 + 1000)]);
        Assert.Equal(500, cut.samples);
    }

    /// <summary>
    /// In order: no known signature, an unsupported format and bit depth, zero channels, and an Ogg
    /// signature without a stream.
    /// </summary>
    public static TheoryData<byte[]> Unreadable => new()
    {
        "not a sound at all"u8.ToArray(),
        WavBytes.Build(2, 1, 8000, 4, [0, 0]),
        WavBytes.Build(1, 0, 8000, 16, [0, 0]),
        "OggS but nothing after it"u8.ToArray(),
    };

    [Theory]
    [MemberData(nameof(Unreadable))]
    public void Unreadable_files_fail_with_a_clear_error(byte[] bytes) =>
        Assert.Throws<InvalidDataException>(() => AudioDecoder.Decode("bad", bytes));

    [Fact]
    public void Clips_load_by_path_from_wav_and_ogg_and_a_broken_file_gives_none_with_a_log_line()
    {
        // Declared before the host so that it is disposed after it, which keeps the files in place
        // as long as the host lives.
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.File("Audio/SE/OK.wav"), WavBytes.Mono16(22050, 2205));
        File.Copy(Path.Combine(RepoPaths.Root, "tests/Engine.Tests/Audio/Fixtures/tone.ogg"), folder.File("Audio/BGM/tone.ogg"));
        File.WriteAllText(folder.File("Audio/SE/broken.wav"), "RIFF....WAVE");
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });

        var ok = Engine.Resources.Resources.Load<AudioClip>("Audio/SE/OK")!;
        Assert.Equal(("Audio/SE/OK", 0.1f), (ok.name, ok.length));
        // A second load of the same path must return the same object, not a fresh decode.
        Assert.Same(ok, Engine.Resources.Resources.Load<AudioClip>("Audio/SE/OK"));

        var tone = Engine.Resources.Resources.Load<AudioClip>("Audio/BGM/tone")!;
        Assert.Equal((2, 22050), (tone.channels, tone.frequency));
        // The Ogg fixture is checked against ranges, because lossy coding does not give back exact
        // sample values.
        Assert.InRange(tone.length, 0.24f, 0.26f);
        Assert.InRange(tone.Data.Max(), 0.3f, 0.6f);

        Assert.Null(Engine.Resources.Resources.Load<AudioClip>("Audio/SE/missing"));
        Assert.Null(Engine.Resources.Resources.Load<AudioClip>("Audio/SE/broken"));
        Assert.Single(host.Logs.AtLeast(LogLevel.Error), l => l.Message.Contains("Audio/SE/broken", StringComparison.Ordinal));
    }
}
