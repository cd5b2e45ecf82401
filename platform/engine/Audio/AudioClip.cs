#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Audio;

/// <summary>
/// A decoded sound: interleaved float samples in [-1, 1] at its own rate. Loaded by path without
/// extension (<c>Resources.Load&lt;AudioClip&gt;("Audio/SE/OK")</c>) from a WAV or OGG file.
/// </summary>
public sealed class AudioClip
{
    private AudioClip(string name, float[] data, int channels, int frequency)
    {
        this.name = name;
        Data = data;
        this.channels = channels;
        this.frequency = frequency;
    }

    /// <summary>The resource path (or the name given at creation).</summary>
    public string name { get; }

    /// <summary>1 (mono) or 2 (stereo); files with more channels keep their first two.</summary>
    public int channels { get; }

    /// <summary>Sample frames per second.</summary>
    public int frequency { get; }

    /// <summary>Sample frames in the clip.</summary>
    public int samples => Data.Length / channels;

    /// <summary>Length in seconds.</summary>
    public float length => (float)samples / frequency;

    internal float[] Data { get; }

    /// <summary>A clip from interleaved samples (generated sounds, tests).</summary>
    public static AudioClip Create(string name, float[] interleavedSamples, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(interleavedSamples);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A clip has one or two channels.");
        }
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frequency);
        if (interleavedSamples.Length % channels != 0)
        {
            throw new ArgumentException("The sample count is not a whole number of frames.", nameof(interleavedSamples));
        }
        return new AudioClip(name, interleavedSamples, channels, frequency);
    }

    /// <summary>The sample of one channel at a frame (mono clips give the same sample on both channels).</summary>
    internal float Sample(int frame, int channel) => Data[(frame * channels) + Math.Min(channel, channels - 1)];
}
