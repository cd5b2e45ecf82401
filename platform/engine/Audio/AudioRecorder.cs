using Engine.Timing;

namespace Engine.Audio;

/// <summary>One clip that started playing.</summary>
/// <param name="Clip">The clip's name (its resource path).</param>
/// <param name="Source">The playing source's object name.</param>
/// <param name="Group">The mixer group's name, or none.</param>
/// <param name="Frame">The frame it started in.</param>
/// <param name="Time">Real seconds since the host started.</param>
/// <param name="Gain">The linear gain it started at (source volume, one-shot scale and group level).</param>
/// <param name="Loop">Whether it loops.</param>
/// <param name="OneShot">Whether it was a one-shot.</param>
public sealed record PlayedSound(string Clip, string Source, string? Group, int Frame, float Time, float Gain, bool Loop, bool OneShot);

/// <summary>A sound that plays now, with its gain as it is now (mixer changes show at once).</summary>
public sealed record SoundingNow(string Clip, string Source, string? Group, float Gain, float Seconds, bool Loop, bool OneShot);

/// <summary>
/// Stands in for the sound device: notes every clip that starts and every stop, and tells what
/// sounds now. The headless host always has one; the window host has one when no device opened.
/// </summary>
public sealed class AudioRecorder
{
    // A window host without a device records for as long as the game runs: keep the recent past only.
    private const int Kept = 4096;
    private readonly IReadOnlyList<AudioVoice> _voices;
    private readonly List<PlayedSound> _played = [];
    private readonly List<(string Source, int Frame)> _stops = [];

    internal AudioRecorder(IReadOnlyList<AudioVoice> voices) => _voices = voices;

    /// <summary>Every clip started, oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => _played;

    /// <summary>Every source stopped while it played, with the frame.</summary>
    public IReadOnlyList<(string Source, int Frame)> Stops => _stops;

    /// <summary>What sounds now, in the order it started.</summary>
    public IReadOnlyList<SoundingNow> Sounding =>
        _voices.Where(v => !v.Finished)
            .Select(v => new SoundingNow(v.Clip.name, v.Source.name, v.Source.outputAudioMixerGroup?.name, v.Gain, v.Seconds, v.Loop, v.OneShot))
            .ToList();

    /// <summary>Forgets what was noted so far (what sounds now goes on).</summary>
    public void Clear()
    {
        _played.Clear();
        _stops.Clear();
    }

    internal void NotePlay(AudioVoice voice, TimeState time)
    {
        Trim(_played);
        _played.Add(new PlayedSound(voice.Clip.name, voice.Source.name, voice.Source.outputAudioMixerGroup?.name, time.FrameCount, (float)time.UnscaledTime, voice.Gain, voice.Loop, voice.OneShot));
    }

    internal void NoteStop(AudioSource source, TimeState time)
    {
        Trim(_stops);
        _stops.Add((source.name, time.FrameCount));
    }

    private static void Trim<T>(List<T> list)
    {
        if (list.Count >= Kept)
        {
            list.RemoveRange(0, list.Count - Kept + 1);
        }
    }
}
