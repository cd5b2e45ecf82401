/*
 * Drives the tap effect through a headless host with simulated fingers and checks where the burst
 * plays and at what scale. Each test calls Build first, which starts the host, makes the canvas
 * and wires the manager to one particle system; the later steps and assertions rely on those
 * fields.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Particles;
using Engine.UI;
using Velto.Common.UI;

namespace Game.Tests.AppFrame.UI;

public sealed class ScreenTapEffectManagerTests : IDisposable
{
    /// <summary>
    /// Both points are in reference canvas units, so the same numbers hold for each screen size.
    /// </summary>
    private static readonly Vector2 First = new(200, 300);
    private static readonly Vector2 Second = new(900, 2000);

    /// <summary>
    /// Stays null until Build runs, hence the null check in Dispose.
    /// </summary>
    private EngineHost? _host;
    private ScreenTapEffectManager _manager = null!;
    private UiParticleSystem _effect = null!;

    public void Dispose() => _host?.Dispose();

    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(2250, 4872)]
    [InlineData(1600, 2436)] // letterboxed: the burst still lands under the finger
    public void A_burst_plays_where_the_first_finger_goes_down_and_does_not_follow_it(int screenWidth, int screenHeight)
    {
        Build(screenWidth, screenHeight);

        _host!.Press(First);
        _host.Step();
        Assert.True(_effect.isPlaying);
        AssertNear(First, _effect.rectTransform.anchoredPosition);

        _host.Move(Second);
        _host.Step();
        AssertNear(First, _effect.rectTransform.anchoredPosition);

        // The finger must lift first, so that the next press counts as a new first finger.
        _host.Release(Second);
        _host.Step();
        _host.Press(Second);
        _host.Step();
        AssertNear(Second, _effect.rectTransform.anchoredPosition);
    }

    [Fact]
    public void A_disabled_effect_plays_nothing()
    {
        Build();
        _manager.Disable = true;

        _host!.Tap(First);

        Assert.False(_effect.isPlaying);
        // Zero is where Build placed the effect, so it was not moved either.
        Assert.Equal(Vector2.Zero, _effect.rectTransform.anchoredPosition);
    }

    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(562, 1218)] // the canvas halves everything already, so the burst keeps its share of the screen
    public void Initialize_gives_the_design_scale_on_the_reference_canvas(int screenWidth, int screenHeight)
    {
        Build(screenWidth, screenHeight);

        _manager.Initialize();

        Assert.Equal(60, _effect.scale);
    }

    private void Build(int screenWidth = 1125, int screenHeight = 2436)
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { ScreenWidth = screenWidth, ScreenHeight = screenHeight });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var rect = RectTransform.Create("TapEffect", canvas.transform, Vector2.Zero, new Vector2(10, 10));
        // Anchoring to the lower-left corner makes anchoredPosition equal the canvas point of the
        // press; other anchors would shift it.
        rect.anchorMin = rect.anchorMax = Vector2.Zero;
        _effect = rect.gameObject.AddComponent<UiParticleSystem>();
        _effect.emitter.bursts.Add(new ParticleBurst(0, 8));
        // Begins from a stopped state, so isPlaying can become true only through the manager.
        _effect.Stop(clear: true);
        _manager = new GameObject(nameof(ScreenTapEffectManager), typeof(ScreenTapEffectManager)).GetComponent<ScreenTapEffectManager>()!;
        _manager.tapEffect = _effect;
        _manager.tapEffectTr = rect;
        _manager.tapParticle = _effect;
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, was {actual}");
}
