using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using R3;

namespace Velto.View;

/// <summary>
/// Pages side by side, each the size of the view, slid one page left or right by moving their anchors.
/// Requests that arrive while a page change plays are dropped, so a double tap moves one page.
/// </summary>
public sealed class SlideView : Behaviour
{
    private readonly ReactiveProperty<int> _currentPageIndex = new(0);
    private readonly float _animationSpeed = 0.25f;
    private bool _isBusy;

    /// <summary>Which way a page change goes.</summary>
    public enum SlideDirection
    {
        /// <summary>To the previous page.</summary>
        Left = 0,

        /// <summary>To the next page.</summary>
        Right = 1,
    }

    /// <summary>The pages, in order (scene data).</summary>
    public RectTransform[] slides = [];

    /// <summary>The page shown, published as soon as a change is accepted.</summary>
    public ReadOnlyReactiveProperty<int> CurrentPageIndex => _currentPageIndex;

    /// <summary>Goes one page in <paramref name="direction"/>; ignored while a change plays, refused at either end.</summary>
    public void ChangeSlide(SlideDirection direction)
    {
        if (_isBusy)
        {
            return;
        }
        _isBusy = true;
        SlideTo(_currentPageIndex.Value + (direction == SlideDirection.Left ? -1 : 1));
    }

    /// <summary>The previous-page button (scene data binds it).</summary>
    public void OnChangeSlideToLeftClicked() => ChangeSlide(SlideDirection.Left);

    /// <summary>The next-page button (scene data binds it).</summary>
    public void OnChangeSlideToRightClicked() => ChangeSlide(SlideDirection.Right);

    /// <summary>The first time the view becomes active: page 0 fills it, the others stand to its right.</summary>
    protected override void Start()
    {
        for (var i = 0; i < slides.Length; i++)
        {
            (slides[i].anchorMin, slides[i].anchorMax) = AnchorsOf(i, 0);
        }
    }

    protected override void OnDestroy() => _currentPageIndex.Dispose();

    private void SlideTo(int index)
    {
        if (index < 0 || index >= slides.Length)
        {
            _isBusy = false;
            return;
        }
        _currentPageIndex.Value = index;
        var slide = Tween.Sequence();
        for (var i = 0; i < slides.Length; i++)
        {
            var (min, max) = AnchorsOf(i, index);
            slide.Join(slides[i].AnchorMinTo(min, _animationSpeed)).Join(slides[i].AnchorMaxTo(max, _animationSpeed));
        }
        // A page destroyed mid-slide kills the sequence; the view must still take the next request.
        slide.OnComplete(() => _isBusy = false).OnKill(() => _isBusy = false);
    }

    private static (Vector2 Min, Vector2 Max) AnchorsOf(int page, int shown) =>
        (new Vector2(page - shown, 0), new Vector2(page - shown + 1, 1));
}
