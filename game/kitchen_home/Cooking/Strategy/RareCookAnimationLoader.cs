namespace Velto.Strategy;

/// <summary>The cooking frames of a rare dish.</summary>
public sealed class RareCookAnimationLoader : BaseCookAnimationLoader
{
    public RareCookAnimationLoader() => CookAnimationSpritesPaths = [.. DefaultFramePaths];

    /// <inheritdoc />
    public override string[] CookAnimationSpritesPaths { get; set; }
}
