using Engine.Rendering;
using Engine.Resources;

namespace Velto.Strategy;

/// <summary>Loads the cooking frames of one dish rarity.</summary>
public abstract class BaseCookAnimationLoader
{
    /// <summary>The frames shown one after another: chopping, simmering, the fluffy finish.</summary>
    protected static readonly string[] DefaultFramePaths =
    [
        "Image/UI/CookAnimation/velto_kizami",
        "Image/UI/CookAnimation/velto_nikomi",
        "Image/UI/CookAnimation/velto_fuwa",
    ];

    /// <summary>The frames' resource paths, in showing order.</summary>
    public abstract string[] CookAnimationSpritesPaths { get; set; }

    /// <summary>The frames that exist, in order; a path without a sprite is left out.</summary>
    public Sprite[] Load() => CookAnimationSpritesPaths
        .Select(Resources.Load<Sprite>)
        .OfType<Sprite>()
        .ToArray();

    /// <summary>The loader of a dish rarity (-1, the failed dish, to 3).</summary>
    public static BaseCookAnimationLoader ForRarity(int rarity) => rarity switch
    {
        -1 => new NoneCookAnimationLoader(),
        0 => new NormalCookAnimationLoader(),
        1 => new RareCookAnimationLoader(),
        2 => new SuperRareCookAnimationLoader(),
        3 => new SuperUltraRareCookAnimationLoader(),
        _ => throw new ArgumentOutOfRangeException(nameof(rarity), rarity, "A dish rarity runs from -1 to 3."),
    };
}
