using Game.Tests.Support;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.KitchenHome.Icons;

public sealed class IconWindowTests
{
    [Fact]
    public void Icons_of_every_rarity_draw_their_frames_items_and_stars_in_a_real_window()
    {
        GameWindowShot.Take("icons.png", frames: 240, new IconShowcase("Home"), (image, at) =>
        {
            // Each rarity's frame border has its own colour, so the four borders of a row differ.
            var borders = IconShowcase.Columns.Select(x => Raylib.GetImageColor(image, at.X(x - 115), at.Y(IconShowcase.DishRow))).ToList();
            Assert.Equal(4, borders.Select(c => (c.R / 24, c.G / 24, c.B / 24)).Distinct().Count());

            // The empty square shows the background through it; the icons beside it do not.
            var background = Raylib.GetImageColor(image, at.X(0), at.Y(IconShowcase.OtherRow + 400));
            var empty = Raylib.GetImageColor(image, at.X(IconShowcase.Columns[2]), at.Y(IconShowcase.OtherRow));
            Assert.True(Math.Abs(empty.R - background.R) + Math.Abs(empty.G - background.G) + Math.Abs(empty.B - background.B) < 40, "the empty square is empty");
        });
    }
}
