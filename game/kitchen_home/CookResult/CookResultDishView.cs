using Engine.Animation;
using Engine.Audio;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>
/// The reveal of the cooked dish: the success or failure animation with its banner of falling letters.
/// The animations call the sound and end methods below at the times their clips mark.
/// </summary>
public sealed class CookResultDishView : Behaviour
{
    /// <summary>The reveal's trigger for a dish from a recipe.</summary>
    public const string SuccessTrigger = "Success";

    /// <summary>The reveal's trigger for the failed dish.</summary>
    public const string FailedTrigger = "Failed";

    /// <summary>Plays the reveals (scene data).</summary>
    public Animator? animator;

    /// <summary>The banner's letter images (scene data).</summary>
    public Image[] letterImages = [];

    /// <summary>The sound of each letter landing (scene data).</summary>
    public AudioClip? letterFallSe;

    /// <summary>The success fanfare (scene data).</summary>
    public AudioClip? successSe;

    /// <summary>The failure sound (scene data).</summary>
    public AudioClip? failedSe;

    private readonly int _successAnimHash = Animator.StringToHash(SuccessTrigger);
    private readonly int _failedAnimHash = Animator.StringToHash(FailedTrigger);
    private readonly Subject<Unit> _onEndAnimationSubject = new();

    /// <summary>A unit when a reveal has ended.</summary>
    public Observable<Unit> OnEndAnimationObservable => _onEndAnimationSubject;

    /// <summary>Puts the success letters into the banner and starts the success reveal.</summary>
    public void PlaySuccessAnimation(Sprite?[] successLetters) => Play(successLetters, _successAnimHash);

    /// <summary>Puts the failure letters into the banner and starts the failure reveal.</summary>
    public void PlayFailedAnimation(Sprite?[] failedLetters) => Play(failedLetters, _failedAnimHash);

    /// <summary>Animation event: the success fanfare.</summary>
    public void OnPlaySuccessSe() => PlaySe(successSe);

    /// <summary>Animation event: the failure sound.</summary>
    public void OnPlayFailedSe() => PlaySe(failedSe);

    /// <summary>Animation event: a letter lands.</summary>
    public void OnLetterFall() => PlaySe(letterFallSe);

    /// <summary>Animation event: the success reveal has ended.</summary>
    public void OnEndSuccessAnimation()
    {
        Log.Info("成功アニメーション再生完了");
        _onEndAnimationSubject.OnNext(Unit.Default);
    }

    /// <summary>Animation event: the failure reveal has ended.</summary>
    public void OnEndFailedAnimation()
    {
        Log.Info("失敗アニメーション再生完了");
        _onEndAnimationSubject.OnNext(Unit.Default);
    }

    /// <inheritdoc />
    protected override void OnDestroy() => _onEndAnimationSubject.Dispose();

    private void Play(Sprite?[] letters, int trigger)
    {
        ArgumentNullException.ThrowIfNull(letters);
        if (animator == null)
        {
            throw new InvalidOperationException("The result's scene sets the reveal's animator (CookResultDishView.animator).");
        }
        // Fewer sprites than images: the letters there are fill the first images.
        var count = Math.Min(letters.Length, letterImages.Length);
        for (var i = 0; i < count; i++)
        {
            letterImages[i].sprite = letters[i];
        }
        animator!.SetTrigger(trigger);
    }

    private static void PlaySe(AudioClip? clip) => AudioPresenter.Instance!.PlaySe(clip);
}
