using Engine.Audio;
using Engine.Objects;
using Engine.Resources;
using Velto.Presenter;

namespace Velto.SceneData;

/// <summary>
/// The sound service of "Setup": a mixer with the groups "BGM" (music) and "SE" (effects, clicks and
/// voices), the five sources routed to them, and the stage's slap and jump clips.
/// </summary>
internal static class AudioBuilder
{
    public static AudioPresenter Build()
    {
        var mixer = new AudioMixer("AudioMixer");
        var music = mixer.AddGroup("BGM");
        var effects = mixer.AddGroup("SE");

        var go = new GameObject(nameof(AudioPresenter));
        var audio = go.AddComponent<AudioPresenter>();
        audio.audioMixer = mixer;
        audio.bgmAudioSource = Source(go, "Bgm", music, loop: true);
        audio.seCommon = Source(go, "SeCommon", effects, loop: false);
        audio.seButton = Source(go, "SeButton", effects, loop: false);
        audio.inGameAudioSource = Source(go, "SeInGame", effects, loop: false);
        audio.voiceAudioSource = Source(go, "Voice", effects, loop: false);
        audio.hatakuSe = Resources.Load<AudioClip>("Audio/SE/hataku");
        audio.jumpSe = Resources.Load<AudioClip>("Audio/SE/jump");
        return audio;
    }

    private static AudioSource Source(GameObject owner, string name, AudioMixerGroup group, bool loop)
    {
        var child = new GameObject(name);
        child.transform.SetParent(owner.transform, worldPositionStays: false);
        var source = child.AddComponent<AudioSource>();
        source.outputAudioMixerGroup = group;
        source.loop = loop;
        return source;
    }
}
