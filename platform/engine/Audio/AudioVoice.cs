namespace Engine.Audio;

/// <summary>One clip playing on one source: the main clip or a one-shot.</summary>
internal sealed class AudioVoice(AudioSource source, AudioClip clip, float volumeScale, bool oneShot, bool loop)
{
    public AudioSource Source { get; } = source;

    public AudioClip Clip { get; } = clip;

    public float VolumeScale { get; } = volumeScale;

    public bool OneShot { get; } = oneShot;

    public bool Loop { get; } = loop;

    /// <summary>Position in the clip's own sample frames.</summary>
    public double Position { get; set; }

    public bool Finished { get; set; }

    public float Gain => Source.EffectiveGain * VolumeScale;

    public float Seconds => (float)(Position / Clip.frequency);

    /// <summary>Moves on by <paramref name="frames"/> clip frames, wrapping when looping; marks the end otherwise.</summary>
    public void Advance(double frames)
    {
        var length = Clip.samples;
        Position += frames;
        if (Position < length)
        {
            return;
        }
        if (Loop && length > 0)
        {
            Position %= length;
        }
        else
        {
            Finished = true;
        }
    }
}
