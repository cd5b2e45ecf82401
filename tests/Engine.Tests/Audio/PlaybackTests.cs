/*
 * Checks what is heard from audio sources, mostly without a sound device, through the host's
 * recorder. Rig starts a host with two sources, each routed to its own mixer group, and the tests
 * play clips, step frames and read what the recorder lists as played, sounding or stopped. Others
 * call the mixer directly for sample values, or replace the recorder with a fake device. The
 * host's default frame is 1/60 second, which the expected times rely on.
 */
using Engine.Audio;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.Timing;
using Microsoft.Extensions.Logging;

namespace Engine.Tests.Audio;

public sealed class PlaybackTests
{
    /// <summary>
    /// Makes a clip of one constant level, so its gain can be read straight from the mixed output.
    /// The array holds frames times channels: 0.1 seconds at rate 1000 in mono is 100 values.
    /// </summary>
    private static AudioClip Tone(string name, float seconds, float level = 0.5f, int rate = 1000, int channels = 1) =>
        AudioClip.Create(name, Enumerable.Repeat(level, (int)(seconds * rate) * channels).ToArray(), channels, rate);

    private sealed class Rig
    {
        public AudioMixer Mixer { get; } = new("Main");

        public AudioSource Bgm { get; private set; } = null!;

        public AudioSource Se { get; private set; } = null!;

        public EngineHost Host { get; private set; } = null!;

        public AudioRecorder Recorder => Host.AudioRecorder!;

        /// <summary>
        /// The groups are added before the host starts because the scene callback assigns them to
        /// the sources. That callback also fills Bgm and Se, and the caller has to dispose Host.
        /// </summary>
        public static Rig Start()
        {
            var rig = new Rig();
            var bgmGroup = rig.Mixer.AddGroup("BGM");
            var seGroup = rig.Mixer.AddGroup("SE");
            rig.Host = TestHost.Start(() =>
            {
                rig.Bgm = new GameObject("bgm").AddComponent<AudioSource>();
                rig.Bgm.outputAudioMixerGroup = bgmGroup;
                rig.Se = new GameObject("se").AddComponent<AudioSource>();
                rig.Se.outputAudioMixerGroup = seGroup;
            });
            return rig;
        }
    }

    [Fact]
    public void The_recorder_notes_what_played_when_and_at_which_gain()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        rig.Mixer.SetFloat("BGM", -20f);
        rig.Bgm.clip = Tone("Audio/BGM/title", 2f);
        rig.Bgm.loop = true;
        rig.Bgm.volume = 0.5f;
        rig.Bgm.Play();
        host.Step(3);
        rig.Se.PlayOneShot(Tone("Audio/SE/OK", 0.1f), 0.5f);

        Assert.Collection(
            rig.Recorder.Played,
            bgm => Assert.Equal(("Audio/BGM/title", "bgm", "BGM", 1, true, false), (bgm.Clip, bgm.Source, bgm.Group, bgm.Frame, bgm.Loop, bgm.OneShot)),
            se => Assert.Equal(("Audio/SE/OK", "SE", 4, true), (se.Clip, se.Group, se.Frame, se.OneShot)));
        // Volume 0.5 times the group's 0.1 at -20 dB gives 0.05. The one-shot's 0.5 is its own
        // scale, as its source and group are at full level.
        Assert.Equal(0.05f, rig.Recorder.Played[0].Gain, 4);
        Assert.Equal(0.5f, rig.Recorder.Played[1].Gain, 4);
        Assert.Equal(3 / 60f, rig.Recorder.Played[1].Time - rig.Recorder.Played[0].Time, 3);
        Assert.True(rig.Bgm.isPlaying);
        Assert.Equal(3 / 60f, rig.Bgm.time, 3);
    }

    [Fact]
    public void One_shots_overlap_each_other_and_the_main_clip_and_stop_ends_them_all()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        var hit = Tone("hit", 1f);
        rig.Se.clip = Tone("main", 1f);
        rig.Se.Play();
        rig.Se.PlayOneShot(hit);
        rig.Se.PlayOneShot(hit);
        // Play again restarts the main clip rather than stacking a second copy.
        rig.Se.Play();
        host.Step();
        Assert.Equal(["hit", "hit", "main"], rig.Recorder.Sounding.Select(s => s.Clip).Order());

        rig.Se.Stop();
        Assert.Empty(rig.Recorder.Sounding);
        Assert.False(rig.Se.isPlaying);
        // The single entry is the explicit Stop in frame 2, so the restart by the second Play was
        // not noted as a stop.
        Assert.Equal(("se", 2), rig.Recorder.Stops.Single());
    }

    [Fact]
    public void A_clip_ends_after_its_length_unless_it_loops_and_the_time_scale_does_not_pause_sound()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        Time.timeScale = 0f;
        rig.Se.PlayOneShot(Tone("short", 0.1f));
        rig.Bgm.clip = Tone("loop", 0.1f);
        rig.Bgm.loop = true;
        rig.Bgm.Play();
        // 0.1 seconds is six frames: after five both clips sound, and after seven only the looping
        // one is left. Time scale 0 has no influence on this.
        host.Step(5);
        Assert.Equal(2, rig.Recorder.Sounding.Count);
        host.Step(2);
        Assert.Equal("loop", Assert.Single(rig.Recorder.Sounding).Clip);
        host.Step(60);
        Assert.True(rig.Bgm.isPlaying);
        Assert.InRange(rig.Bgm.time, 0f, 0.1f);
    }

    [Fact]
    public void Mixer_changes_reach_sounds_that_already_play_and_minus_80_silences_them()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        rig.Bgm.clip = Tone("bgm", 5f);
        rig.Bgm.Play();
        // No step is needed between the change and the reading, because the group's level applies
        // to a voice that is already playing.
        rig.Mixer.SetFloat("BGM", -6.0206f);
        Assert.Equal(0.5f, rig.Recorder.Sounding.Single().Gain, 4);
        rig.Mixer.SetFloat("BGM", -80f);
        Assert.Equal(0f, rig.Recorder.Sounding.Single().Gain);
        Assert.True(rig.Bgm.isPlaying);
        rig.Bgm.mute = true;
        // Back at 0 dB the group would let the sound through, so the gain of 0 that follows comes
        // from mute alone.
        rig.Mixer.SetFloat("BGM", 0f);
        Assert.Equal(0f, rig.Recorder.Sounding.Single().Gain);
    }

    [Fact]
    public void Sources_without_a_clip_inactive_disabled_or_destroyed_do_not_sound()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        rig.Bgm.Play();
        rig.Se.PlayOneShot(null);
        Assert.Empty(rig.Recorder.Played);

        rig.Bgm.clip = Tone("bgm", 5f);
        rig.Bgm.Play();
        rig.Bgm.gameObject.SetActive(false);
        Assert.Empty(rig.Recorder.Sounding);
        // Play on an inactive object is ignored, so Played still holds just the earlier start.
        rig.Bgm.Play();
        Assert.Single(rig.Recorder.Played);

        rig.Se.clip = Tone("se", 5f);
        rig.Se.Play();
        EngineObject.Destroy(rig.Se.gameObject);
        // The step lets the destruction take effect before the voices are checked.
        host.Step();
        Assert.Empty(rig.Recorder.Sounding);
    }

    [Fact]
    public void The_mix_sums_voices_at_their_gains_resamples_and_clips()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        var audio = EngineContextOf(host).Audio;
        rig.Mixer.SetFloat("SE", -6.0206f);
        rig.Se.PlayOneShot(Tone("a", 1f, 0.4f, rate: 22050));
        rig.Bgm.PlayOneShot(AudioClip.Create("ramp", [0f, 0.5f, 0f, -0.5f], 2, 22050), 1f);
        // Four stereo frames. The ramp's right channel goes from 0.5 to -0.5 and is read at
        // positions 0, 0.5, 1 and 1.5, giving 0.5, 0, -0.5 and -0.5 with the last value held.
        // Adding 0.2 yields the odd entries below.
        var buffer = new float[8];
        audio.Mix(buffer, 4);
        // SE at half level: 0.2 on both channels; the stereo ramp is resampled at half steps.
        Assert.Equal([0.2f, 0.7f, 0.2f, 0.2f, 0.2f, -0.3f, 0.2f, -0.3f], buffer.Select(v => MathF.Round(v, 4)));

        // Two voices at full level add up to 2, so the range check passes only if the sum is
        // clipped. The empty clips, one of them looping, must neither stall the mix nor stay
        // listed.
        rig.Bgm.PlayOneShot(Tone("loud", 1f, 1f, rate: AudioSystem.OutputRate));
        rig.Bgm.PlayOneShot(Tone("loud", 1f, 1f, rate: AudioSystem.OutputRate));
        rig.Bgm.PlayOneShot(AudioClip.Create("empty", [], 1, 8000));
        rig.Bgm.clip = AudioClip.Create("empty loop", [], 2, 8000);
        rig.Bgm.loop = true;
        rig.Bgm.Play();
        audio.Mix(buffer, 4);
        Assert.All(buffer, v => Assert.InRange(v, -1f, 1f));
        host.Step();
        Assert.DoesNotContain(rig.Recorder.Sounding, s => s.Clip.StartsWith("empty", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_an_audio_device_the_recorder_stays_and_one_line_says_so()
    {
        using var host = TestHost.Empty();
        var context = EngineContextOf(host);
        // Clears the start-up lines, so the count below covers only the two attempts: a factory
        // that returns null and one that throws.
        host.Logs.Clear();
        AudioDevices.Open(context.Audio, context.Log, () => null);
        AudioDevices.Open(context.Audio, context.Log, () => throw new DllNotFoundException("no sound library"));
        Assert.NotNull(host.AudioRecorder);
        Assert.Equal(2, host.Logs.AtLeast(LogLevel.Warning).Count(l => l.Message.Contains("No audio device", StringComparison.Ordinal)));
    }

    /// <summary>A device that takes every buffer at once, like a null sink.</summary>
    private sealed class GreedyPort : IAudioStreamPort
    {
        public int Buffers { get; private set; }

        public float Loudest { get; private set; }

        /// <summary>
        /// The port never pushes back, so the pacing has to come from DeviceAudioOutput itself.
        /// </summary>
        public bool WantsBuffer => true;

        public void Submit(float[] interleaved, int frames)
        {
            Buffers++;
            // Only the first frames * 2 values belong to this buffer, two per frame for stereo.
            Loudest = Math.Max(Loudest, interleaved.Take(frames * 2).Max());
        }

        public void Dispose()
        {
        }
    }

    [Fact]
    public void A_device_that_takes_buffers_at_once_still_hears_sounds_at_the_pace_of_real_time()
    {
        var rig = Rig.Start();
        using var host = rig.Host;
        var port = new GreedyPort();
        var audio = EngineContextOf(host).Audio;
        // Installing a device removes the recorder, so rig.Recorder cannot be used from here on
        // and the test listens at the port.
        audio.UseDevice(new DeviceAudioOutput(port));
        Assert.Null(host.AudioRecorder);
        rig.Se.clip = Tone("long", 2f, 0.25f, rate: 22050);
        rig.Se.Play();
        host.Step(60);
        // One second of frames: the mix fills only while it is less than three buffers ahead, so it is never four ahead.
        Assert.True(rig.Se.isPlaying);
        Assert.InRange(rig.Se.time, 1f, 1f + (4f * DeviceAudioOutput.BufferFrames / AudioSystem.OutputRate) + 0.001f);
        Assert.Equal(0.25f, port.Loudest, 3);
        // 150 frames make 2.5 seconds in total, which is past the end of the two second clip.
        host.Step(90);
        Assert.False(rig.Se.isPlaying);
    }

    private static EngineContext EngineContextOf(EngineHost host) => host.Context;
}
