using Velto.Model;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>The closing words after the first character is placed at home: the tutorial is complete.</summary>
public sealed class TutorialBookFinishPresenter : ScreenTutorialStoringPresenter
{
    /// <inheritdoc />
    protected override TutorialProgress NextProgress => TutorialProgress.Finish;

    /// <inheritdoc />
    protected override TutorialSerif? LoadSerif() => TutorialSerifFiles.Load("tutorial_serif_book_finish");
}
