namespace Velto.Strategy;

/// <summary>The cooking frames of an ultra-rare dish.</summary>
public sealed class SuperUltraRareCookAnimationLoader : BaseCookAnimationLoader
{
    public SuperUltraRareCookAnimationLoader() => CookAnimationSpritesPaths = [.. DefaultFramePaths];

    /// <inheritdoc />
    public override string[] CookAnimationSpritesPaths { get; set; }
}
