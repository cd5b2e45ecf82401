using Common.Scene;

namespace Velto.Model;

/// <summary>What a stage receives from the quest start: the master ids of the foods this play may reward.</summary>
public abstract class InGameSceneParameterBase : ISceneParameter
{
    /// <summary>The master food ids that the quest may reward in this play.</summary>
    public abstract List<string> AcquirableFoods { get; set; }
}
