using Engine.Objects;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the tutorial templates set them.

namespace Velto.Presenter;

/// <summary>
/// A tutorial piece on a screen other than Home: its dialogue over the host screen, a line set, what the
/// end of the lines does and, for the pieces with one, what the done button does. The host creates it from
/// its template when the stored progress says so and sets nothing on it.
/// </summary>
public abstract class ScreenTutorialPresenter : BasePresenter
{
    /// <summary>The dialogue (template data).</summary>
    public TutorialSerifView? tutorialSerifView;

    private readonly TutorialHomeSerifModel _model = new();

    /// <summary>The dialogue; a template without one is broken scene data.</summary>
    protected TutorialSerifView SerifView => tutorialSerifView != null
        ? tutorialSerifView!
        : throw new InvalidOperationException($"The tutorial '{GetType().Name}' needs its dialogue: its template sets {nameof(tutorialSerifView)}.");

    /// <summary>Loads the piece's line set into its model and readies the done button.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        _model.SetSerifData(LoadSerif());
        PrepareDoneButton(SerifView);
    }

    /// <summary>Touches advance the lines, the lines are typed, the done button runs <see cref="OnDone"/>.</summary>
    public override void Bind()
    {
        base.Bind();
        var view = SerifView;
        TutorialSerifDialogue.Bind(_model, view, OnEndOfSerif, this);
        view.DoneButtonObservable.Subscribe(_ => OnDone().Forget()).AddTo(this);
    }

    /// <summary>The piece's line set; none gives a piece without lines, which ends at once.</summary>
    protected abstract TutorialSerif? LoadSerif();

    /// <summary>The done button's look before the first line; untouched by default.</summary>
    protected virtual void PrepareDoneButton(TutorialSerifView view)
    {
    }

    /// <summary>The lines are through; runs again on every further touch while the piece exists.</summary>
    protected abstract void OnEndOfSerif();

    /// <summary>The done button was pressed; nothing by default.</summary>
    protected virtual Task OnDone() => Task.CompletedTask;

    /// <summary>Removes the piece with its subscriptions; the screen under it stays as it is.</summary>
    protected void RemoveSelf() => Destroy(gameObject);
}
