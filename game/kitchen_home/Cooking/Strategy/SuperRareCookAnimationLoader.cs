namespace Velto.Strategy;

/// <summary>The cooking frames of a super-rare dish.</summary>
public sealed class SuperRareCookAnimationLoader : BaseCookAnimationLoader
{
    public SuperRareCookAnimationLoader() => CookAnimationSpritesPaths = [.. DefaultFramePaths];

    /// <inheritdoc />
    public override string[] CookAnimationSpritesPaths { get; set; }
}
