using R3;

namespace Velto.Presenter;

/// <summary>The tutorial stage's introduction: what the stage is for; its end lets the script go on to the jump.</summary>
public sealed class TutorialInGameAbsPresenter : TutorialInGameReportingStepPresenter
{
    /// <summary>Emits once the lines are through and the clock runs again.</summary>
    public Observable<Unit> OnFinishObservable => Finished;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_abs";
}
