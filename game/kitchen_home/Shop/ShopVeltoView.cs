using Common.UI;
using Engine.Audio;
using Engine.Objects;
using Engine.Tweens;
using Velto.Common;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the shop scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The shopkeeper: the shop's music, the purchase sound, and each line typed into the balloon with the
/// voice looping until it is written out. A line that cuts in writes the running one out whole first.
/// </summary>
public sealed class ShopVeltoView : Behaviour
{
    /// <summary>The shop's music (scene data).</summary>
    public AudioClip? shopBgm;

    /// <summary>The shopkeeper's voice, looped while a line is typed (scene data).</summary>
    public AudioClip? voiceClip;

    /// <summary>The balloon's text (scene data).</summary>
    public CommonText? serifText;

    /// <summary>The purchase sound (scene data).</summary>
    public AudioClip? buySe;

    private Tween? _showSequence;

    /// <summary>True while a line is being typed.</summary>
    public bool IsSpeaking => _showSequence is not null;

    public void PlayBgm() => WithAudio(a => a.PlayBgm(shopBgm, true));

    public void PlayBuySe() => WithAudio(a => a.PlaySe(buySe));

    /// <summary>Types <paramref name="serif"/> from an empty balloon with the voice; an empty or missing line is not spoken.</summary>
    public void ShowSerif(string? serif)
    {
        if (string.IsNullOrEmpty(serif))
        {
            return;
        }
        if (serifText == null)
        {
            throw new InvalidOperationException($"The shopkeeper '{gameObject.name}' has no balloon text: the shop scene sets {nameof(serifText)}.");
        }
        if (_showSequence is not null)
        {
            var running = _showSequence;
            _showSequence = null;
            running.Complete();
        }
        WithAudio(a => a.SpeakVoice(voiceClip, true));
        serifText.text = string.Empty;
        Tween? typing = null;
        typing = SpeakTextEx.CreateSpeakSequence(serifText, serif)
            .SetLink(this)
            .OnComplete(() =>
            {
                WithAudio(a => a.StopSpeakVoice());
                if (ReferenceEquals(_showSequence, typing))
                {
                    _showSequence = null;
                }
            });
        _showSequence = typing;
    }

    /// <summary>Leaving the shop mid-line takes the voice with it.</summary>
    protected override void OnDestroy() => WithAudio(a => a.StopSpeakVoice());

    // The sound service is resident; a view outside a running game (or after it ended) stays silent.
    private static void WithAudio(Action<AudioPresenter> use)
    {
        var audio = AudioPresenter.Instance;
        if (audio != null)
        {
            use(audio);
        }
    }
}
