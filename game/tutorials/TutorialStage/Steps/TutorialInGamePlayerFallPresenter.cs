using R3;

namespace Velto.Presenter;

/// <summary>The character fell out of the bottom of the stage; its end starts the stage again.</summary>
public sealed class TutorialInGamePlayerFallPresenter : TutorialInGameReportingStepPresenter
{
    /// <summary>Emits once the lines are through and the clock runs again.</summary>
    public Observable<Unit> OnFinishObservable => Finished;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_player_fall";
}
