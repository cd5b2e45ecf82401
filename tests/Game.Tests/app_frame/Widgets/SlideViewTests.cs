/*
 * Checks how a SlideView moves between three pages and which page indexes it publishes. The
 * constructor creates the pages, subscribes to CurrentPageIndex and steps one frame, after which
 * the pages are laid out and _published holds the starting 0. Tests then request slides and step
 * the host by frame counts, reading page positions from the anchors, where one unit is the width
 * of the view.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using R3;
using Velto.View;

namespace Game.Tests.AppFrame.View;

public sealed class SlideViewTests : IDisposable
{
    /// <summary>
    /// A power of two, so 16 frames add up to exactly 0.25 seconds without rounding.
    /// </summary>
    private const float FrameSeconds = 1f / 64;
    private const int SlideFrames = 16; // a quarter second

    private readonly EngineHost _host;
    private readonly SlideView _view;
    private readonly List<int> _published = [];

    public SlideViewTests()
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = FrameSeconds });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var root = RectTransform.Create("Slides", canvas.transform, Vector2.Zero, new Vector2(800, 600));
        _view = root.gameObject.AddComponent<SlideView>();
        _view.slides = [.. Enumerable.Range(0, 3).Select(i => RectTransform.Create($"Page {i}", root, Vector2.Zero, Vector2.Zero))];
        _view.CurrentPageIndex.Subscribe(i => _published.Add(i));
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Pages_start_side_by_side_with_the_first_filling_the_view()
    {
        Assert.Equal([0f, 1f, 2f], _view.slides.Select(s => s.anchorMin.X));
        Assert.All(_view.slides, s => Assert.Equal(s.anchorMin + Vector2.One, s.anchorMax));
    }

    /// <summary>
    /// The second request comes after 8 of the 16 frames and is dropped. The pages end at -1, 0 and
    /// 1, one step from 0, 1 and 2. The new index is published by the request itself, before any
    /// frame moves the pages.
    /// </summary>
    [Fact]
    public void Two_quick_next_requests_move_one_page_and_the_pages_slide_together()
    {
        _view.OnChangeSlideToRightClicked();
        Assert.Equal([0, 1], _published);
        _host.Step(SlideFrames / 2);
        _view.OnChangeSlideToRightClicked();
        _host.Step(SlideFrames / 2);

        Assert.Equal([0, 1], _published);
        Assert.Equal([-1f, 0f, 1f], _view.slides.Select(s => s.anchorMin.X));
        Assert.Equal(new Vector2(0, 1), _view.slides[0].anchorMax);
    }

    /// <summary>
    /// Left on page 0 and right on page 2 are refused and publish nothing. Each refusal is followed
    /// at once by a valid request, which would be dropped if the refused one had left the view
    /// busy.
    /// </summary>
    [Fact]
    public void A_request_past_either_end_is_refused_and_leaves_the_view_idle()
    {
        _view.ChangeSlide(SlideView.SlideDirection.Left);
        _view.ChangeSlide(SlideView.SlideDirection.Right);
        _host.Step(SlideFrames);
        _view.ChangeSlide(SlideView.SlideDirection.Right);
        _host.Step(SlideFrames);

        _view.ChangeSlide(SlideView.SlideDirection.Right);
        _view.ChangeSlide(SlideView.SlideDirection.Left);
        _host.Step(SlideFrames);

        Assert.Equal([0, 1, 2, 1], _published);
        Assert.Equal([-1f, 0f, 1f], _view.slides.Select(s => s.anchorMin.X));
    }

    [Fact]
    public void A_page_destroyed_mid_slide_does_not_lock_the_view()
    {
        _view.OnChangeSlideToRightClicked();
        _host.Step(2);
        EngineObject.Destroy(_view.slides[2].gameObject);
        _host.Step(SlideFrames);
        _view.slides = _view.slides[..2];

        // This index is published only if the interrupted slide has ended its busy state.
        _view.OnChangeSlideToLeftClicked();

        Assert.Equal([0, 1, 0], _published);
    }
}
