using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using EngineResources = Engine.Resources.Resources;

namespace Common.UI;

/// <summary>
/// The game's text: an engine <see cref="Engine.UI.Text"/> on the same object, given the font of its
/// <see cref="textType"/> when it first becomes active. The fonts are loaded once per host and shared by its texts.
/// </summary>
public sealed class CommonText : Behaviour
{
    private const string BasicFontPath = "Fonts/basic";
    private const string NumberFontPath = "Fonts/karakaze-R";

    private static readonly HostLocal<Font?[]> LoadedFonts = new(() => new Font?[4]);

    private Text? _text;

    /// <summary>Chooses the font (scene data).</summary>
    public TextType textType;

    /// <summary>The engine text this component styles; added to the object when it has none.</summary>
    public Text Text => IsAlive(_text) ? _text : _text = gameObject.GetOrAddComponent<Text>();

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
    public void LoadFont()
    {
        var path = textType switch
        {
            TextType.NORMAL or TextType.STRONG or TextType.STRONG_WARN => BasicFontPath,
            TextType.NUMBER => NumberFontPath,
            _ => throw new ArgumentOutOfRangeException(nameof(textType), textType, "Unknown text type."),
        };
        var fonts = LoadedFonts.Value;
        Text.font = fonts[(int)textType] ??= EngineResources.Load<Font>(path);
    }

    /// <summary>The first time the text becomes active, before its first update.</summary>
    protected override void Start() => LoadFont();
}
