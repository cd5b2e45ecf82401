/*
 * Exercises the synthetic camera that a headless host offers in place of real hardware: its life
 * cycle, the size it grants and the picture it draws. Size and texture follow the playing state,
 * so the tests read them before Play, after it and after Stop. Fit and the picture drawing are
 * called directly and need no host.
 */
using Engine.Device;
using Engine.Tests.Support;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Device;

public sealed class CameraStandInTests
{
    [Fact]
    public void The_stand_in_reads_16_until_it_plays_then_shows_an_upright_test_picture()
    {
        using var host = TestHost.Empty();
        var device = Assert.Single(WebCamTexture.devices);
        var camera = new WebCamTexture(device.name, 640, 360, 60);
        Assert.Equal((16, 16, false), (camera.width, camera.height, camera.isPlaying));
        Assert.Null(camera.texture);

        camera.Play();
        Assert.Equal((640, 360, true, 0, false), (camera.width, camera.height, camera.isPlaying, camera.videoRotationAngle, camera.videoVerticallyMirrored));
        Assert.Equal((640, 360), (camera.texture!.width, camera.texture.height));

        camera.Stop();
        Assert.Equal((16, false), (camera.width, camera.isPlaying));
    }

    [Fact]
    public void An_unknown_device_does_not_start()
    {
        using var host = TestHost.Empty();
        var camera = new WebCamTexture("Front camera");
        camera.Play();
        Assert.False(camera.isPlaying);
        Assert.Equal(16, camera.width);
    }

    /// <summary>
    /// An oversized request shrinks to a longest side of 2048 with its shape kept: 1125 * 2048 /
    /// 2436 is 945.8, cut to 945. Small sides rise to 17, one above the 16 reported before playing.
    /// One side of zero or less drops the whole request, so -5 by 100 gives 1280 by 720.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1280, 720)]
    [InlineData(1125, 2436, 945, 2048)]
    [InlineData(4096, 4096, 2048, 2048)]
    [InlineData(8, 8, 17, 17)]
    [InlineData(-5, 100, 1280, 720)]
    public void The_picture_size_follows_the_request_within_bounds(int requestedWidth, int requestedHeight, int width, int height) =>
        Assert.Equal((width, height), WebCamTexture.Fit(requestedWidth, requestedHeight));

    [Fact]
    public void The_test_picture_is_a_valid_png_with_its_colour_bars()
    {
        using var folder = new TempFolder();
        var png = folder.File("picture.png");
        File.WriteAllBytes(png, PngWriter.Encode(70, 30, CameraStandIn.Draw(70, 30)));
        // Raylib decodes the file, so the encoder is checked by a separate reader. The pixels are
        // native memory, hence the unload in the finally block.
        var image = Raylib.LoadImage(png);
        try
        {
            Assert.Equal((70, 30), (image.Width, image.Height));
            // Seven bars over 70 pixels are 10 wide each, so x = 15 is the middle of the second.
            var yellowBar = Raylib.GetImageColor(image, 15, 2);
            var rampEnd = Raylib.GetImageColor(image, 69, 29);
            Assert.Equal((235, 225, 60, 255), (yellowBar.R, yellowBar.G, yellowBar.B, yellowBar.A));
            Assert.Equal((255, 255, 255), (rampEnd.R, rampEnd.G, rampEnd.B));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
