/*
 * Starts the whole game up to the title and checks that the services built during setup are still
 * there and working. It differs from a test of the bare camera in that the game does the wiring
 * itself.
 */
using System.Numerics;
using Game.Tests.Support;
using Velto.Common.UI;
using Velto.Setup;

namespace Game.Tests.AppFrame.Setup;

/// <summary>The run-long camera, event system and tap effect that "Setup" builds, seen from the title screen.</summary>
public sealed class ResidentServicesTests : TestDevice
{
    [Fact]
    public void The_title_is_reached_with_the_camera_event_system_and_tap_effect_kept_from_setup()
    {
        using var game = GameTestHost.AtTitle(device: Device);

        Assert.NotNull(MainCamera.Instance);
        Assert.NotNull(MainCamera.Instance!.MainCam);
        Assert.NotNull(EventSystem.Instance);
        var tap = ScreenTapEffectManager.Instance!;
        Assert.Equal(60, tap.tapParticle!.scale);

        // The tap goes through the host as a touch, so the effect has to pick it up by itself.
        game.Host.Tap(new Vector2(300, 400));

        Assert.True(tap.tapEffect!.isPlaying, "a touch on the title gives a burst");
    }

    [Fact]
    public void A_shake_moves_the_camera_off_its_rest_and_it_settles_back()
    {
        using var game = GameTestHost.AtTitle(device: Device);
        var camera = MainCamera.Instance!;
        // The rest position is read from the running game, so the test does not depend on where
        // setup puts the camera.
        var rest = camera.transform.localPosition;

        camera.Shake(0.5f);
        game.Host.Step(3);
        Assert.NotEqual(rest, camera.transform.localPosition);

        game.Host.Step(180);
        // A small distance is allowed, since this checks that the camera has settled and not that
        // the floats are identical.
        Assert.True(Vector3.Distance(rest, camera.transform.localPosition) < 0.001f, "the shake has decayed");
    }
}
