using Engine.Objects;
using R3;

namespace Velto.Presenter;

/// <summary>
/// Teaches the punch: after its lines the dialogue disappears and the clock runs while the player goes for
/// the crow; the first frame in which the registered check answers true reports the punch and removes the
/// step. However the step ends, the clock runs afterwards: the check may answer true while the lines still
/// show (the skip button, or a crow punched before the step came).
/// </summary>
public sealed class TutorialInGamePunchPresenter : TutorialInGameStepPresenter
{
    private readonly Subject<Unit> _punchEventSubject = new();
    private bool _isFinishSerif;
    private bool _hasReported;

    /// <summary>The checks whether the crow is done with; the last one added answers, none answers false.</summary>
    public List<Func<bool>> IsFinishedThisTutorial { get; } = [];

    /// <summary>Emits once, in the frame the check first answers true.</summary>
    public Observable<Unit> PunchEventObservable => _punchEventSubject;

    /// <summary>True once the lines are through.</summary>
    public bool IsFinishSerif => _isFinishSerif;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_punch";

    /// <inheritdoc />
    protected override void BindStep()
    {
        var frames = Observable.EveryUpdate(GetCancellationTokenOnDestroy());
        frames.Where(this, static (_, step) => !step._hasReported && step.IsFinished())
            .Subscribe(this, static (_, step) => step.Report())
            .AddTo(this);
        frames.Where(this, static (_, step) => step._isFinishSerif)
            .Subscribe(this, static (_, step) =>
            {
                RestartClock();
                step.SerifView.HideCanvas();
            })
            .AddTo(this);
    }

    /// <inheritdoc />
    protected override void OnEndOfSerif() => _isFinishSerif = true;

    /// <summary>The step's stream ends with it.</summary>
    protected override void OnDestroy() => _punchEventSubject.Dispose();

    private bool IsFinished() => IsFinishedThisTutorial.Count > 0 && IsFinishedThisTutorial[^1]();

    private void Report()
    {
        _hasReported = true;
        FinishStep(_punchEventSubject);
    }
}
