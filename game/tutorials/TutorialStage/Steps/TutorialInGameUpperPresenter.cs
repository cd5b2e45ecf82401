using Engine.Objects;
using R3;

namespace Velto.Presenter;

/// <summary>Talks about punching the meteor; the script does not wait for it. It goes at the frame check after its lines.</summary>
public sealed class TutorialInGameUpperPresenter : TutorialInGameStepPresenter
{
    private bool _isFinishSerif;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_upper";

    /// <inheritdoc />
    protected override void BindStep() =>
        Observable.EveryUpdate(GetCancellationTokenOnDestroy())
            .Where(this, static (_, step) => step._isFinishSerif)
            .Take(1)
            .Subscribe(this, static (_, step) => step.FinishStep(null))
            .AddTo(this);

    /// <inheritdoc />
    protected override void OnEndOfSerif() => _isFinishSerif = true;
}
