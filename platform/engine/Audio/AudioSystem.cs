using Engine.Timing;

namespace Engine.Audio;

/// <summary>
/// One host's playing sounds. The output underneath either pulls mixed samples for the sound device
/// or, on the headless host and when no device opens, just moves the sounds on with the real clock
/// while the recorder notes what played.
/// </summary>
internal sealed class AudioSystem : IDisposable
{
    /// <summary>The rate the device output mixes at.</summary>
    public const int OutputRate = 44100;

    private readonly List<AudioVoice> _voices = [];
    private readonly TimeState _time;
    private IAudioOutput _output = new RecordingAudioOutput();

    public AudioSystem(TimeState time)
    {
        _time = time;
        Recorder = new AudioRecorder(_voices);
    }

    /// <summary>What played, for tests and for hosts without a sound device; none while a device plays.</summary>
    public AudioRecorder? Recorder { get; private set; }

    internal IReadOnlyList<AudioVoice> Voices => _voices;

    /// <summary>Replaces the recorder with a real device.</summary>
    public void UseDevice(IAudioOutput output)
    {
        _output.Dispose();
        _output = output;
        Recorder = null;
    }

    public void Start(AudioSource source, AudioClip clip, float volumeScale, bool oneShot)
    {
        if (!oneShot)
        {
            _voices.RemoveAll(v => v.Source == source && !v.OneShot);
        }
        var voice = new AudioVoice(source, clip, volumeScale, oneShot, loop: !oneShot && source.loop);
        _voices.Add(voice);
        Recorder?.NotePlay(voice, _time);
    }

    public void StopAll(AudioSource source)
    {
        var stopped = _voices.RemoveAll(v => ReferenceEquals(v.Source, source));
        if (stopped > 0)
        {
            Recorder?.NoteStop(source, _time);
        }
    }

    public bool IsPlaying(AudioSource source) => _voices.Exists(v => ReferenceEquals(v.Source, source) && !v.OneShot);

    public float MainTime(AudioSource source) => _voices.Find(v => ReferenceEquals(v.Source, source) && !v.OneShot)?.Seconds ?? 0f;

    /// <summary>Once a frame, after drawing: the output takes the sound on by this frame's real time.</summary>
    public void Pump(float realSeconds)
    {
        _output.Pump(this, realSeconds);
        _voices.RemoveAll(v => v.Finished);
    }

    /// <summary>Moves every sound on by <paramref name="seconds"/> without producing samples.</summary>
    public void Advance(float seconds)
    {
        foreach (var voice in _voices)
        {
            voice.Advance(seconds * voice.Clip.frequency);
        }
    }

    /// <summary>
    /// Mixes the next <paramref name="frames"/> stereo frames at <see cref="OutputRate"/> into
    /// <paramref name="into"/> (interleaved, cleared first), moving every sound on; each voice is
    /// resampled linearly and scaled by its gain, and the sum is clipped to [-1, 1].
    /// </summary>
    public void Mix(Span<float> into, int frames)
    {
        into[..(frames * 2)].Clear();
        foreach (var voice in _voices)
        {
            var gain = voice.Gain;
            var clip = voice.Clip;
            if (clip.samples == 0)
            {
                voice.Finished = true;
                continue;
            }
            var step = (double)clip.frequency / OutputRate;
            for (var f = 0; f < frames && !voice.Finished; f++)
            {
                if (gain > 0f)
                {
                    var at = voice.Position;
                    var i = (int)at;
                    var next = i + 1 < clip.samples ? i + 1 : voice.Loop ? 0 : i;
                    var t = (float)(at - i);
                    into[f * 2] += gain * Lerp(clip.Sample(i, 0), clip.Sample(next, 0), t);
                    into[(f * 2) + 1] += gain * Lerp(clip.Sample(i, 1), clip.Sample(next, 1), t);
                }
                voice.Advance(step);
            }
        }
        for (var i = 0; i < frames * 2; i++)
        {
            into[i] = Math.Clamp(into[i], -1f, 1f);
        }
    }

    private static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    public void Dispose()
    {
        _voices.Clear();
        _output.Dispose();
    }
}

/// <summary>Where mixed sound goes: a device, or nowhere (the recorder).</summary>
internal interface IAudioOutput : IDisposable
{
    void Pump(AudioSystem system, float realSeconds);
}

/// <summary>No device: sounds move on with the frame's real time and end when their clip does.</summary>
internal sealed class RecordingAudioOutput : IAudioOutput
{
    public void Pump(AudioSystem system, float realSeconds) => system.Advance(realSeconds);

    public void Dispose()
    {
    }
}
