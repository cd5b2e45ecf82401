using Engine.Hosting;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.Audio;

/// <summary>
/// Plays clips on its object: one main clip (<see cref="Play"/>, <see cref="Stop"/>, looping or not)
/// and any number of overlapping one-shots. Sound is on the real clock: a time scale of 0 does not
/// pause it. Disabling or destroying the source stops everything it plays.
/// </summary>
public sealed class AudioSource : Objects.Behaviour
{
    private float _volume = 1f;

    /// <summary>The main clip.</summary>
    public AudioClip? clip { get; set; }

    /// <summary>Whether the main clip starts over when it ends.</summary>
    public bool loop { get; set; }

    /// <summary>Level of everything the source plays, 0 to 1.</summary>
    public float volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    }

    /// <summary>Silences the source without stopping it.</summary>
    public bool mute { get; set; }

    /// <summary>The mixer group the source plays through; none plays at the source's own level.</summary>
    public AudioMixerGroup? outputAudioMixerGroup { get; set; }

    /// <summary>True while the main clip plays (one-shots do not count).</summary>
    public bool isPlaying => Audio.IsPlaying(this);

    /// <summary>Seconds into the main clip, or 0 when it does not play.</summary>
    public float time => Audio.MainTime(this);

    /// <summary>The gain the source's sounds play at now: volume, mute and the group's level.</summary>
    public float EffectiveGain => mute ? 0f : volume * (outputAudioMixerGroup?.gain ?? 1f);

    private AudioSystem Audio => EngineContext.Current.Audio;

    /// <summary>Starts the main clip from its beginning (restarting it if it plays); nothing without a clip or while inactive.</summary>
    public void Play()
    {
        if (clip is null || !isActiveAndEnabled)
        {
            return;
        }
        Audio.Start(this, clip, 1f, oneShot: false);
    }

    /// <summary>Plays <paramref name="oneShotClip"/> once over whatever the source plays, scaled by <paramref name="volumeScale"/>.</summary>
    public void PlayOneShot(AudioClip? oneShotClip, float volumeScale = 1f)
    {
        if (oneShotClip is null || !isActiveAndEnabled)
        {
            return;
        }
        Audio.Start(this, oneShotClip, float.IsNaN(volumeScale) ? 0f : Math.Max(0f, volumeScale), oneShot: true);
    }

    /// <summary>Stops the main clip and the one-shots of this source.</summary>
    public void Stop()
    {
        if (EngineContext.CurrentOrNull is { } context)
        {
            context.Audio.StopAll(this);
        }
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy() => Stop();
}
