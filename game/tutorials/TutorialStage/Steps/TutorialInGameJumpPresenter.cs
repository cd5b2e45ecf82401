using Engine.Objects;
using R3;
using Velto.View;

namespace Velto.Presenter;

/// <summary>
/// Teaches the fly button: after the lines its done button, drawn as the fly button, is the only way on,
/// and the clock stays stopped until it is pressed.
/// </summary>
public sealed class TutorialInGameJumpPresenter : TutorialInGameStepPresenter
{
    private readonly Subject<Unit> _jumpSubject = new();

    /// <summary>Emits when the done button is pressed, with the clock running again.</summary>
    public Observable<Unit> JumpButtonClicked => _jumpSubject;

    /// <inheritdoc />
    protected override string SerifFileName => "tutorial_serif_inGame_jump";

    /// <inheritdoc />
    protected override void PrepareView(TutorialSerifView view) => view.HideButton();

    /// <inheritdoc />
    protected override void BindStep() =>
        SerifView.DoneButtonObservable.Subscribe(_ => FinishStep(_jumpSubject)).AddTo(this);

    /// <inheritdoc />
    protected override void OnEndOfSerif() => SerifView.SetActiveButton(true);

    /// <summary>The step's stream ends with it.</summary>
    protected override void OnDestroy() => _jumpSubject.Dispose();
}
