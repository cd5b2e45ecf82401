/*
 * Checks how textures take in PNG bytes, how sprites get slice borders from a PNG text chunk, and
 * what a headless screenshot yields. The PNGs are built in memory by Png, and WithText splices
 * text chunks into them. The sprite test writes such files to a temporary resource root before its
 * host starts, then loads them by path.
 */
using System.Buffers.Binary;
using System.Numerics;
using System.Text;
using Engine.Device;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Tests.Support;

namespace Engine.Tests.Rendering;

public sealed class TextureTests
{
    private static byte[] Png(int width, int height) => PngWriter.Encode(width, height, new byte[width * height * 4]);

    /// <summary>A PNG with a text chunk after its header, as the art generator writes the slice borders.</summary>
    private static byte[] WithText(byte[] png, string keyword, string text)
    {
        var data = Encoding.Latin1.GetBytes(keyword + "\0" + text);
        // The 12 extra bytes are four each for the length, the type and a closing checksum, which
        // stays zero. The length field counts the data alone.
        var chunk = new byte[12 + data.Length];
        BinaryPrimitives.WriteInt32BigEndian(chunk, data.Length);
        Encoding.ASCII.GetBytes("tEXt", chunk.AsSpan(4));
        data.CopyTo(chunk, 8);
        // Byte 33 is the end of the header chunk: 8 bytes of signature, then 25 of IHDR. In a
        // nested call the outer chunk therefore comes before the inner one.
        return [.. png.AsSpan(0, 33), .. chunk, .. png.AsSpan(33)];
    }

    [Fact]
    public void A_texture_loads_png_bytes_taking_their_size_and_refuses_other_bytes_unchanged()
    {
        var texture = new Texture2D(1, 1);
        var photo = Png(30, 20);

        Assert.True(texture.LoadImage(photo));
        Assert.Equal((30, 20), (texture.width, texture.height));
        Assert.Equal(photo, texture.EncodeToPNG());

        Assert.False(texture.LoadImage([1, 2, 3]));
        // Long enough to hold a PNG header, but without the signature, so length alone must not be
        // accepted.
        Assert.False(texture.LoadImage(new byte[40]));
        Assert.Equal((30, 20), (texture.width, texture.height));
        Assert.Equal(photo, texture.EncodeToPNG());
    }

    [Fact]
    public void A_resource_sprite_takes_the_slice_borders_its_png_carries()
    {
        using var folder = new TempFolder();
        Directory.CreateDirectory(folder.File("Image"));
        File.WriteAllBytes(folder.File("Image/frame.png"), WithText(WithText(Png(64, 64), "Comment", "drawn in code"), "slice", "left=6 bottom=7 right=8 top=30"));
        File.WriteAllBytes(folder.File("Image/plain.png"), Png(64, 64));
        using var host = TestHost.Empty(new HeadlessHostOptions { ResourceRoot = folder.Path });

        // The vector holds left, bottom, right, top. The Comment chunk in the same file must be
        // passed over.
        Assert.Equal(new Vector4(6, 7, 8, 30), Engine.Resources.Resources.Load<Sprite>("Image/frame")!.border);
        Assert.Equal(Vector4.Zero, Engine.Resources.Resources.Load<Sprite>("Image/plain")!.border);
        // A region cut from a bordered sprite does not inherit its borders.
        Assert.Equal(Vector4.Zero, Engine.Resources.Resources.Load<Sprite>("Image/frame")!.Region(new Rect(0, 0, 8, 8)).border);
    }

    [Fact]
    public async Task A_headless_frame_capture_is_a_texture_of_the_screen_size_that_encodes_as_a_blank_png()
    {
        using var host = TestHost.Empty(new HeadlessHostOptions { ScreenWidth = 90, ScreenHeight = 160 });
        var capture = Screenshot.CaptureTextureAsync();
        // Frames advance only when the test steps the host, so awaiting a pending capture before
        // this would never finish.
        host.StepUntil(() => capture.IsCompleted, 3);

        var texture = await capture;
        Assert.Equal((90, 160), (texture.width, texture.height));
        var again = new Texture2D(1, 1);
        Assert.True(again.LoadImage(texture.EncodeToPNG()));
        Assert.Equal((90, 160), (again.width, again.height));
    }
}
