using Common.UI;
using Engine.Audio;
using Engine.Objects;
using R3;

#pragma warning disable IDE1006, CA1051, CA1819 // Scene-data field names as the home tutorial's template sets them.

namespace Velto.View;

/// <summary>
/// The home tutorial's dialogue with a footer of its own over the home screen's: three tabs (the kitchen,
/// the stage, the dish book) that stay hidden while the lines run; then only the next destination's tab
/// can be pressed. Lines are typed on the game clock, which the home screen never stops.
/// </summary>
public sealed class TutorialHomeView : Behaviour
{
    /// <summary>The tabs the tutorial can lead to, in the order of <see cref="footerButtons"/>.</summary>
    public enum ActiveButton
    {
        /// <summary>The kitchen.</summary>
        Cook = 0,

        /// <summary>The tutorial stage.</summary>
        InGame = 1,

        /// <summary>The dish book.</summary>
        Book = 2,

        /// <summary>No tab: the group is hidden.</summary>
        None = 3,
    }

    /// <summary>The text box (scene data).</summary>
    public CommonText? serifTextView;

    /// <summary>The voice that loops while a line is typed (scene data).</summary>
    public AudioClip? serifSe;

    /// <summary>Cook, InGame and Book, under one parent, the button group (scene data).</summary>
    public CommonButton[] footerButtons = [];

    /// <summary>The tutorial's footer as a whole (scene data).</summary>
    public GameObject? footerView;

    private readonly SerifTyping _typing = new();
    private CommonButton? _doneButton;

    /// <summary>True while a line is being typed.</summary>
    public bool IsShowingSerif => _typing.IsTyping;

    /// <summary>Once per frame in which no line is being typed and the first finger has just gone down.</summary>
    public Observable<Unit> ScreenTouchObservable => _typing.TouchesAfterTyping;

    /// <summary>The clicks of the button that is the done button when this is read.</summary>
    public Observable<Unit> DoneButtonObservable => _doneButton != null ? _doneButton!.OnClickAsObservable() : Observable.Empty<Unit>();

    /// <summary>The button whose clicks end the tutorial, once chosen.</summary>
    public CommonButton? DoneButton => _doneButton;

    private GameObject ButtonGroup => footerButtons.Length == 3 && footerButtons[0] != null
        ? footerButtons[0].transform.parent!.gameObject
        : throw new InvalidOperationException("The home tutorial's template sets its three footer buttons under one group.");

    /// <summary>Types <paramref name="serif"/> from an empty box, with the voice looping until it is complete.</summary>
    public void SetSerifText(string serif)
    {
        ArgumentNullException.ThrowIfNull(serif);
        if (serifTextView == null)
        {
            throw new InvalidOperationException("The home tutorial's template sets its text box (TutorialHomeView.serifTextView).");
        }
        _typing.Type(serifTextView!, serifSe, serif, unscaled: false);
    }

    /// <summary>
    /// <see cref="ActiveButton.None"/> hides the group and makes tab <paramref name="index"/> the done button;
    /// any other tab shows the group with only that tab pressable and makes it the done button.
    /// </summary>
    public void SetActiveButton(ActiveButton activeButton, int index)
    {
        var group = ButtonGroup;
        if (activeButton == ActiveButton.None)
        {
            group.SetActive(false);
            _doneButton = footerButtons[index];
            return;
        }
        group.SetActive(true);
        foreach (var button in footerButtons)
        {
            button.interactable = false;
        }
        _doneButton = footerButtons[(int)activeButton];
        _doneButton.interactable = true;
    }

    /// <summary>Shows or hides the tutorial's footer; nothing when there is none.</summary>
    public void SetFooterActive(bool active)
    {
        if (footerView != null)
        {
            footerView.SetActive(active);
        }
    }

    /// <summary>A dialogue removed halfway through a line takes its voice with it.</summary>
    protected override void OnDestroy() => _typing.StopIfTyping();
}
