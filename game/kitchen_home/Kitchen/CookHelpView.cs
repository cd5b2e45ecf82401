using Common.UI;
using Engine.Objects;
using Engine.Tweens;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The help slide on how to cook: it unfolds downwards and folds up again, one move at a time.</summary>
public sealed class CookHelpView : Behaviour
{
    /// <summary>Seconds of one unfolding or folding.</summary>
    public const float ANIMATION_SPEED = 0.25f;

    /// <summary>Opens the slide (scene data).</summary>
    public CommonButton? helpButton;

    /// <summary>Closes the slide (scene data).</summary>
    public CommonButton? closeHelpButton;

    /// <summary>The slide, folded at a vertical scale of 0 (scene data).</summary>
    public RectTransform? helpSlideTr;

    /// <summary>True while the slide moves; presses meanwhile are ignored.</summary>
    public bool isBusy;

    public Observable<Unit> HelpButtonObservable => helpButton != null ? helpButton!.OnClickAsObservable() : Observable.Empty<Unit>();

    public Observable<Unit> CloseHelpButtonObservable => closeHelpButton != null ? closeHelpButton!.OnClickAsObservable() : Observable.Empty<Unit>();

    /// <summary>Unfolds the slide (out-back), unless it is moving.</summary>
    public void OpenHelpSlide() => Fold(1f, Ease.OutBack);

    /// <summary>Folds the slide away (in-back), unless it is moving.</summary>
    public void CloseHelpSlide() => Fold(0f, Ease.InBack);

    private void Fold(float scaleY, Ease ease)
    {
        if (isBusy || helpSlideTr == null)
        {
            return;
        }
        isBusy = true;
        helpSlideTr!.ScaleY(scaleY, ANIMATION_SPEED).SetEase(ease).OnComplete(() => isBusy = false);
    }
}
