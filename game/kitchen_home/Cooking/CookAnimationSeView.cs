using Engine.Audio;
using Engine.Logging;
using Engine.Objects;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The sound of each cooking frame.</summary>
public sealed class CookAnimationSeView : Behaviour
{
    /// <summary>One sound per frame (scene data).</summary>
    public AudioClip?[] cookSe = [];

    /// <summary>Plays the sound of frame <paramref name="phase"/> (0 to 2); any other phase is logged and plays nothing.</summary>
    public void PlaySe(int phase)
    {
        if (phase is < 0 or > 2 || phase >= cookSe.Length)
        {
            Log.Error("Invalid index to play cook se");
            return;
        }
        AudioPresenter.Instance!.PlaySe(cookSe[phase]);
    }
}
