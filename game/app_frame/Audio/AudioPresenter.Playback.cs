using Engine.Audio;
using Engine.Tweens;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.Presenter;

public sealed partial class AudioPresenter
{
    /// <summary>Seconds of each half of a music change: the old track fades out, then the new one fades in.</summary>
    public const float FADE_DURATION = 0.5f;

    /// <summary>The music source (scene data).</summary>
    public AudioSource? bgmAudioSource;

    /// <summary>The source of button click sounds (scene data).</summary>
    public AudioSource? seButton;

    /// <summary>The source of the stage effects, which overlap (scene data).</summary>
    public AudioSource? inGameAudioSource;

    /// <summary>The source of character voices (scene data).</summary>
    public AudioSource? voiceAudioSource;

    /// <summary>The source of the other effects (scene data).</summary>
    public AudioSource? seCommon;

    /// <summary>The slap effect (scene data).</summary>
    public AudioClip? hatakuSe;

    /// <summary>The jump effect (scene data).</summary>
    public AudioClip? jumpSe;

    // The music last asked for, so that asking again during its fade changes nothing.
    private AudioClip? _cacheBgm;

    /// <summary>
    /// Changes the music: nothing when <paramref name="bgm"/> is the music last asked for; otherwise the
    /// loop flag is set at once, the playing music fades out, <paramref name="bgm"/> starts from its
    /// beginning at volume 0 and fades in. Both fades run on the game clock.
    /// </summary>
    public void PlayBgm(AudioClip? bgm, bool isLoop)
    {
        if (_cacheBgm is not null && ReferenceEquals(_cacheBgm, bgm))
        {
            return;
        }
        var source = bgmAudioSource;
        if (!IsAlive(source))
        {
            return;
        }
        source.loop = isLoop;
        Tween.Sequence()
            .Append(FadeVolume(source, 0f))
            .AppendCallback(() =>
            {
                source.clip = bgm;
                source.Play();
            })
            .Append(FadeVolume(source, 1f))
            .SetLink(source);
        _cacheBgm = bgm;
    }

    /// <summary>Plays <paramref name="se"/> on the general effect source, cutting the effect that plays there.</summary>
    public void PlaySe(AudioClip? se) => PlayOn(seCommon, se);

    /// <summary>Plays a click sound on the button source, cutting the click that plays there.</summary>
    public void PlayButtonSe(AudioClip? se) => PlayOn(seButton, se);

    /// <summary>Plays the slap once on the stage source; several sound together.</summary>
    public void PlayHataku() => PlayOverlapping(hatakuSe);

    /// <summary>Plays the jump once on the stage source; several sound together.</summary>
    public void PlayJump() => PlayOverlapping(jumpSe);

    /// <summary>Plays a character voice, cutting the voice that plays.</summary>
    public void SpeakVoice(AudioClip? voice, bool isLoop)
    {
        if (IsAlive(voiceAudioSource))
        {
            voiceAudioSource.loop = isLoop;
        }
        PlayOn(voiceAudioSource, voice);
    }

    /// <summary>Stops the character voice.</summary>
    public void StopSpeakVoice()
    {
        if (IsAlive(voiceAudioSource))
        {
            voiceAudioSource.Stop();
        }
    }

    private static ValueTween<float> FadeVolume(AudioSource source, float to) =>
        Tween.To(() => source.volume, v => source.volume = v, to, FADE_DURATION).SetEase(Ease.Linear);

    private static void PlayOn(AudioSource? source, AudioClip? clip)
    {
        if (!IsAlive(source))
        {
            return;
        }
        source.clip = clip;
        source.Play();
    }

    private void PlayOverlapping(AudioClip? clip)
    {
        if (IsAlive(inGameAudioSource))
        {
            inGameAudioSource.PlayOneShot(clip);
        }
    }
}
