using SkiaSharp;
using Velto.SceneData;

namespace Content.Tests;

public sealed class RoomArtTests
{
    /// <summary>
    /// Home's button column stands over the right edge of the room: there every room's art must be bare wall
    /// (its colour and its pattern), so no keepsake or furniture shows through a disc or cuts a caption.
    /// </summary>
    [Fact]
    public void Every_rooms_wall_is_bare_under_homes_button_column()
    {
        var rooms = Directory.GetFiles(Path.Combine(ContentPaths.Resources, "Image", "Shop"), "*bg*.png");
        Assert.NotEmpty(rooms);
        var (left, top, bottom) = HomeSceneBuilder.ButtonColumnArea;
        foreach (var room in rooms)
        {
            using var bitmap = SKBitmap.Decode(room);
            // The room fills the 1125 x 2436 canvas.
            var scale = bitmap.Width / 1125f;
            var outlined = 0;
            for (var y = (int)(top * scale); y < (int)(bottom * scale); y++)
            {
                for (var x = (int)(left * scale); x < bitmap.Width; x++)
                {
                    var c = bitmap.GetPixel(x, y);
                    // The art's outlines are its dark brown ink.
                    outlined += c.Red < 130 && c.Green < 100 && c.Blue < 80 ? 1 : 0;
                }
            }
            Assert.True(outlined == 0, $"{Path.GetFileName(room)} draws {outlined} outline pixels under the button column");
        }
    }
}
