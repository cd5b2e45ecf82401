/*
 * Draws a full scene in a real window, with a sprite, panels, rich text and a partly filled meter,
 * and checks that the saved screenshot holds a real picture. The prepare step writes the sprite's
 * image file first, because BuildWelcome loads it while the scene is being built. LateLine then
 * adds text during the run, so characters unknown at the start must also be drawn.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using EngineColor = Engine.Rendering.Color;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Hosting;

[Collection(WindowHostCollection.Name)]
public sealed class WindowHostTests
{
    [Fact]
    public void The_window_host_draws_world_and_japanese_text_then_saves_a_screenshot()
    {
        var screenshot = WindowShot.Take("engine-window.png", frames: 6, BuildWelcome, prepare: folder =>
        {
            var checker = Raylib.GenImageChecked(64, 64, 16, 16, Raylib_cs.Color.Orange, Raylib_cs.Color.DarkGreen);
            // The path below Resources, without its extension, is the name BuildWelcome loads, so
            // the two must change together.
            Raylib.ExportImage(checker, folder.File("Resources/Image/checker.png"));
            Raylib.UnloadImage(checker);
        });
        var image = Raylib.LoadImage(screenshot);
        try
        {
            // The window shows the 1125-unit canvas at a scale of 0.4, and 1125 * 0.4 = 450.
            Assert.Equal(450, image.Width);
            var colours = new HashSet<Raylib_cs.Color>();
            // Every seventh pixel in both directions is enough to find the colours and makes about
            // a forty-ninth of the reads.
            for (var y = 0; y < image.Height; y += 7)
            {
                for (var x = 0; x < image.Width; x += 7)
                {
                    colours.Add(Raylib.GetImageColor(image, x, y));
                }
            }
            // The flat areas give about seven colours: background, two checker colours, band, two
            // text colours and meter. Passing 8 also takes blended edges, such as those of glyphs.
            Assert.True(colours.Count > 8, $"the screenshot shows a picture, not a blank ({colours.Count} colours)");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private sealed class LateLine : Behaviour
    {
        public string Line = "";

        protected override void Update()
        {
            // Equality makes the append happen once; the screenshot run has six frames, so some
            // are left in which to draw the new line.
            if (Engine.Timing.Time.frameCount == 3)
            {
                GetComponent<Text>()!.text += Line;
            }
        }
    }

    private static void BuildWelcome()
    {
        var camera = new GameObject("Main Camera").AddComponent<Camera>();
        camera.backgroundColor = new EngineColor(0.98f, 0.94f, 0.86f);
        var tile = new GameObject("tile").AddComponent<SpriteRenderer>();
        tile.sprite = Engine.Resources.Resources.Load<Sprite>("Image/checker");
        tile.transform.localScale = new Vector3(3, 3, 1);
        tile.transform.localPosition = new Vector3(0, -2.5f, 0);

        var canvas = UiBuilder.Canvas("UI");
        var band = UiBuilder.Rect("band", canvas.transform, new Vector2(0, 500), new Vector2(1025, 420));
        band.gameObject.AddComponent<Image>().color = new EngineColor(0.25f, 0.45f, 0.7f, 0.9f);
        // The parent is the band, so a zero position centres the label on the band and not on the
        // canvas.
        var label = UiBuilder.Rect("welcome", band, Vector2.Zero, new Vector2(960, 380));
        var text = label.gameObject.AddComponent<Text>();
        text.font = Engine.Resources.Resources.Load<Font>("Fonts/basic");
        text.fontSize = 72;
        text.alignment = TextAnchor.MiddleCenter;
        text.color = EngineColor.white;
        text.text = "ようこそ、<color=#FFD24A>ベルト</color>のキッチンへ";
        // Characters that first appear on a later frame go into the font's atlas before they are drawn.
        label.gameObject.AddComponent<LateLine>().Line = "\n<size=48>冷蔵庫の野菜で料理をつくろう！</size>";
        // Positions count from the canvas centre, so -900 is near the bottom of a canvas that ends
        // at -1218.
        var meter = UiBuilder.Rect("meter", canvas.transform, new Vector2(0, -900), new Vector2(800, 60));
        var fill = meter.gameObject.AddComponent<Image>();
        fill.type = ImageType.Filled;
        // Shows 60 percent of the image, which is 480 of its 800 units if it fills along its
        // width.
        fill.fillAmount = 0.6f;
        fill.color = new EngineColor(0.9f, 0.3f, 0.3f);
    }
}
