using Engine.Objects;
using R3;
using Velto.Model.Window;
using Velto.View.Window;

#pragma warning disable IDE1006 // Template-data field names as the stage select's template sets them.

namespace Velto.Presenter.Window;

/// <summary>
/// The stage select: a window over the current screen listing the sky, the sea and the farm. It is made
/// once, kept closed between uses and opened again; closing it first tells whoever opened it.
/// </summary>
public sealed class StageSelectWindowPresenter : BaseWindowPresenter<StageSelectWindowPresenter>
{
    /// <summary>The window's template, under the windows' folder.</summary>
    public const string TemplateName = "StageSelectWindow";

    public const string Title = "ステージ選択";

    /// <summary>The window's view, the same object as <see cref="BaseWindowPresenter{T}.baseWindowView"/> (template data).</summary>
    public StageSelectWindowView? view;

    private StageSelectWindowModel stageSelectWindowModel = null!;

    /// <summary>Runs before the window closes; the footer sets it.</summary>
    public Action? OnClose { get; set; }

    /// <summary>The canvas the window was created under; the icons open their error windows there.</summary>
    public Transform? CanvasTr { get; private set; }

    private StageSelectWindowView View => view == null
        ? throw new InvalidOperationException("The stage select's template sets its StageSelectWindowView on the presenter.")
        : view!;

    /// <summary>
    /// Creates the window from its template under <paramref name="parent"/> (the calling screen's canvas),
    /// titled, with Cancel only, and opens it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The template is not registered, or holds no stage select.</exception>
    public static StageSelectWindowPresenter Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var assets = AssetManagePresenter.Instance;
        var template = (assets == null ? null : assets!.LoadWindowTemplate(TemplateName))
            ?? throw new InvalidOperationException($"There is no window template '{TemplateName}'; the game registers it with the other windows.");
        var window = Instantiate(template, parent);
        var presenter = window.GetComponent<StageSelectWindowPresenter>();
        if (presenter == null)
        {
            Destroy(window);
            throw new InvalidOperationException($"The template '{TemplateName}' holds no {nameof(StageSelectWindowPresenter)}.");
        }
        presenter!.View.SetTitle(Title).SetButtonType(BaseWindowView.ButtonType.SingleCancel);
        presenter.CanvasTr = parent;
        presenter.Open();
        return presenter;
    }

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        stageSelectWindowModel = new StageSelectWindowModel();
        stageSelectWindowModel.FetchStageSelectData();
    }

    /// <summary>Binds the buttons, then fills the row with the stages once and scrolls it to its middle.</summary>
    public override void Bind()
    {
        base.Bind();
        var windowView = View;
        stageSelectWindowModel.BehaviorObservable
            .Where(model => model is not null)
            .Take(1)
            .Subscribe(model =>
            {
                foreach (var stage in model!.SelectStageModels)
                {
                    windowView.AddStage(stage.StageId, stage.IconResourceKey, CanvasTr);
                }
                windowView.InitializeSliderValue();
            })
            .AddTo(this);
    }

    /// <summary>Plays the window's open animation.</summary>
    public override void Open() => View.Open();

    /// <summary>Tells <see cref="OnClose"/>, then plays the close animation; the window and its icons stay.</summary>
    public override void Close()
    {
        OnClose?.Invoke();
        View.Close();
    }

    /// <inheritdoc />
    public override void OnYesClick() => Close();
}
