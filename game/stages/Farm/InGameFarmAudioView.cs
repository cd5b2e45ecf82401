using Engine.Audio;
using Engine.Objects;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the farm's builder sets them.

namespace Velto.View.InGameFarm;

/// <summary>The farm's strike and finish sounds.</summary>
public sealed class InGameFarmAudioView : Behaviour
{
    /// <summary>A strike (scene data).</summary>
    public AudioClip? attackSe;

    /// <summary>The end of play (scene data).</summary>
    public AudioClip? finishSe;

    public void PlayAttackSe() => Play(attackSe);

    public void PlayFinishSe() => Play(finishSe);

    /// <summary>Plays another of the stage's sounds through the same sound-effect channel.</summary>
    public void PlayClip(AudioClip? clip) => Play(clip);

    private static void Play(AudioClip? clip)
    {
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(clip);
        }
    }
}
