using Common.UI;
using Engine.Audio;
using Engine.Objects;
using Engine.UI;
using R3;
using Velto.Common;
using Velto.Presenter;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the dialogue templates set them.

namespace Velto.View;

/// <summary>
/// The dialogue box of a tutorial piece: it types each line with a looping voice and, once the line is
/// complete, reports the next touch of the screen. A touch while a line is typed is ignored; typing
/// cannot be cut short. Typing runs on the real clock, so it goes on while the game clock is stopped.
/// </summary>
public sealed class TutorialSerifView : Behaviour
{
    /// <summary>The text box (scene data).</summary>
    public CommonText? serifTextView;

    /// <summary>The voice that loops while a line is typed (scene data).</summary>
    public AudioClip? serifSe;

    /// <summary>The piece's done button; may be left unset (scene data).</summary>
    public CommonButton? doneButton;

    /// <summary>The canvas that carries the dialogue (scene data).</summary>
    public Canvas? canvas;

    private readonly SerifTyping _typing = new();

    /// <summary>True while a line is being typed.</summary>
    public bool IsShowingSerif => _typing.IsTyping;

    /// <summary>
    /// Once per frame in which no line is being typed and the first finger has just gone down. It reads
    /// the touches themselves, not the UI's events, so a touch anywhere counts, over buttons too.
    /// </summary>
    public Observable<Unit> ScreenTouchObservable => _typing.TouchesAfterTyping;

    /// <summary>The done button's clicks; a stream that ends at once when the view has no button.</summary>
    public Observable<Unit> DoneButtonObservable =>
        doneButton != null ? doneButton.OnClickAsObservable() : Observable.Empty<Unit>();

    /// <summary>Types <paramref name="serif"/> from an empty box at the line speed, with the voice looping until it is complete.</summary>
    public void SetSerifText(string serif)
    {
        ArgumentNullException.ThrowIfNull(serif);
        if (serifTextView == null)
        {
            throw new InvalidOperationException($"The dialogue '{gameObject.name}' has no text box: its template sets {nameof(serifTextView)}.");
        }
        _typing.Type(serifTextView!, serifSe, serif, unscaled: true);
    }

    /// <summary>Shows the done button, clickable or not.</summary>
    public void SetActiveButton(bool active)
    {
        if (doneButton == null)
        {
            return;
        }
        doneButton.gameObject.SetActive(true);
        doneButton.interactable = active;
    }

    /// <summary>Hides the done button; nothing when there is none.</summary>
    public void HideButton()
    {
        if (doneButton != null)
        {
            doneButton.gameObject.SetActive(false);
        }
    }

    /// <summary>Switches the dialogue's canvas off; the piece's objects stay alive.</summary>
    public void HideCanvas()
    {
        if (canvas != null)
        {
            canvas.enabled = false;
        }
    }

    /// <summary>A dialogue removed halfway through a line takes its voice with it.</summary>
    protected override void OnDestroy() => _typing.StopIfTyping();
}
