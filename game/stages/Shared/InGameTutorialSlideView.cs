using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the stage scenes set them.

namespace Velto.View;

/// <summary>
/// The one-page how-to that a stage shows before play: the page, a close button and a do-not-show-again
/// toggle. It opens and closes by its height scale (0 closed, 1 open); the stage starts it closed.
/// </summary>
public sealed class InGameTutorialSlideView : Behaviour
{
    /// <summary>Seconds of the open and of the close animation.</summary>
    public const float AnimationSeconds = 0.25f;

    /// <summary>Shows the page (scene data).</summary>
    public Image? slideImage;

    /// <summary>Closes the page (scene data).</summary>
    public CommonButton? closeButton;

    /// <summary>On: do not show the page at the next visit (scene data).</summary>
    public Toggle? toggle;

    private Tween? _scaleTween;

    /// <summary>Whether the do-not-show-again toggle is on.</summary>
    public bool IsToggleOn => toggle != null && toggle!.isOn;

    /// <summary>One value per click on the close button.</summary>
    public Observable<Unit> CloseButtonObservable =>
        closeButton == null ? Observable.Empty<Unit>() : closeButton!.OnClickAsObservable();

    /// <summary>Shows <paramref name="slide"/> and grows the view to full height in a quarter second.</summary>
    public void SetupView(Sprite? slide)
    {
        if (slideImage != null)
        {
            slideImage!.sprite = slide;
        }
        ScaleHeightTo(1f, Ease.OutCubic);
    }

    /// <summary>Shrinks the view's height to nothing in a quarter second.</summary>
    public void Close() => ScaleHeightTo(0f, Ease.InCubic);

    // The later of an open and a close wins, so a quick close is not undone by the open still running.
    private void ScaleHeightTo(float scale, Ease ease)
    {
        _scaleTween?.Kill();
        _scaleTween = transform.ScaleY(scale, AnimationSeconds).SetEase(ease).SetLink(this);
    }
}
