using System.Numerics;

#pragma warning disable IDE1006 // lower-camel member names (gameObject, timeScale, ...): the game's code has always read them this way.

namespace Engine.Rendering;

/// <summary>An axis-aligned rectangle; <see cref="y"/> grows upward as in screen and canvas space.</summary>
public readonly record struct Rect(float x, float y, float width, float height)
{
    /// <summary>Left edge.</summary>
    public float xMin => x;

    /// <summary>Bottom edge.</summary>
    public float yMin => y;

    /// <summary>Right edge.</summary>
    public float xMax => x + width;

    /// <summary>Top edge.</summary>
    public float yMax => y + height;

    /// <summary>Lower-left corner.</summary>
    public Vector2 min => new(x, y);

    /// <summary>Upper-right corner.</summary>
    public Vector2 max => new(xMax, yMax);

    /// <summary>Width and height.</summary>
    public Vector2 size => new(width, height);

    /// <summary>Centre point.</summary>
    public Vector2 center => new(x + width / 2, y + height / 2);

    /// <summary>True when <paramref name="point"/> lies inside or on the edge.</summary>
    public bool Contains(Vector2 point) => point.X >= x && point.X <= xMax && point.Y >= y && point.Y <= yMax;

    /// <summary>The rectangle spanned by two corners.</summary>
    public static Rect MinMax(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
}
