using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.UI;

#pragma warning disable IDE1006 // Scene-data field names as the console's builder sets them.

namespace Velto.Platform.DebugConsole;

/// <summary>
/// The console's options tab: category groups stacked from the top of its content, each a title and a
/// button per option, and a notice that shows while there are no options.
/// </summary>
public sealed class DebugOptionsTab : Behaviour
{
    /// <summary>The height of a category's title line.</summary>
    public const float TitleHeight = 80f;

    /// <summary>The height of an option's button.</summary>
    public const float ButtonHeight = 130f;

    private const float Gap = 24f;
    private static readonly Color TitleColor = Color.FromBytes(255, 214, 140);
    private static readonly Color ButtonFace = Color.FromBytes(255, 244, 222);

    private readonly List<(string Title, IReadOnlyList<DebugOption> Options)> _groups = [];
    private float _nextTop;

    /// <summary>Where the groups go (scene data): a rectangle whose top the first group starts at.</summary>
    public RectTransform? content;

    /// <summary>The "no options" notice (scene data).</summary>
    public GameObject? noOptionsNotice;

    /// <summary>The groups created so far, in order.</summary>
    public IReadOnlyList<(string Title, IReadOnlyList<DebugOption> Options)> Groups => _groups;

    /// <summary>Appends a group titled <paramref name="title"/> with a button for each of <paramref name="options"/>.</summary>
    public void CreateCategoryGroup(string title, IReadOnlyList<DebugOption> options)
    {
        ArgumentNullException.ThrowIfNull(options);
        var parent = IsAlive(content) ? content : throw new InvalidOperationException("The debug console's builder sets the options tab's content.");
        var font = Resources.Load<Font>("Fonts/basic");
        var titleRect = Row(parent, "Category " + title, TitleHeight);
        var label = titleRect.gameObject.AddComponent<Text>();
        label.text = title;
        label.font = font;
        label.fontSize = 50;
        label.color = TitleColor;
        label.alignment = TextAnchor.MiddleLeft;
        label.raycastTarget = false;
        foreach (var option in options)
        {
            var row = Row(parent, "Option " + option.DisplayName, ButtonHeight);
            var button = UiWidgets.Button(row, Vector2.Zero, new Vector2(0, ButtonHeight), ButtonFace, option.DisplayName, font, fontSize: 52);
            ((RectTransform)button.transform).Stretch();
            Slice(button.GetComponent<Image>()!);
            button.onClick.AddListener(option.Invoke);
        }
        _nextTop += Gap;
        _groups.Add((title, options));
    }

    /// <summary>Hides the notice that there are no options.</summary>
    public void HideNoOptionsNotice()
    {
        if (IsAlive(noOptionsNotice))
        {
            noOptionsNotice.SetActive(false);
        }
    }

    // The game's paper panel, sliced so its rounded corners keep their size on a wide button.
    private static void Slice(Image face)
    {
        var sprite = Resources.Load<Sprite>("Image/UI/Common/panel_paper");
        if (sprite is null)
        {
            return;
        }
        face.sprite = sprite;
        face.color = Color.white;
        face.type = ImageType.Sliced;
    }

    // A full-width strip of the content, below the last one.
    private RectTransform Row(RectTransform parent, string name, float height)
    {
        var row = RectTransform.Create(name, parent, Vector2.Zero, new Vector2(0, height));
        row.anchorMin = new Vector2(0, 1);
        row.anchorMax = Vector2.One;
        row.pivot = new Vector2(0.5f, 1);
        row.anchoredPosition = new Vector2(0, -_nextTop);
        _nextTop += height + (Gap / 2);
        return row;
    }
}
