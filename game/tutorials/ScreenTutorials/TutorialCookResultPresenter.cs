using Velto.Model;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>The first cooking's result: what came of it, then home to go on to the dish book.</summary>
public sealed class TutorialCookResultPresenter : ScreenTutorialToHomePresenter
{
    /// <inheritdoc />
    protected override TutorialProgress NextProgress => TutorialProgress.HomeToBook;

    /// <inheritdoc />
    protected override TutorialSerif? LoadSerif() => TutorialSerifFiles.Load("tutorial_serif_cook_result");
}
