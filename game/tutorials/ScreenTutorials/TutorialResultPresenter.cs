using Velto.Model;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>The result screen after the tutorial stage: what it shows, then home to go on to the kitchen.</summary>
public sealed class TutorialResultPresenter : ScreenTutorialToHomePresenter
{
    /// <inheritdoc />
    protected override TutorialProgress NextProgress => TutorialProgress.HomeToCook;

    /// <inheritdoc />
    protected override TutorialSerif? LoadSerif() => TutorialSerifFiles.LoadByPath("tutorial_serif_result");
}
