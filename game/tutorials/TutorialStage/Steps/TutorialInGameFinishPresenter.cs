using Common.Scene;
using Engine.Tasks;
using Velto.Scene;
using static Velto.Presenter.TutorialPresenter;

namespace Velto.Presenter;

/// <summary>
/// The stage's last words: progress 8 is stored, the clock runs again and the result screen opens. The step
/// stays until the change unloads the stage; further touches meanwhile change nothing.
/// </summary>
public sealed class TutorialInGameFinishPresenter : TutorialInGameStepPresenter
{
    private bool _hasFinished;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_finish";

    /// <inheritdoc />
    protected override void OnEndOfSerif()
    {
        TutorialProgressStore.Save(TutorialProgress.Result);
        RestartClock();
        if (_hasFinished)
        {
            return;
        }
        _hasFinished = true;
        // No stage result is handed on: an earlier play's parameters must not show on this result screen.
        var changer = SceneChanger.Instance!;
        changer.ClearSceneParameter();
        changer.ChangeScene<ResultScene>().Forget();
    }
}
