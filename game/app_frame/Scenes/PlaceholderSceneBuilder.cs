namespace Velto.SceneData;

/// <summary>A screen's scene that holds only its loader until the screen itself is built.</summary>
public sealed class PlaceholderSceneBuilder(string name) : GameSceneBuilder
{
    /// <inheritdoc />
    public override string Name => name;

    /// <inheritdoc />
    protected override void BuildScene()
    {
    }
}
