using Engine.Objects;
using R3;
using Velto.Model;
using Velto.View;

namespace Velto.Presenter;

/// <summary>
/// The protocol every tutorial piece runs over its dialogue: each accepted touch moves the model on, each
/// line is typed into the view, and the end of the lines runs the piece's end action. The model hands its
/// current state to a new subscriber at once, so the first line shows as soon as this is bound after the
/// line set was handed over; a set without lines (or a missing one) runs the end action at once.
/// </summary>
public static class TutorialSerifDialogue
{
    /// <summary>
    /// Binds <paramref name="view"/> and <paramref name="model"/> for <paramref name="owner"/>'s lifetime.
    /// Each touch after the last line runs <paramref name="onEnd"/> again until the piece removes itself.
    /// </summary>
    public static void Bind(TutorialHomeSerifModel model, TutorialSerifView view, Action onEnd, Component owner)
    {
        if (view == null)
        {
            throw new InvalidOperationException("A tutorial dialogue needs its view: the piece's template sets its TutorialSerifView.");
        }
        BindTouches(view.ScreenTouchObservable, model, owner);
        BindLines(model, view.SetSerifText, onEnd, owner);
    }

    /// <summary>The home tutorial's binding: the lines first, then the touches.</summary>
    public static void Bind(TutorialHomeSerifModel model, TutorialHomeView view, Action onEnd, Component owner)
    {
        if (view == null)
        {
            throw new InvalidOperationException("The home tutorial needs its view: the tutorial's template carries a TutorialHomeView.");
        }
        BindLines(model, view.SetSerifText, onEnd, owner);
        BindTouches(view.ScreenTouchObservable, model, owner);
    }

    private static void BindTouches(Observable<Unit> touches, TutorialHomeSerifModel model, Component owner)
    {
        RequireOwner(owner);
        touches.Subscribe(_ => model.NextSerif()).AddTo(owner);
    }

    private static void BindLines(TutorialHomeSerifModel model, Action<string> type, Action onEnd, Component owner)
    {
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(onEnd);
        RequireOwner(owner);
        model.BehaviorObservable
            .Where(m => m is not null && !m.IsEndOfSerif)
            .Subscribe(m => type(m!.Serif!))
            .AddTo(owner);
        model.BehaviorObservable
            .Where(m => m is not null && m.IsEndOfSerif)
            .Subscribe(_ => onEnd())
            .AddTo(owner);
    }

    private static void RequireOwner(Component owner)
    {
        if (owner == null)
        {
            throw new InvalidOperationException("A tutorial dialogue is bound for the lifetime of the piece that owns it.");
        }
    }
}
