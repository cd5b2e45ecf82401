using Engine.Objects;
using R3;
using Velto.Model;

namespace Velto.Presenter;

// The skip button passes the exercise of the phase it was last armed for; each press makes it
// unpressable until that phase's action has run.
public sealed partial class TutorialInGamePresenter
{
    private IDisposable? _skipDisposable;

    /// <summary>The exercise the skip button passes.</summary>
    public enum SkipPhase
    {
        /// <summary>Before the crow: the button cannot be pressed.</summary>
        None,

        /// <summary>The crow counts as punched.</summary>
        Crow,

        /// <summary>A food counts as picked.</summary>
        Food,

        /// <summary>The meteor counts as punched.</summary>
        Meteor,
    }

    /// <summary>The phase the skip button was last armed for.</summary>
    public SkipPhase ArmedSkipPhase { get; private set; }

    private void ArmSkip(SkipPhase phase)
    {
        if (_skipDisposable is not null)
        {
            _skipDisposable.Dispose();
        }
        ArmedSkipPhase = phase;
        var view = SkipView;
        view.SetInteractableSkipButton(true);
        _skipDisposable = view.OnClickSkipButtonObservable
            .Subscribe(_ =>
            {
                view.SetInteractableSkipButton(false);
                Skip(phase);
            })
            .AddTo(this);
    }

    private void Skip(SkipPhase phase)
    {
        switch (phase)
        {
            case SkipPhase.Crow:
                HasPunchedCrowInTutorial = true;
                break;
            case SkipPhase.Food:
                GetFood(new FoodModel(TutorialFoodId));
                break;
            case SkipPhase.Meteor:
                CreateInGameFinishTutorial();
                break;
            case SkipPhase.None:
                break;
        }
    }
}
