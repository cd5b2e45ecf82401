/*
 * Renders one line of Japanese text in a real window and judges the saved screenshot by its
 * pixels. Label builds the same scene for both tests, black text on a white camera background, so
 * dark pixels can be counted as ink. One test loads shipped font files and expects enough ink; the
 * other passes a font with no data and expects the failure screen.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using EngineColor = Engine.Rendering.Color;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Hosting;

[Collection(WindowHostCollection.Name)]
public sealed class FontWindowTests
{
    [Theory]
    [InlineData("basic.ttf")] // TrueType outlines
    [InlineData("karakaze-R.otf")] // OpenType (CFF) outlines
    public void The_built_in_fonts_draw_japanese_in_the_window(string file)
    {
        // Each file is copied under the name shipped with its own extension, so one extensionless
        // resource path loads either format.
        var shot = WindowShot.Take("font-" + Path.GetFileNameWithoutExtension(file) + ".png", frames: 3,
            () => Label(Engine.Resources.Resources.Load<Font>("Fonts/shipped")!),
            prepare: folder => File.Copy(Path.Combine(RepoPaths.Root, "game/Resources/Fonts", file), folder.File("Resources/Fonts/shipped" + Path.GetExtension(file))));
        Assert.True(DarkPixels(shot) > 500, "the line is drawn, not blank");
    }

    [Fact]
    public void Text_without_any_font_shows_the_font_failure_screen_instead_of_blank_text()
    {
        var shot = WindowShot.Take("font-failure.png", frames: 3, () => Label(new Font("Fonts/basic", null)));
        var image = Raylib.LoadImage(shot);
        try
        {
            // A pixel near the corner is clear of any lettering and shows the failure screen's
            // background, where the scene itself would be white.
            Assert.Equal(new Raylib_cs.Color(40, 30, 30, 255), Raylib.GetImageColor(image, 2, 2));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        // That background sums to 100 and so counts as dark; only lighter lettering can bring the
        // count below the full area. Width and Height are plain numbers in the struct and stay
        // readable after the unload.
        Assert.True(DarkPixels(shot) < image.Width * image.Height, "the screen carries its light lettering");
    }

    private static void Label(Font font)
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = EngineColor.white;
        var canvas = UiBuilder.Canvas("UI");
        var label = UiBuilder.Rect("label", canvas.transform, Vector2.Zero, new Vector2(1000, 400));
        var text = label.gameObject.AddComponent<Text>();
        text.font = font;
        text.fontSize = 96;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = EngineColor.black;
        text.text = "ごはん 300円";
    }

    private static int DarkPixels(string shot)
    {
        var image = Raylib.LoadImage(shot);
        try
        {
            var dark = 0;
            for (var y = 0; y < image.Height; y++)
            {
                for (var x = 0; x < image.Width; x++)
                {
                    var c = Raylib.GetImageColor(image, x, y);
                    // The sum runs from 0 to 765, so a limit of 200 takes near-black ink and
                    // leaves out paler smoothed edges: a grey of 100 per channel sums to 300.
                    dark += c.R + c.G + c.B < 200 ? 1 : 0;
                }
            }
            return dark;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
