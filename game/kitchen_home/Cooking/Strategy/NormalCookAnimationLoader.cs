namespace Velto.Strategy;

/// <summary>The cooking frames of a normal dish.</summary>
public sealed class NormalCookAnimationLoader : BaseCookAnimationLoader
{
    public NormalCookAnimationLoader() => CookAnimationSpritesPaths = [.. DefaultFramePaths];

    /// <inheritdoc />
    public override string[] CookAnimationSpritesPaths { get; set; }
}
