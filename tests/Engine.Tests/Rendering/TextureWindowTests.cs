/*
 * Runs the real window host and reads back pixels to check both capture and drawing. The first
 * capture shows only a red panel and goes through PNG bytes in memory. A blue texture made from
 * PNG bytes is then shown over the panel, and the second capture goes through a file. Raylib
 * decodes both pictures, and its images are unloaded by hand.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using EngineColor = Engine.Rendering.Color;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Rendering;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other.
/// </summary>
[Collection(WindowHostCollection.Name)]
public sealed class TextureWindowTests
{
    [Fact]
    public async Task The_window_host_captures_its_frame_as_a_texture_and_draws_a_texture_made_from_png_bytes_stepping_uncapped()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        using var folder = new TempFolder();
        var options = new WindowHostOptions { ResourceRoot = folder.File("Resources"), DataFolder = folder.File("data"), SettingsFile = folder.File("settings.json"), Title = "texture window test" };
        using var host = EngineHost.CreateWindow(options);
        RawImage photo = null!;
        host.Scenes.Register("Scene", () =>
        {
            var canvas = UiBuilder.Canvas("UI");
            UiBuilder.FullScreenPanel("red", canvas.transform).color = new EngineColor(1, 0, 0);
            photo = UiBuilder.Rect("photo", canvas.transform, Vector2.Zero, new Vector2(600, 600)).gameObject.AddComponent<RawImage>();
            // Hidden at first, so the middle of the first capture is the red panel and not this
            // image.
            photo.enabled = false;
        });
        _ = host.Start("Scene");
        host.Step(30);
        // Stepped by the test, the window runs uncapped: each frame is 1/60 s of game time, not of the wall clock.
        Assert.Equal(30 / 60f, Engine.Timing.Time.unscaledTime, 3);

        var capture = Screenshot.CaptureTextureAsync();
        host.StepUntil(() => capture.IsCompleted, 3);
        var frame = await capture;
        Assert.Equal((450, 975), (frame.width, frame.height));
        var png = frame.EncodeToPNG();
        var decoded = Raylib.LoadImageFromMemory(".png", png);
        try
        {
            // This is the centre of the 450 x 975 frame.
            var middle = Raylib.GetImageColor(decoded, 225, 487);
            Assert.Equal((255, 0, 0), (middle.R, middle.G, middle.B));
        }
        finally
        {
            // The decoded image lives in native memory, which the garbage collector does not free,
            // so it is released even when the assertion throws.
            Raylib.UnloadImage(decoded);
        }

        // A blue picture from PNG bytes, shown over the red screen.
        var bluePixels = new byte[8 * 8 * 4];
        // Four bytes make a pixel in the order red, green, blue, alpha. Only blue and alpha are
        // set, which gives opaque blue.
        for (var i = 0; i < bluePixels.Length; i += 4)
        {
            (bluePixels[i + 2], bluePixels[i + 3]) = (255, 255);
        }
        var blue = new Texture2D(1, 1);
        Assert.True(blue.LoadImage(Engine.Device.PngWriter.Encode(8, 8, bluePixels)));
        photo.texture = blue;
        photo.enabled = true;
        var shot = RepoPaths.FreshScreenshot("texture-from-png.png");
        var written = Screenshot.CaptureAsync(shot);
        host.StepUntil(() => written.IsCompleted, 3);
        var image = Raylib.LoadImage(shot);
        try
        {
            var centre = Raylib.GetImageColor(image, 225, 487);
            // Ten pixels from the left is beyond the photo, so red here shows that the blue
            // picture did not fill the screen.
            var edge = Raylib.GetImageColor(image, 10, 487);
            Assert.Equal(((0, 0, 255), (255, 0, 0)), ((centre.R, centre.G, centre.B), (edge.R, edge.G, edge.B)));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        blue.Release();
        // One more frame runs after the release, with the photo still enabled and pointing at the
        // released texture.
        host.Step();
    }
}
