using R3;

namespace Velto.Presenter;

/// <summary>A step whose end the script waits for: at the end of its lines the clock runs again, the script is told, and the step goes.</summary>
public abstract class TutorialInGameReportingStepPresenter : TutorialInGameStepPresenter
{
    private readonly Subject<Unit> _finishSubject = new();

    /// <summary>Emits once the lines are through and the clock runs again.</summary>
    protected Observable<Unit> Finished => _finishSubject;

    /// <inheritdoc />
    protected override void OnEndOfSerif() => FinishStep(_finishSubject);

    /// <summary>The step's stream ends with it.</summary>
    protected override void OnDestroy() => _finishSubject.Dispose();
}
