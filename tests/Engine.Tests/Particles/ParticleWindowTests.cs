/*
 * Renders a red world burst and a yellow UI burst in a real window and counts matching pixels in a
 * screenshot, which shows that both drawing paths reach the screen. WindowShot is given Build to
 * make the scene, and the test then loads the picture it names.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tests.Support;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Particles;

/// <summary>
/// xUnit does not run tests of one collection in parallel, so window tests that share it do not
/// overlap.
/// </summary>
[Collection(WindowHostCollection.Name)]
public sealed class ParticleWindowTests
{
    [Fact]
    public void The_window_host_draws_world_and_ui_bursts()
    {
        var screenshot = WindowShot.Take("particles-window.png", frames: 8, Build, title: "particle window test");
        var image = Raylib.LoadImage(screenshot);
        // The image holds native memory that the garbage collector does not free, so it is
        // unloaded even when an assertion fails.
        try
        {
            int red = 0, yellow = 0;
            for (var y = 0; y < image.Height; y += 2)
            {
                for (var x = 0; x < image.Width; x += 2)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // Green must be below 80 for red and above 200 for yellow, so no pixel counts
                    // twice, and the dark blue background matches neither.
                    red += c is { R: > 200, G: < 80, B: < 80 } ? 1 : 0;
                    yellow += c is { R: > 200, G: > 200, B: < 80 } ? 1 : 0;
                }
            }
            Assert.True(red > 20, $"world coins drawn ({red} samples)");
            Assert.True(yellow > 20, $"UI tap burst drawn ({yellow} samples)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void Build()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = new Color(0.1f, 0.1f, 0.2f);
        var coins = new GameObject("coins").AddComponent<ParticleSystem>();
        coins.transform.position = new Vector3(0, 2, 0);
        Configure(coins.emitter, Color.red, count: 30, speed: 3f, size: 0.3f);

        var canvas = UiBuilder.Canvas("overlay");
        var tap = UiBuilder.Rect("tap", canvas.transform, new Vector2(0, -500), new Vector2(10, 10)).gameObject.AddComponent<UiParticleSystem>();
        Configure(tap.emitter, Color.yellow, count: 24, speed: 900f, size: 40f);
        tap.emitter.colorOverLifetime = (Color.white, Color.white.WithAlpha(0.6f));
    }

    /// <summary>
    /// Speed and size are in world units for the coins but in canvas units for the tap, hence the
    /// very different numbers. Speeds range from half to full, which spreads the particles out.
    /// </summary>
    private static void Configure(ParticleEmitter emitter, Color color, int count, float speed, float size)
    {
        emitter.bursts.Add(new ParticleBurst(0, count));
        (emitter.startColor, emitter.startSpeed, emitter.startSize, emitter.startLifetime) = (color, new MinMax(speed / 2, speed), size, 2f);
        emitter.sizeOverLifetime = (1f, 0.5f);
    }
}
