using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

public sealed partial class HomePresenter
{
    /// <summary>The progress the home tutorial goes on from, or none once the tutorial is finished.</summary>
    public TutorialProgress? HomeTutorialProgress { get; private set; }

    /// <summary>
    /// Where the home tutorial picks up for a stored progress: a finished tutorial has none; a progress in
    /// the stage or its result goes back to the start, one in the kitchen to the kitchen's lead-in, one in
    /// the dish book to the book's lead-in. A value no tutorial step has (a damaged store) counts as a new
    /// player, so the tutorial always has lines to show.
    /// </summary>
    public static TutorialProgress? NormaliseTutorialProgress(int stored) => stored switch
    {
        (int)TutorialProgress.Finish => null,
        >= (int)TutorialProgress.HomeToInGame and <= (int)TutorialProgress.Result => TutorialProgress.HomeToInGame,
        (int)TutorialProgress.HomeToCook or (int)TutorialProgress.ChooseFood => TutorialProgress.HomeToCook,
        >= (int)TutorialProgress.HomeToBook and <= (int)TutorialProgress.BookAbsFinished => TutorialProgress.HomeToBook,
        _ => TutorialProgress.HomeToInGame,
    };

    /// <summary>The home tutorial over the screen while the tutorial runs, else none.</summary>
    public TutorialHomePresenter? HomeTutorial { get; private set; }

    /// <summary>
    /// Reads the stored progress and, unless the tutorial is finished, stores back where the home tutorial
    /// picks up, keeping it in <see cref="HomeTutorialProgress"/>, and puts the home tutorial over the screen.
    /// </summary>
    private void CheckTutorial()
    {
        HomeTutorialProgress = NormaliseTutorialProgress(TutorialProgressStore.Load());
        if (HomeTutorialProgress is not { } progress)
        {
            return;
        }
        TutorialProgressStore.Save(progress);
        if (tutorialTemplate is null)
        {
            throw new InvalidOperationException("The home scene sets the home tutorial's template (HomePresenter.tutorialTemplate).");
        }
        var tutorial = Instantiate(tutorialTemplate, transform).AddComponent<TutorialHomePresenter>();
        tutorial.TutorialProgress = progress;
        HomeTutorial = tutorial;
    }
}
