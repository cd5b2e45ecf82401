using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>A region of a texture, drawn by sprite renderers (in world units) and images (stretched, filled or sliced over their rect).</summary>
public sealed class Sprite
{
    private Sprite(string name, Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit, Vector4 border)
    {
        this.name = name;
        this.texture = texture;
        this.rect = rect;
        this.pivot = pivot;
        this.pixelsPerUnit = pixelsPerUnit;
        this.border = border;
    }

    /// <summary>The resource path (or a name given at creation).</summary>
    public string name { get; }

    /// <summary>The texture the sprite is cut from.</summary>
    public Texture2D texture { get; }

    /// <summary>The region of the texture in pixels, y up from the texture's bottom edge.</summary>
    public Rect rect { get; }

    /// <summary>The sprite's origin as a fraction of its size.</summary>
    public Vector2 pivot { get; }

    /// <summary>Texture pixels per world unit.</summary>
    public float pixelsPerUnit { get; }

    /// <summary>
    /// The edges a sliced image keeps unstretched, in pixels: x left, y bottom, z right, w top. A
    /// sprite loaded from a PNG takes them from the file's "slice" text (see <see cref="Texture2D"/>);
    /// zero when the art has none.
    /// </summary>
    public Vector4 border { get; }

    /// <summary>Size in world units.</summary>
    public Vector2 worldSize => rect.size / pixelsPerUnit;

    /// <summary>A sprite over a region of <paramref name="texture"/>, with the edges a sliced image keeps (none by default).</summary>
    public static Sprite Create(Texture2D texture, Rect rect, Vector2 pivot, float pixelsPerUnit = 100, string? name = null, Vector4 border = default)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return new(name ?? texture.FilePath ?? "texture", texture, rect, pivot, pixelsPerUnit, border);
    }

    /// <summary>A sprite for a region of this sprite's texture (a cell of a sheet); the cell has no slice borders.</summary>
    public Sprite Region(Rect region, string? regionName = null) => new(regionName ?? name, texture, region, pivot, pixelsPerUnit, Vector4.Zero);

    internal static Sprite Whole(string name, Texture2D texture) =>
        new(name, texture, new Rect(0, 0, texture.width, texture.height), new Vector2(0.5f, 0.5f), 100, texture.SliceBorder);
}
