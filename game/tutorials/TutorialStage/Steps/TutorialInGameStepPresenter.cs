using Engine.Timing;
using R3;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the step templates set them.

namespace Velto.Presenter;

/// <summary>
/// A dialogue step of the tutorial stage: the game clock stands still from the step's start while its lines
/// show, so the character, the enemies and the script's timers wait; only the typing runs. What happens at
/// the end of the lines is the step's own.
/// </summary>
public abstract class TutorialInGameStepPresenter : BasePresenter
{
    /// <summary>The step's dialogue (template data).</summary>
    public TutorialSerifView? tutorialSerifView;

    private readonly TutorialHomeSerifModel _model = new();

    /// <summary>The line file of the step, under <see cref="TutorialSerifFiles.Folder"/>.</summary>
    protected abstract string SerifFileName { get; }

    /// <summary>The step's dialogue model.</summary>
    protected TutorialHomeSerifModel SerifModel => _model;

    /// <summary>The dialogue view; a template without one is broken scene data.</summary>
    protected TutorialSerifView SerifView => tutorialSerifView != null
        ? tutorialSerifView!
        : throw new InvalidOperationException($"The tutorial stage's step '{GetType().Name}' needs its dialogue: its template sets {nameof(tutorialSerifView)}.");

    /// <summary>Stops the clock and hands the step's line set to its model.</summary>
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        StopClock();
        // A missing file gives a step without lines, which ends at once.
        _model.SetSerifData(TutorialSerifFiles.LoadByPath(SerifFileName));
        PrepareView(SerifView);
    }

    /// <summary>Touches advance the lines, the lines are typed, and their end runs <see cref="OnEndOfSerif"/>.</summary>
    public override void Bind()
    {
        base.Bind();
        TutorialSerifDialogue.Bind(_model, SerifView, OnEndOfSerif, this);
        BindStep();
    }

    /// <summary>The step's own look before its first line; nothing by default.</summary>
    protected virtual void PrepareView(TutorialSerifView view)
    {
    }

    /// <summary>The step's own subscriptions after the dialogue's; nothing by default.</summary>
    protected virtual void BindStep()
    {
    }

    /// <summary>The lines are through; runs again on every further touch while the step exists.</summary>
    protected abstract void OnEndOfSerif();

    /// <summary>Stops the game clock.</summary>
    protected static void StopClock() => Time.timeScale = 0;

    /// <summary>Lets the game clock run again.</summary>
    protected static void RestartClock() => Time.timeScale = 1;

    /// <summary>Restarts the clock, tells <paramref name="finished"/> and removes the step.</summary>
    protected void FinishStep(Subject<Unit>? finished)
    {
        RestartClock();
        if (finished is not null)
        {
            finished.OnNext(Unit.Default);
        }
        Destroy(gameObject);
    }
}
