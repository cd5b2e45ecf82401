using Config;
using Engine.Objects;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

// The first-play tutorial brings the player here to cook once; the footer stays locked until a dish
// is bought, so the player cannot wander off mid-lesson.
public sealed partial class CookPresenter
{
    private void StartTutorialIfDue()
    {
        if (!TutorialProgressStore.Is(TutorialProgress.ChooseFood))
        {
            return;
        }
        if (tutorialTemplate is not null)
        {
            EngineObject.Instantiate(tutorialTemplate);
        }
        // A player with fewer than two foods cannot cook at all, and a locked footer would leave no way out.
        if (OwnedFoodUnits() < MinFoods)
        {
            return;
        }
        var common = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        if (common != null)
        {
            _commonPresenter = common;
            _commonPresenter!.SetActiveFooter(false);
        }
    }

    private void UnlockTutorialFooter()
    {
        if (_commonPresenter != null)
        {
            _commonPresenter!.SetActiveFooter(true);
        }
    }

    private static int OwnedFoodUnits() => UserDataPresenter.Instance!.GetOwnedFoods().Values.Where(c => c > 0).Sum();
}
