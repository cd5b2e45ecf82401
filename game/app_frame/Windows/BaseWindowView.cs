using Common.UI;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006 // Scene-data field names as the window templates set them.

namespace Velto.View.Window;

/// <summary>
/// The view every modal window shares: a title, an OK and a Cancel button, and a root rectangle whose
/// height scale opens (1) and closes (0) the window. A closed window stays active in its scene, so its
/// screen can open it again.
/// </summary>
public class BaseWindowView : Behaviour
{
    /// <summary>Seconds of the open and of the close animation.</summary>
    public const float AnimationSeconds = 0.5f;

    /// <summary>The title line, in the font of its kind (template data).</summary>
    public CommonText? titleText;

    /// <summary>The OK button (template data).</summary>
    public CommonButton? yesButton;

    /// <summary>The Cancel button (template data).</summary>
    public CommonButton? noButton;

    /// <summary>Holds the window's content; the animations scale its height (template data).</summary>
    public RectTransform? windowRootTr;

    // Built on the first close and kept for the view's life: every close replays it from its start.
    private Sequence? _closeSequence;
    private Tween? _openTween;

    /// <summary>Which buttons a window shows.</summary>
    public enum ButtonType
    {
        /// <summary>OK only.</summary>
        SingleOk = 0,

        /// <summary>Cancel only.</summary>
        SingleCancel = 1,

        /// <summary>Both.</summary>
        Double = 2,
    }

    /// <summary>One value per click on OK.</summary>
    public Observable<Unit> YesButtonObservable => ClicksOf(yesButton);

    /// <summary>One value per click on Cancel.</summary>
    public Observable<Unit> NoButtonObservable => ClicksOf(noButton);

    /// <summary>Sets the title line.</summary>
    public BaseWindowView SetTitle(string title)
    {
        if (IsAlive(titleText))
        {
            titleText.text = title;
        }
        return this;
    }

    /// <summary>Shows OK, Cancel or both; a value outside the three changes nothing.</summary>
    public BaseWindowView SetButtonType(ButtonType buttonType)
    {
        (bool Yes, bool No)? shown = buttonType switch
        {
            ButtonType.SingleOk => (true, false),
            ButtonType.SingleCancel => (false, true),
            ButtonType.Double => (true, true),
            _ => null,
        };
        if (shown is { } visible)
        {
            SetShown(yesButton, visible.Yes);
            SetShown(noButton, visible.No);
        }
        return this;
    }

    /// <summary>Grows the window's height to full in half a second, overshooting a little.</summary>
    public virtual void Open()
    {
        if (!IsAlive(windowRootTr))
        {
            return;
        }
        // The later of an open and a close wins: a close still running would pull the window shut again.
        _closeSequence?.Pause();
        _openTween = windowRootTr.ScaleY(1f, AnimationSeconds).SetEase(Ease.OutBack).SetLink(this);
    }

    /// <summary>
    /// Shrinks the window's height to nothing in half a second. The animation is made once and replayed
    /// from its beginning by every call, so two closes in one frame give one animation.
    /// </summary>
    public virtual void Close()
    {
        if (!IsAlive(windowRootTr))
        {
            return;
        }
        _openTween?.Kill();
        _closeSequence ??= Tween.Sequence()
            .Append(windowRootTr.ScaleY(0f, AnimationSeconds).SetEase(Ease.InBack))
            .SetAutoKill(false)
            .SetLink(this);
        _closeSequence.Restart();
    }

    /// <summary>The clicks of <paramref name="button"/>, or a stream that never emits when the window has no such button.</summary>
    protected static Observable<Unit> ClicksOf(CommonButton? button) =>
        IsAlive(button) ? button.OnClickAsObservable() : Observable.Empty<Unit>();

    private static void SetShown(CommonButton? button, bool shown)
    {
        if (IsAlive(button))
        {
            button.gameObject.SetActive(shown);
        }
    }
}
