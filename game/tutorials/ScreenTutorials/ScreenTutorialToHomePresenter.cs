using Common.Scene;
using Velto.Scene;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>
/// A piece that sends the player home: its done button shows from the first line but can be pressed only
/// after the last; the press stores the next progress, then changes to Home with nothing to fetch.
/// </summary>
public abstract class ScreenTutorialToHomePresenter : ScreenTutorialPresenter
{
    /// <summary>The progress stored by the done button.</summary>
    protected abstract TutorialProgress NextProgress { get; }

    /// <inheritdoc />
    protected override void PrepareDoneButton(TutorialSerifView view) => view.SetActiveButton(false);

    /// <inheritdoc />
    protected override void OnEndOfSerif() => SerifView.SetActiveButton(true);

    /// <inheritdoc />
    protected override async Task OnDone()
    {
        TutorialProgressStore.Save(NextProgress);
        await SceneChanger.Instance!.ChangeScene<HomeScene>();
    }
}
