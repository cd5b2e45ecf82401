using Engine.Objects;
using Engine.Rendering;
using R3;
using Velto.Model.Window.Content;
using Velto.View.Window.Content;
using EngineResources = Engine.Resources.Resources;

#pragma warning disable IDE1006 // Template-data field names as the stage select's template sets them.

namespace Velto.Presenter.Window.Content;

/// <summary>
/// A stage's icon in the stage select. A tap with stamina left starts the stage's quest behind the
/// see-through loading panel, reads which foods the play may give and opens the stage with them; without
/// stamina it explains how to get more and calls nothing. Taps while a quest start runs are ignored.
/// </summary>
public sealed partial class SelectStagePresenter : BasePresenter
{
    /// <summary>The icon's view (template data).</summary>
    public SelectStageView? view;

    private readonly SelectStageModel selectStageModel = new();

    // The window's icons share one gate; an icon on its own keeps its own.
    private QuestStartGate _questStartGate = new();

    /// <summary>The canvas the window was created under; the icon's error windows open there.</summary>
    public Transform? RootCanvasTr { get; private set; }

    /// <summary>The stage this icon starts.</summary>
    public string StageId => selectStageModel.StageId;

    private SelectStageView View => view == null
        ? throw new InvalidOperationException("The stage icon template sets the icon's SelectStageView on its presenter.")
        : view!;

    /// <summary>Shows the stage <paramref name="stageId"/> with the icon at <paramref name="iconResourceKey"/>.</summary>
    public void SetSelectStageIcon(string stageId, string iconResourceKey) =>
        selectStageModel.SetModel(new SelectStageModel(stageId, iconResourceKey));

    /// <summary>Sets the canvas under which the icon's error windows open.</summary>
    public void SetRootCanvasTr(Transform? rootCanvasTr) => RootCanvasTr = rootCanvasTr;

    /// <summary>Shares <paramref name="gate"/> with the other icons of the window.</summary>
    public void SetQuestStartGate(QuestStartGate gate) => _questStartGate = gate ?? throw new ArgumentNullException(nameof(gate));

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        var iconView = View;
        selectStageModel.BehaviorObservable
            .Where(model => model is not null)
            .Subscribe(model => iconView.SetView(EngineResources.Load<Sprite>(model!.IconResourceKey)))
            .AddTo(this);
        iconView.StageIconBtnObservable.Subscribe(_ => OnClickStageIcon()).AddTo(this);
    }
}
