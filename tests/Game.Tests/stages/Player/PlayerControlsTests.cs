/*
 * Drives the stage character's controls with simulated pointer input and reads back what the
 * hearts, the punch stream and the fly button do. Xunit creates the class anew for each test case,
 * so `_bed` is a fresh scene each time and `Dispose` ends it. The gesture tests subscribe first,
 * then interleave pointer calls with stepped frames, because a click or punch has to be counted as
 * it happens.
 */
using System.Numerics;
using Engine.Objects;
using R3;

namespace Game.Tests.Stages.Player;

public sealed class PlayerControlsTests : IDisposable
{
    private readonly PlayerTestbed _bed = PlayerTestbed.Start();

    [Theory]
    [InlineData(0, new[] { false, false, false })]
    [InlineData(-1, new[] { false, false, false })]
    [InlineData(2, new[] { true, true, false })]
    [InlineData(3, new[] { true, true, true })]
    [InlineData(7, new[] { true, true, true })]
    public void The_hearts_show_the_first_hit_points_and_hide_the_rest(int hp, bool[] shown)
    {
        // With three icons, 2 shows the first two. Values outside the icons, such as -1 and 7,
        // must show none or all of them without failing.
        _bed.Lives.SetLifeIcon(hp);
        Assert.Equal(shown, _bed.Lives.lifeIcons.Select(icon => icon.activeSelf));
    }

    [Fact]
    public void A_swipe_down_punches_in_exactly_one_frame_and_a_tap_does_not()
    {
        var punchFrames = new List<int>();
        var frame = 0;
        using var subscription = _bed.Input.PunchObservable.Subscribe(_ => punchFrames.Add(frame));

        Step(ref frame, 3);
        _bed.Host.Tap(new Vector2(0, 300));
        Step(ref frame, 5);
        Assert.Empty(punchFrames);

        // The finger drops 300 in one frame and lifts 600 below where it landed. The ten frames
        // that follow would expose a punch repeated after the release.
        _bed.Host.Press(new Vector2(0, 500));
        Step(ref frame, 1);
        _bed.Host.Move(new Vector2(0, 200));
        Step(ref frame, 1);
        _bed.Host.Release(new Vector2(0, -100));
        Step(ref frame, 10);

        Assert.Single(punchFrames);
    }

    [Fact]
    public void The_fly_button_clicks_once_per_tap_and_shows_the_held_wind_while_pressed()
    {
        var clicks = 0;
        using var subscription = _bed.Input.TouchObservable.Subscribe(_ => clicks++);
        var button = (RectTransform)_bed.Input.playerFlyButton!.transform;
        var image = (Engine.UI.Image)_bed.Input.playerFlyButton.Button.targetGraphic!;
        var centre = button.GetWorldRect().center;

        _bed.Host.Press(centre);
        _bed.Host.Step(2);
        Assert.Same(_bed.Input.windDown, image.sprite);
        _bed.Host.Release(centre);
        _bed.Host.Step(2);
        Assert.Same(_bed.Input.windUp, image.sprite);
        _bed.Host.Tap(button);

        // One click comes from the press and release at the centre, the other from the tap.
        Assert.Equal(2, clicks);
    }

    private void Step(ref int frame, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            // The counter rises after the host's frame, so a punch raised in the very first
            // stepped frame is noted as frame 0.
            _bed.Host.Step();
            frame++;
        }
    }

    public void Dispose() => _bed.Dispose();
}
