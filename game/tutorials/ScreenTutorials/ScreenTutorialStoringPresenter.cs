using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>A piece that, when its lines are through, stores the next progress and goes, leaving its screen to the player.</summary>
public abstract class ScreenTutorialStoringPresenter : ScreenTutorialPresenter
{
    /// <summary>The progress stored when the lines are through.</summary>
    protected abstract TutorialProgress NextProgress { get; }

    /// <inheritdoc />
    protected override void OnEndOfSerif()
    {
        TutorialProgressStore.Save(NextProgress);
        RemoveSelf();
    }
}
