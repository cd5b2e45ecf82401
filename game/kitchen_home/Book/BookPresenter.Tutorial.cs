using Config;
using Engine.Logging;
using Engine.Objects;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

// The first-play tutorial brings a new player here to place a character: the footer stays locked until
// one is placed from the dish window, then the closing lines start, once.
public sealed partial class BookPresenter
{
    private bool _isTutorial;

    /// <summary>True while the book tutorial waits for a character to be placed.</summary>
    public bool IsTutorial => _isTutorial;

    private void CheckTutorial()
    {
        _isTutorial = TutorialProgressStore.Is(TutorialProgress.BookAbs);
        _dishBookWindowPresenter!.IsBookTutorial = _isTutorial;
        if (!_isTutorial)
        {
            return;
        }
        if (tutorialTemplate is not null)
        {
            EngineObject.Instantiate(tutorialTemplate);
        }
        // Without a dish there is nothing to open, and a locked footer would leave no way out.
        if (UserDataPresenter.Instance!.GetDishIds().Count == 0)
        {
            return;
        }
        var common = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (common == null)
        {
            Log.Error("CommonPresenterの取得に失敗しました");
            return;
        }
        common.SetActiveFooter(false);
    }

    // Runs after each read of the room: the first read comes before the tutorial check, so only a read
    // after a placement ends the tutorial.
    private void FinishTutorialIfPlaced()
    {
        if (!_isTutorial)
        {
            return;
        }
        if (tutorialFinishTemplate is not null)
        {
            EngineObject.Instantiate(tutorialFinishTemplate);
        }
        _isTutorial = false;
        _dishBookWindowPresenter!.IsBookTutorial = false;
    }
}
