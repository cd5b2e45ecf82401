using Velto.Model;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>The dish book's lesson: the dishes, their window and placing a character at home.</summary>
public sealed class TutorialBookPresenter : ScreenTutorialStoringPresenter
{
    /// <inheritdoc />
    protected override TutorialProgress NextProgress => TutorialProgress.BookAbsFinished;

    /// <inheritdoc />
    protected override TutorialSerif? LoadSerif() => TutorialSerifFiles.Load("tutorial_serif_book");
}
