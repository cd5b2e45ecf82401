using Engine.Audio;
using Engine.Objects;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the stage's builder sets them.

namespace Velto.View.InGame;

/// <summary>The stage's hit sound.</summary>
public sealed class InGameSeView : Behaviour
{
    /// <summary>Played at each hit taken (scene data).</summary>
    public AudioClip? damageSe;

    /// <summary>Plays the hit sound through the game's sound service.</summary>
    public void PlayDamageSe()
    {
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            audio.PlaySe(damageSe);
        }
    }
}
