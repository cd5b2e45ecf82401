namespace Common.UI;

/// <summary>The look of a <see cref="CommonText"/>; it chooses the font.</summary>
public enum TextType
{
    /// <summary>Body text.</summary>
    NORMAL = 0,

    /// <summary>Emphasised text.</summary>
    STRONG = 1,

    /// <summary>Emphasised warnings.</summary>
    STRONG_WARN = 2,

    /// <summary>Counts and prices, in the number font.</summary>
    NUMBER = 3,
}
