namespace Velto.Strategy;

/// <summary>The cooking frames of the failed dish, or no dish.</summary>
public sealed class NoneCookAnimationLoader : BaseCookAnimationLoader
{
    public NoneCookAnimationLoader() => CookAnimationSpritesPaths = [.. DefaultFramePaths];

    /// <inheritdoc />
    public override string[] CookAnimationSpritesPaths { get; set; }
}
