using System.Numerics;
using Common.UI;
using Engine.Objects;

namespace Velto.View;

/// <summary>The four size presets and how they lay out the root, the item's area and the stars.</summary>
public sealed partial class IconWithRarityFrameView
{
    /// <summary>The size presets of the icon.</summary>
    public enum Size
    {
        /// <summary>Lists: 200 units square.</summary>
        S = 0,

        /// <summary>The kitchen's slots: 250 units square.</summary>
        Slot = 1,

        /// <summary>The dish window: 650 units square.</summary>
        BookWindow = 2,

        /// <summary>The cooking result: 1024 units square.</summary>
        L = 3,
    }

    /// <summary>The lengths of one preset, in canvas units.</summary>
    public readonly record struct SizeLengths(float Side, float Inset, float Star);

    /// <summary>The side of the root, the inset of the item and the stars, and a star's side of <paramref name="size"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The size is none of the four presets.</exception>
    public static SizeLengths LengthsOf(Size size) => size switch
    {
        Size.S => new(200, 28, 30),
        Size.Slot => new(250, 40, 40),
        Size.BookWindow => new(650, 80, 60),
        Size.L => new(1024, 125, 80),
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "An icon comes in the sizes S, Slot, BookWindow and L."),
    };

    private void AdjustSize(Size size)
    {
        var lengths = LengthsOf(size);
        AdjustRootRectSize(lengths);
        AdjustIconPadding(lengths);
        AdjustRarityIcons(lengths);
    }

    private void AdjustRootRectSize(SizeLengths lengths)
    {
        if (rootRectTr != null)
        {
            rootRectTr.sizeDelta = new Vector2(lengths.Side, lengths.Side);
        }
    }

    private void AdjustIconPadding(SizeLengths lengths)
    {
        if (iconRectTr != null)
        {
            iconRectTr.SetOffsets(new Vector2(lengths.Inset, lengths.Inset), new Vector2(-lengths.Inset, -lengths.Inset));
        }
    }

    // The star area reaches the inset above the frame's top, so the row of stars stands over the frame.
    private void AdjustRarityIcons(SizeLengths lengths)
    {
        if (rarityRectTr != null)
        {
            rarityRectTr.SetOffsets(new Vector2(lengths.Inset, lengths.Inset), new Vector2(-lengths.Inset, lengths.Inset));
        }
        foreach (var star in rarityIconsRectTr)
        {
            if (star != null)
            {
                star.sizeDelta = new Vector2(lengths.Star, lengths.Star);
            }
        }
    }
}
