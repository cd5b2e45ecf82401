using Velto.Model.Window.Content;

namespace Velto.Model.Window;

/// <summary>The stages the stage select lists, in the order it shows them.</summary>
public sealed class StageSelectWindowModel : BaseWindowModel<StageSelectWindowModel>
{
    public List<SelectStageModel> SelectStageModels { get; private set; } = [];

    /// <inheritdoc />
    public override void SetParameters(StageSelectWindowModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        SelectStageModels = model.SelectStageModels;
    }

    /// <summary>Lists the sky, the sea and the farm with their icons, and publishes the model.</summary>
    public void FetchStageSelectData()
    {
        SelectStageModels =
        [
            new SelectStageModel("Sky", "Image/UI/Stage/stage_1"),
            new SelectStageModel("Sea", "Image/UI/Stage/stage_2"),
            new SelectStageModel("Farm", "Image/UI/Stage/stage_3"),
        ];
        NotifyMe();
    }
}
