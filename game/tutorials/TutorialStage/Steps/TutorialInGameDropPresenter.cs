using R3;

namespace Velto.Presenter;

/// <summary>After the crow: trees with foods are coming; its end starts the food phase.</summary>
public sealed class TutorialInGameDropPresenter : TutorialInGameReportingStepPresenter
{
    /// <summary>Emits once the lines are through and the clock runs again.</summary>
    public Observable<Unit> OnFinishDropObservable => Finished;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_drop";
}
