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
        ArgumentNullException.ThrowIfNull(model);
        ArgumentNullException.ThrowIfNull(onEnd);
        if (view == null || owner == null)
        {
            throw new InvalidOperationException("A tutorial dialogue needs its view and the piece that owns it: the piece's template sets its TutorialSerifView.");
        }
        view.ScreenTouchObservable.Subscribe(_ => model.NextSerif()).AddTo(owner);
        model.BehaviorObservable
            .Where(m => m is not null && !m.IsEndOfSerif)
            .Subscribe(m => view.SetSerifText(m!.Serif!))
            .AddTo(owner);
        model.BehaviorObservable
            .Where(m => m is not null && m.IsEndOfSerif)
            .Subscribe(_ => onEnd())
            .AddTo(owner);
    }
}
