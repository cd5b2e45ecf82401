using Engine.Objects;
using Engine.Rendering;
using R3;

#pragma warning disable IDE1006 // Unity-style member names: game code written against the design reads them this way.

namespace Engine.UI;

/// <summary>
/// A choice of one option from a list. A click opens the list over everything on its canvas
/// (below the dropdown, or above it where there is no room); a click on an option chooses it, a
/// click anywhere else closes the list. <see cref="captionText"/> shows the chosen option.
/// </summary>
public sealed partial class Dropdown : Behaviour, IPointerClickHandler
{
    private readonly ValueStream<int> _stream = new();
    private int _value;
    private GameObject? _list;

    /// <summary>One option: its text and, optionally, a picture.</summary>
    public sealed class OptionData(string text, Sprite? image = null)
    {
        /// <summary>The option's text.</summary>
        public string text { get; set; } = text;

        /// <summary>The option's picture, or none.</summary>
        public Sprite? image { get; set; } = image;
    }

    /// <summary>The options, in order.</summary>
    public List<OptionData> options { get; } = [];

    /// <summary>The text that shows the chosen option.</summary>
    public Text? captionText { get; set; }

    /// <summary>Whether a click opens the list.</summary>
    public bool interactable { get; set; } = true;

    /// <summary>Listeners called with the new index when the choice changes.</summary>
    public UIEvent<int> onValueChanged { get; } = new();

    /// <summary>Height of one option in the open list.</summary>
    public float itemHeight { get; set; } = 96f;

    /// <summary>Options shown at once; more scroll.</summary>
    public int maxVisibleItems { get; set; } = 6;

    /// <summary>The open list's background.</summary>
    public Color listColor { get; set; } = new(0.16f, 0.18f, 0.22f, 0.97f);

    /// <summary>An option's background.</summary>
    public Color itemColor { get; set; } = new(0.98f, 0.97f, 0.94f);

    /// <summary>The chosen option's background.</summary>
    public Color selectedItemColor { get; set; } = new(1f, 0.84f, 0.45f);

    /// <summary>The options' text colour.</summary>
    public Color itemTextColor { get; set; } = new(0.2f, 0.16f, 0.12f);

    /// <summary>The chosen index (0 with no options); setting another one notifies the listeners and the stream.</summary>
    public int value
    {
        get => _value;
        set => Set(value, notify: true);
    }

    /// <summary>True while the list is open.</summary>
    public bool IsExpanded => _list is not null && _list.IsAlive();

    /// <summary>Sets the choice without notifying anyone.</summary>
    public void SetValueWithoutNotify(int input) => Set(input, notify: false);

    /// <summary>The index now, then each change.</summary>
    public Observable<int> OnValueChangedAsObservable() => _stream.Observe(() => _value);

    /// <summary>Adds options with these texts.</summary>
    public void AddOptions(IEnumerable<string> texts)
    {
        ArgumentNullException.ThrowIfNull(texts);
        options.AddRange(texts.Select(t => new OptionData(t)));
        RefreshShownValue();
    }

    /// <summary>Adds these options.</summary>
    public void AddOptions(IEnumerable<OptionData> added)
    {
        ArgumentNullException.ThrowIfNull(added);
        options.AddRange(added);
        RefreshShownValue();
    }

    /// <summary>Removes every option; the choice goes back to 0.</summary>
    public void ClearOptions()
    {
        options.Clear();
        _value = 0;
        RefreshShownValue();
    }

    /// <summary>Shows the chosen option's text in the caption (empty with no options).</summary>
    public void RefreshShownValue()
    {
        if (captionText is not null && captionText.IsAlive())
        {
            captionText.text = _value < options.Count ? options[_value].text : "";
        }
    }

    /// <summary>Closes the list if it is open.</summary>
    public void Hide()
    {
        if (_list is not null)
        {
            Destroy(_list);
            _list = null;
        }
    }

    protected override void Awake() => RefreshShownValue();

    protected override void OnDisable() => Hide();

    protected override void OnDestroy()
    {
        Hide();
        _stream.Dispose();
    }

    void IPointerClickHandler.OnPointerClick(PointerEventData eventData)
    {
        if (Interaction.Allowed(this, interactable) && !IsExpanded)
        {
            Show();
        }
    }

    private void Set(int input, bool notify)
    {
        var next = options.Count == 0 ? 0 : Math.Clamp(input, 0, options.Count - 1);
        if (next == _value)
        {
            return;
        }
        _value = next;
        RefreshShownValue();
        if (notify)
        {
            onValueChanged.Invoke(next);
            _stream.Publish(next);
        }
    }

    /// <summary>Chooses an option from the open list, then closes it.</summary>
    private void Choose(int index)
    {
        Hide();
        value = index;
    }
}
