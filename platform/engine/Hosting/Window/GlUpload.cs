using System.Runtime.InteropServices;
using Raylib_cs;

namespace Engine.Hosting;

/// <summary>
/// Writes a rectangle into one mipmap level of a texture, which raylib itself only offers for the
/// full-size level. It calls the system's OpenGL library directly, on the context raylib made
/// current; where that library cannot be found, <see cref="Available"/> is false.
/// </summary>
internal static unsafe class GlUpload
{
    private const int Texture2D = 0x0DE1;
    private const int UnpackRowLength = 0x0CF2;
    private const int UnpackAlignment = 0x0CF5;
    private static readonly delegate* unmanaged<int, int, int, int, int, int, uint, uint, void*, void> s_texSubImage2D;
    private static readonly delegate* unmanaged<int, int, void> s_pixelStorei;

    static GlUpload()
    {
        foreach (var name in new[] { "libGL.so.1", "libGL.so", "opengl32.dll", "/System/Library/Frameworks/OpenGL.framework/OpenGL" })
        {
            if (NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "glTexSubImage2D", out var subImage)
                && NativeLibrary.TryGetExport(library, "glPixelStorei", out var store))
            {
                s_texSubImage2D = (delegate* unmanaged<int, int, int, int, int, int, uint, uint, void*, void>)subImage;
                s_pixelStorei = (delegate* unmanaged<int, int, void>)store;
                return;
            }
        }
    }

    public static bool Available => s_texSubImage2D != null;

    /// <summary>Uploads a rectangle of grey-and-alpha pixels whose rows are <paramref name="rowLength"/> pixels apart in memory.</summary>
    public static void SubImage(uint texture, int level, int x, int y, int width, int height, int rowLength, byte* pixels)
    {
        uint format, type;
        uint internalFormat;
        Rlgl.GetGlTextureFormats(PixelFormat.UncompressedGrayAlpha, &internalFormat, &format, &type);
        Rlgl.EnableTexture(texture);
        s_pixelStorei(UnpackAlignment, 1);
        s_pixelStorei(UnpackRowLength, rowLength);
        s_texSubImage2D(Texture2D, level, x, y, width, height, format, type, pixels);
        s_pixelStorei(UnpackRowLength, 0);
        Rlgl.DisableTexture();
    }
}
