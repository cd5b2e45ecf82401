using Velto.Model;

namespace Velto.Scene;

/// <summary>What the sea stage receives when it opens: the foods its quest may reward.</summary>
public sealed class InGameSeaSceneParameter(List<string> acquirableFoods) : InGameSceneParameterBase
{
    /// <summary>A parameter without foods, for a caller that sets <see cref="AcquirableFoods"/> afterwards.</summary>
    public InGameSeaSceneParameter()
        : this([])
    {
    }

    /// <inheritdoc />
    public override List<string> AcquirableFoods { get; set; } = acquirableFoods;
}
