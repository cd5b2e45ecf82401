/*
 * Serves a generated image through a disk cache. Picture looks for a file named after the
 * requested size, has Draw make the pixels only when it is missing, and loads the texture from the
 * file either way. Files outlast the process, so a change to Draw does not show for sizes already
 * stored.
 */
using System.Globalization;
using Engine.Rendering;

namespace Engine.Device;

/// <summary>
/// The machine has no camera: this makes the picture the camera stand-in shows, a test card of colour
/// bars, a grey ramp and a centred ring, written once per size as a PNG in the data folder.
/// </summary>
internal sealed class CameraStandIn(string dataFolder)
{
    public const string DeviceName = "Test picture";

    private static readonly (byte R, byte G, byte B)[] Bars =
    [
        (235, 235, 235), (235, 225, 60), (60, 220, 225), (70, 210, 80), (220, 70, 200), (225, 60, 60), (60, 70, 220),
    ];

    public Texture2D Picture(int width, int height)
    {
        var folder = Path.Combine(dataFolder, "device-camera");
        Directory.CreateDirectory(folder);
        var file = Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"test-picture-{width}x{height}.png"));
        if (!File.Exists(file))
        {
            // Written under another name and then moved, so an interrupted write cannot leave a
            // partial PNG that the existence check would accept from then on.
            var temporary = file + ".tmp";
            File.WriteAllBytes(temporary, PngWriter.Encode(width, height, Draw(width, height)));
            File.Move(temporary, file, overwrite: true);
        }
        return Texture2D.FromPng(file) ?? throw new InvalidDataException($"The camera test picture {file} is not a PNG.");
    }

    /// <summary>RGBA rows, top first.</summary>
    internal static byte[] Draw(int width, int height)
    {
        var pixels = new byte[width * height * 4];
        var barsEnd = height * 2 / 3;
        var ringRadius = Math.Min(width, height) * 0.3f;
        var ringWidth = Math.Max(2f, ringRadius * 0.06f);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                (byte R, byte G, byte B) c;
                if (y < barsEnd)
                {
                    // Integer division shares the width equally: at width 700, x 99 gives bar 0
                    // and x 100 gives bar 1.
                    c = Bars[Math.Min(Bars.Length - 1, x * Bars.Length / width)];
                }
                else
                {
                    // Max avoids a division by zero at width 1.
                    var v = (byte)(x * 255 / Math.Max(1, width - 1));
                    c = (v, v, v);
                }
                var dx = x - (width / 2f);
                var dy = y - (height / 2f);
                var distance = MathF.Sqrt((dx * dx) + (dy * dy));
                // The band reaches ringWidth to both sides of the radius: 640x480 gives 144 and
                // 8.64, darkening distances from about 135 to 153.
                if (MathF.Abs(distance - ringRadius) < ringWidth)
                {
                    c = (20, 20, 20);
                }
                var at = ((y * width) + x) * 4;
                pixels[at] = c.R;
                pixels[at + 1] = c.G;
                pixels[at + 2] = c.B;
                pixels[at + 3] = 255;
            }
        }
        return pixels;
    }
}
