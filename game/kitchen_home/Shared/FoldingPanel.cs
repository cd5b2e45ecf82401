using Engine.Input;
using Engine.Objects;
using Engine.Tweens;
using R3;
using EngineInput = Engine.Input.Input;

namespace Velto.View;

/// <summary>
/// The unfolding of an overlay that the next touch folds away: its root's height scale tweens to 1 with
/// an overshoot and back to 0, and a stream reports each touch that begins while it is open.
/// </summary>
internal sealed class FoldingPanel(Behaviour owner)
{
    private Tween? _scale;

    public bool IsOpen { get; private set; }

    /// <summary>Once per frame in which the panel is open and the first finger has just gone down.</summary>
    public Observable<Unit> CloseTouches => Observable.EveryUpdate()
        .Where(_ => IsOpen && EngineInput.touchCount > 0 && EngineInput.GetTouch(0).phase == TouchPhase.Began)
        .Select(_ => Unit.Default);

    public void Open(RectTransform? root, float seconds)
    {
        ScaleTo(root, 1f, Ease.OutBack, seconds);
        IsOpen = true;
    }

    public void Close(RectTransform? root, float seconds)
    {
        ScaleTo(root, 0f, Ease.InBack, seconds);
        IsOpen = false;
    }

    private void ScaleTo(RectTransform? root, float scale, Ease ease, float seconds)
    {
        if (root == null)
        {
            return;
        }
        // A fold that starts while the other runs takes over from where the panel stands.
        _scale?.Kill();
        _scale = root.ScaleY(scale, seconds).SetEase(ease).SetLink(owner);
    }
}
