/*
 * Tests the game's audio on a headless host: the stored volume levels, the music fades, the sound
 * effects and the voice. Levels are checked in three places that must agree, the mixer, the
 * presenter's current values and the encrypted settings file. Sounds are checked through the
 * host's audio recorder, which tells what was started and what is sounding by source and mixer
 * group. Fades advance with the stepped frames, so at 60 frames a second a half-second fade takes
 * 30 steps.
 */
using Common;
using Encrypt;
using Engine.Audio;
using Game.Tests.Support;
using Velto.Presenter;
using StoredSettings = Velto.Model.Stored.AudioSettingsModel;

namespace Game.Tests.AppFrame.Audio;

public sealed class AudioPresenterTests
{
    private const string SettingsFile = "QXVkaW9TZXR0aW5nc01vZGVs";

    private static AudioPresenter Audio => AudioPresenter.Instance!;

    /// <summary>
    /// The tests read and write this file directly, beside the storage utility, to check its exact
    /// bytes and to plant content of their own.
    /// </summary>
    private static string SettingsPath => PersistentDataStorageUtility.BASE_SAVE_PATH + "/" + SettingsFile;

    /// <summary>
    /// Reads a level from the mixer itself; a parameter the mixer does not expose fails the test
    /// with its name instead of passing as zero.
    /// </summary>
    private static float Level(string parameter)
    {
        Assert.True(Audio.audioMixer!.GetFloat(parameter, out var decibels), parameter);
        return decibels;
    }

    [Fact]
    public void A_first_run_stores_one_for_both_levels_as_one_base64_line_and_the_same_levels_give_the_same_bytes()
    {
        using var game = GameTestHost.AtTitle();

        var bytes = File.ReadAllBytes(SettingsPath);
        var text = File.ReadAllText(SettingsPath);
        Assert.EndsWith("\n", text, StringComparison.Ordinal);
        // The last character is the line end, so the text before it is the whole cipher and must
        // hold no other break.
        Assert.DoesNotContain('\n', text[..^1]);
        _ = Convert.FromBase64String(text[..^1]);
        Assert.Equal("""{"bgmVolume":1,"seVolume":1}""", AESCryption.Decrypt(text[..^1]));
        Assert.Equal((1f, 1f), (Level("BGM"), Level("SE")));
        Assert.Equal((1f, 1f), (Audio.CurrentBgmVolume, Audio.CurrentSeVolume));

        // No level has changed since the first save, so saving again must give identical bytes.
        Audio.SaveAudioSettings();
        Assert.Equal(bytes, File.ReadAllBytes(SettingsPath));
    }

    public static TheoryData<string?, float, float> StoredFiles => new()
    {
        // A stored file's levels reach the mixer at start; a missing or unreadable one gives 1 and 1.
        { """{"bgmVolume":-10,"seVolume":-25.5}""", -10f, -25.5f },
        { null, 1f, 1f },
        { "not a cipher", 1f, 1f },
    };

    [Theory]
    [MemberData(nameof(StoredFiles))]
    public void The_stored_levels_are_applied_to_the_mixer_at_start(string? storedJson, float bgm, float se)
    {
        // The arrange step runs after the game's services are installed and before its first scene
        // loads, so the file is in place when the presenter reads its settings.
        using var game = GameTestHost.AtTitle(arrange: _ => WriteSettingsFile(storedJson));

        Assert.Equal((bgm, se), (Level("BGM"), Level("SE")));
        Assert.Equal((bgm, se), (Audio.CurrentBgmVolume, Audio.CurrentSeVolume));
        // Readable in all three cases: a missing or unreadable file has been replaced by one with
        // the default levels by the time the title is up.
        Assert.True(PersistentDataStorageUtility.TryRead<StoredSettings>(out var stored));
        Assert.Equal((bgm, se), (stored.bgmVolume, stored.seVolume));
    }

    /// <summary>
    /// The level goes to -10 unsaved and back to 1, then to -10 saved, then to -40 unsaved and back
    /// to -10.
    /// </summary>
    [Fact]
    public void A_level_change_stays_unsaved_until_saved_and_a_reset_returns_to_the_saved_level_even_without_a_file()
    {
        using var game = GameTestHost.AtTitle();

        Audio.ChangeBgmVolume(-10);
        Audio.ChangeSeVolume(-5);
        Assert.Equal((-10f, -5f), (Level("BGM"), Level("SE")));
        Audio.ResetAudioSettings();
        Assert.Equal((1f, 1f), (Level("BGM"), Level("SE")));
        Assert.Equal(1f, Audio.CurrentBgmVolume);

        Audio.ChangeBgmVolume(-10);
        Audio.SaveAudioSettings();
        Assert.True(PersistentDataStorageUtility.TryRead<StoredSettings>(out var saved));
        Assert.Equal(-10f, saved.bgmVolume);

        // The title's cache clearing deletes the file; a cancel must still drop the unsaved move.
        PersistentDataStorageUtility.Delete<StoredSettings>();
        Audio.ChangeBgmVolume(-40);
        Audio.ResetAudioSettings();
        // The file is gone by now, so the level to return to must be one the presenter still holds
        // in memory.
        Assert.Equal(-10f, Level("BGM"));
    }

    [Fact]
    public void A_music_change_fades_out_for_half_a_second_puts_the_new_clip_on_then_fades_in_for_half_a_second()
    {
        using var game = GameTestHost.AtTitle();
        var recorder = game.Host.AudioRecorder!;
        var source = Audio.bgmAudioSource!;
        var first = Clip("first");
        var second = Clip("second");

        Audio.PlayBgm(first, isLoop: true);
        // 62 frames cover the 30 of the fade-out and the 30 of the fade-in, with two to spare.
        game.Host.Step(62);
        Assert.Equal((1f, "first"), (source.volume, source.clip!.name));
        Audio.PlayBgm(second, isLoop: false);
        // The loop flag changes at the call, while the first clip is still on the source and
        // fading out.
        Assert.False(source.loop);
        recorder.Clear();

        // A quarter of a second in, the fade-out is half done: the volume is near 0.5 and the new
        // clip has not started. After 15 more frames the second clip starts, close to silent.
        game.Host.Step(15);
        Assert.InRange(source.volume, 0.4f, 0.6f);
        Assert.Empty(recorder.Played);
        game.Host.Step(15);
        var started = Assert.Single(recorder.Played);
        Assert.Equal(("second", "Bgm", "BGM"), (started.Clip, started.Source, started.Group));
        Assert.InRange(started.Gain, 0f, 0.05f);
        Assert.Same(second, source.clip);

        // 31 frames complete the fade-in. The clip lasts one second, so it is still playing
        // although it does not loop.
        game.Host.Step(31);
        Assert.Equal(1f, source.volume);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void Asking_for_the_music_that_was_last_asked_for_starts_no_fade_and_leaves_the_loop_flag()
    {
        using var game = GameTestHost.AtTitle();
        var source = Audio.bgmAudioSource!;
        var music = Clip("music");
        Audio.PlayBgm(music, isLoop: true);
        game.Host.Step(10);

        // Asked again during its own fade: the fade goes on as it was.
        Audio.PlayBgm(music, isLoop: false);
        Assert.True(source.loop);
        game.Host.Step(60);
        game.Host.AudioRecorder!.Clear();

        Audio.PlayBgm(music, isLoop: false);
        // 40 frames would catch a restarted fade about a third of the way back up, after 30 frames
        // out and 10 in, so a full volume here shows that none began.
        game.Host.Step(40);
        Assert.Equal(1f, source.volume);
        Assert.True(source.loop);
        Assert.Empty(game.Host.AudioRecorder.Played);
    }

    /// <summary>
    /// The five sounds are asked for within one frame. The stage source keeps its three, even the
    /// same clip twice, while on the common source the second effect replaces the first.
    /// </summary>
    [Fact]
    public void Stage_effects_overlap_while_a_general_effect_cuts_the_one_before_it()
    {
        using var game = GameTestHost.AtTitle();
        var recorder = game.Host.AudioRecorder!;

        Audio.PlayHataku();
        Audio.PlayHataku();
        Audio.PlayJump();
        Audio.PlaySe(Clip("coin"));
        Audio.PlaySe(Clip("buy"));
        game.Host.Step();

        var sounding = recorder.Sounding;
        Assert.Equal(["Audio/SE/hataku", "Audio/SE/hataku", "Audio/SE/jump"], sounding.Where(s => s.Source == "SeInGame").Select(s => s.Clip));
        Assert.Equal(["buy"], sounding.Where(s => s.Source == "SeCommon").Select(s => s.Clip));
    }

    [Fact]
    public void A_voice_plays_with_its_loop_flag_until_it_is_stopped()
    {
        using var game = GameTestHost.AtTitle();
        var recorder = game.Host.AudioRecorder!;

        Audio.SpeakVoice(Clip("hello"), isLoop: true);
        // Replaces the first voice instead of sounding over it, so a single voice remains, and it
        // goes through the SE group.
        Audio.SpeakVoice(Clip("again"), isLoop: true);
        game.Host.Step();
        var voice = Assert.Single(recorder.Sounding, s => s.Source == "Voice");
        Assert.Equal(("again", true, "SE"), (voice.Clip, voice.Loop, voice.Group));

        Audio.StopSpeakVoice();
        game.Host.Step();
        Assert.DoesNotContain(recorder.Sounding, s => s.Source == "Voice");
    }

    /// <summary>
    /// One second of silent mono sound at 44,100 samples a second; the tests tell clips apart by
    /// name.
    /// </summary>
    private static AudioClip Clip(string name) => AudioClip.Create(name, new float[44100], 1, 44100);

    /// <summary>
    /// Text that starts with a brace is encrypted as the game would store it, other text is written
    /// as it stands to act as an unreadable file, and null leaves no file at all.
    /// </summary>
    private static void WriteSettingsFile(string? json)
    {
        if (json is null)
        {
            return;
        }
        Directory.CreateDirectory(PersistentDataStorageUtility.BASE_SAVE_PATH);
        var cipher = json.StartsWith('{') ? AESCryption.Encrypt(json) : json;
        File.WriteAllText(SettingsPath, cipher + "\n");
    }
}
