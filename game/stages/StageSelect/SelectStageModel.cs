using StillRivers.Model;

namespace Velto.Model.Window.Content;

/// <summary>One stage of the stage select: its id ("Sky", "Sea", "Farm") and the resource path of its icon.</summary>
public sealed class SelectStageModel : BaseModel<SelectStageModel>
{
    public SelectStageModel()
        : this(string.Empty, string.Empty)
    {
    }

    public SelectStageModel(string stageId, string iconResourceKey)
    {
        StageId = stageId;
        IconResourceKey = iconResourceKey;
    }

    public string StageId { get; private set; }

    public string IconResourceKey { get; private set; }

    /// <inheritdoc />
    public override void SetParameters(SelectStageModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        StageId = model.StageId;
        IconResourceKey = model.IconResourceKey;
    }
}
