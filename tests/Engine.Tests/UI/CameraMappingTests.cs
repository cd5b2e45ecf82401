/*
 * Checks that world and screen points convert both ways when the window's shape differs from the
 * 1125 x 2436 game area, and that a screenshot on the headless host ends with false and no file.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.UI;

public sealed class CameraMappingTests
{
    [Theory]
    [InlineData(1125, 2436)]
    [InlineData(1600, 1200)]
    [InlineData(500, 2000)]
    public void World_points_map_to_the_letterboxed_game_area_and_back(int width, int height)
    {
        using var host = TestHost.Empty(new HeadlessHostOptions { ScreenWidth = width, ScreenHeight = height });
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.orthographicSize = 5;
        camera.transform.position = new Vector3(2, 1, -10);
        var area = new Rect(0, 0, width, height);
        // The smaller ratio fits the whole game area: 1600 x 1200 gives min(1.42, 0.49) = 0.49,
        // which leaves bars at the sides.
        var scale = MathF.Min(width / 1125f, height / 2436f);

        // The view reaches 5 units above the camera's y of 1, so y = 6 is its top edge, half of
        // 2436 above the centre.
        var top = camera.WorldToScreenPoint(new Vector3(2, 6, 0));
        Assert.Equal(area.center.X, top.X, 2);
        Assert.Equal(area.center.Y + 1218 * scale, top.Y, 2);

        // At 1600 x 1200 this x is 480, left of the game area that begins near 523, so the round
        // trip must hold in the bars too.
        var back = camera.ScreenToWorldPoint(new Vector2(width * 0.3f, height * 0.7f));
        var again = camera.WorldToScreenPoint(back);
        Assert.Equal(width * 0.3f, again.X, 2);
        Assert.Equal(height * 0.7f, again.Y, 2);
        Assert.Same(camera, Camera.main);
    }

    [Fact]
    public async Task The_headless_host_reports_a_screenshot_as_not_taken()
    {
        using var host = TestHost.Empty();
        using var folder = new TempFolder();
        var taken = Screenshot.CaptureAsync(folder.File("shot.png"));
        host.Step();
        Assert.True(taken.IsCompletedSuccessfully);
        Assert.False(await taken);
        Assert.False(File.Exists(folder.File("shot.png")));
    }
}
