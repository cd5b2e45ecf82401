using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using EngineResources = Engine.Resources.Resources;

namespace Common.UI;

/// <summary>
/// The game's text: an engine <see cref="Engine.UI.Text"/> on the same object, given the font of its
/// <see cref="textType"/> when it first becomes active. The fonts are loaded once and shared by every text.
/// </summary>
public sealed class CommonText : Behaviour
{
    private const string BasicFontPath = "Fonts/basic";
    private const string NumberFontPath = "Fonts/karakaze-R";

    private static Font? _normalFont;
    private static Font? _strongFont;
    private static Font? _strongWarnFont;
    private static Font? _numberFont;

    private Text? _text;

    /// <summary>Chooses the font (scene data).</summary>
    public TextType textType;

    /// <summary>The engine text this component styles; added to the object when it has none.</summary>
    public Text Text => _text ??= gameObject.GetComponent<Text>() ?? gameObject.AddComponent<Text>();

    /// <summary>The shown string, rich-text tags included.</summary>
    public string text
    {
        get => Text.text;
        set => Text.text = value;
    }

    /// <summary>A new object "Common Text" with a rectangle, an engine text and a <see cref="CommonText"/>.</summary>
    public static GameObject CreateCommonTextInstance()
    {
        var go = new GameObject("Common Text", typeof(RectTransform), typeof(Text));
        go.AddComponent<CommonText>();
        return go;
    }

    /// <summary>
    /// Sets the font of <see cref="textType"/>: "Fonts/basic" for the three text looks, "Fonts/karakaze-R"
    /// for numbers. A font that failed to load is asked for again next time; the text then has no font.
    /// </summary>
    /// <exception cref="ArgumentOutOfRangeException">The type is none of the four.</exception>
    public void LoadFont() => Text.font = textType switch
    {
        TextType.NORMAL => _normalFont ??= EngineResources.Load<Font>(BasicFontPath),
        TextType.STRONG => _strongFont ??= EngineResources.Load<Font>(BasicFontPath),
        TextType.STRONG_WARN => _strongWarnFont ??= EngineResources.Load<Font>(BasicFontPath),
        TextType.NUMBER => _numberFont ??= EngineResources.Load<Font>(NumberFontPath),
        _ => throw new ArgumentOutOfRangeException(nameof(textType), textType, "Unknown text type."),
    };

    /// <summary>The first time the text becomes active, before its first update.</summary>
    protected override void Start() => LoadFont();
}
