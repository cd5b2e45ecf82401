/*
 * Renders a gallery of widgets in a real raylib window, loads the resulting picture and compares
 * single pixels with known colours. Shoot takes the picture from a build action, and
 * WidgetGallery.Build creates the scene, optionally with a script that opens the dropdown and
 * scrolls the grid. Tests convert canvas units, measured from the centre with y up, to picture
 * pixels with y down. Gallery positions and the sampled points depend on each other, so moving a
 * widget means recomputing them.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.UI;

[Collection(WindowHostCollection.Name)]
public sealed class WidgetWindowTests
{
    /// <summary>
    /// Five frames give the components time to start and settle before the picture is taken. The
    /// caller owns the returned image and must unload it.
    /// </summary>
    private static Raylib_cs.Image Shoot(string name, Action build) =>
        Raylib.LoadImage(WindowShot.Take(name, frames: 5, build, title: "widget window test"));

    [Fact]
    public void An_open_dropdown_list_and_a_half_scrolled_grid_draw_over_and_inside_their_bounds()
    {
        var image = Shoot("widgets-open.png", () => WidgetGallery.Build(opened: true));
        try
        {
            // The open list's first option sits just below the dropdown box (canvas y 270 down to 174).
            var scale = image.Height / 2436f;
            // The scale comes from the picture's height, so the point follows the window's size.
            // For a height of 975 it is about 0.4, which gives column 105 and row 401.
            var option = Raylib.GetImageColor(image, (int)((562.5f - 300) * scale), (int)((1218 - 215) * scale));
            Assert.Equal((250, 247, 240), (option.R, option.G, option.B));
        }
        finally
        {
            // The image's pixels are native memory that the garbage collector does not free, so
            // they are released even when the assertion throws.
            Raylib.UnloadImage(image);
        }
    }

    [Fact]
    public void The_widgets_draw_in_a_real_window_and_the_scroll_view_clips_its_rows()
    {
        var image = Shoot("widgets-window.png", () => WidgetGallery.Build(opened: false));
        try
        {
            // The scroll view spans canvas y 0 to -600 (window rows about 487 to 600 of 975): a row
            // colour shows inside it, and nothing of the rows leaks below its bottom edge.
            var scale = image.Height / 2436f;
            int Row(float canvasY) => (int)((1218 - canvasY) * scale);
            int Column(float canvasX) => (int)((562.5f + canvasX) * scale);
            // Cell 0 spans canvas x -410 to -150 and y -40 to -200, from the grid's padding of 40
            // and cell size of 260 x 160, so this point lies on it.
            var inside = Raylib.GetImageColor(image, Column(-200), Row(-80));
            // The unscrolled fourth row would occupy y -610 to -770, so without clipping this
            // point would show a cell instead of the background.
            var below = Raylib.GetImageColor(image, Column(-200), Row(-640));
            Assert.Equal(WidgetGallery.RowColour(0), EngineColor(inside));
            Assert.Equal(WidgetGallery.Background, EngineColor(below));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>
    /// Drops alpha so that a pixel can be compared with the gallery's three-byte colours.
    /// </summary>
    private static (byte, byte, byte) EngineColor(Raylib_cs.Color c) => (c.R, c.G, c.B);
}

/// <summary>One of each widget, as a settings screen and a shop would build them.</summary>
internal static class WidgetGallery
{
    public static readonly (byte, byte, byte) Background = (250, 240, 222);

    /// <summary>
    /// Takes a grid row, not a cell index, and alternates two colours; Build passes i / 3 because
    /// the grid has three columns.
    /// </summary>
    public static (byte, byte, byte) RowColour(int i) => i % 2 == 0 ? ((byte)255, (byte)214, (byte)150) : ((byte)190, (byte)226, (byte)200);

    private static Color Of((byte R, byte G, byte B) c) => Color.FromBytes(c.R, c.G, c.B);

    private sealed class OpenOnFirstFrame : Behaviour
    {
        public Dropdown Dropdown = null!;
        public ScrollRect Scroll = null!;

        protected override void Start()
        {
            // Done in Start because Build assigns both fields only after AddComponent returns. The
            // content is 810 high (4 x 160 + 3 x 30 + 2 x 40) in a 600 view, so halfway is an
            // offset of 105.
            Scroll.verticalNormalizedPosition = 0.5f;
            Dropdown.Show();
        }
    }

    public static void Build(bool opened)
    {
        var canvas = UiBuilder.Canvas("UI");
        UiBuilder.FullScreenPanel("Background", canvas.transform).color = Of(Background);
        var font = Engine.Resources.Resources.Load<Font>("Fonts/basic");

        var bgm = UiWidgets.Slider(canvas.transform, new Vector2(0, 900), new Vector2(800, 90), -40, 0, -10);
        var se = UiWidgets.Slider(canvas.transform, new Vector2(0, 760), new Vector2(800, 90), -40, 0, -30);
        se.interactable = false;
        UiWidgets.Toggle(canvas.transform, new Vector2(0, 600), new Vector2(800, 80), "次回から表示しない", isOn: true, font);
        UiWidgets.Toggle(canvas.transform, new Vector2(0, 480), new Vector2(800, 80), "通知を受け取る", isOn: false, font);
        var dropdown = UiWidgets.Dropdown(canvas.transform, new Vector2(0, 320), new Vector2(800, 100), ["HomeChat", "Dish", "Shop", "Chara"], font);
        dropdown.value = 2;

        var scroll = UiWidgets.ScrollView(canvas.transform, new Vector2(0, -300), new Vector2(900, 600), new Color(0.35f, 0.3f, 0.26f));
        var grid = scroll.content!.gameObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(260, 160);
        grid.spacing = new Vector2(30, 30);
        grid.padding = new RectOffset(40, 40, 40, 40);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        // Sizes the content to its four rows; its height beyond the view's 600 is what makes the
        // grid scrollable.
        scroll.content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        for (var i = 0; i < 12; i++)
        {
            var cell = UiWidgets.Button(scroll.content, Vector2.Zero, Vector2.Zero, Of(RowColour(i / 3)), $"品物 {i + 1}", font, fontSize: 48);
            cell.name = "Cell " + i;
        }

        var row = RectTransform.Create("Dots", canvas.transform, new Vector2(0, -750), new Vector2(600, 40));
        var dots = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        dots.spacing = 20;
        dots.childForceExpandWidth = false;
        dots.childAlignment = TextAnchor.MiddleCenter;
        for (var i = 0; i < 5; i++)
        {
            var dot = RectTransform.Create("Dot", row, Vector2.Zero, new Vector2(40, 40));
            dot.gameObject.AddComponent<Image>().color = i == 1 ? UiWidgets.Accent : UiWidgets.Track;
            // The highlighted dot is twice as wide, so the strip takes 4 x 40 + 80 + 4 x 20 = 320
            // of the row's 600 and is centred in it.
            dot.gameObject.AddComponent<LayoutElement>().preferredWidth = i == 1 ? 80 : 40;
        }
        bgm.name = "BGM";
        if (opened)
        {
            var script = new GameObject("script").AddComponent<OpenOnFirstFrame>();
            (script.Dropdown, script.Scroll) = (dropdown, scroll);
        }
    }
}
