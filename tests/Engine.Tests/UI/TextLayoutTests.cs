/*
 * Tests text in three stages: RichText.Parse turns a string into styled characters,
 * TextLayout.Layout breaks those into lines of positioned glyphs, and the Text component combines
 * both with a limit on visible characters. The first two are called directly with a base size of
 * 40 and need no host; only the component test opens one.
 */
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;

namespace Engine.Tests.UI;

public sealed class TextLayoutTests
{
    /// <summary>
    /// A percentage size is relative to the base, so 50% of 40 gives 20. An unsupported tag is kept
    /// as literal text, while a closing tag with no opener is dropped.
    /// </summary>
    [Theory]
    [InlineData("ようこそ", "ようこそ", 40f)]
    [InlineData("<color=#FF0000>赤</color>い", "赤い", 40f)]
    [InlineData("<size=60>大</size>小", "大小", 60f)]
    [InlineData("<size=50%>半</size>", "半", 20f)]
    [InlineData("<b>太</b>", "<b>太</b>", 40f)]
    [InlineData("a < b", "a < b", 40f)]
    [InlineData("</color>迷子", "迷子", 40f)]
    public void Rich_text_tags_style_characters_and_unknown_tags_stay_visible(string source, string shown, float firstSize)
    {
        var chars = RichText.Parse(source, Color.white, 40, rich: true);
        Assert.Equal(shown, string.Concat(chars.Select(c => char.ConvertFromUtf32(c.Codepoint))));
        Assert.Equal(firstSize, chars[0].Size);
    }

    [Fact]
    public void Colour_tags_nest_and_restore()
    {
        var chars = RichText.Parse("a<color=red>b<color=#00FF00>c</color>d</color>e", Color.white, 40, rich: true);
        Assert.Equal([Color.white, Color.red, Color.green, Color.red, Color.white], chars.Select(c => c.Color));
    }

    /// <summary>
    /// At 40 per kana, a width of 200 holds five. At 160 only four fit, but the full stop may not
    /// begin a line, so it stays on the first and makes five. A Latin line's count includes its
    /// trailing space: "hello " is 6.
    /// </summary>
    [Theory]
    [InlineData("あいうえおかきくけこ", 200f, new[] { 5, 5 })]
    [InlineData("あいうえ。かき", 160f, new[] { 5, 2 })]
    [InlineData("あい\nう", 1000f, new[] { 3, 1 })]
    [InlineData("hello world again", 220f, new[] { 6, 6, 5 })]
    public void Lines_break_at_the_width_keeping_closing_punctuation_and_latin_words(string text, float width, int[] lineLengths)
    {
        var chars = RichText.Parse(text, Color.white, 40, rich: false);
        var layout = TextLayout.Layout(chars, width, 500, wrap: true, TextAnchor.UpperLeft, 1, TextMetrics.SimpleAdvance);
        var lines = layout.Glyphs.GroupBy(g => g.Y).Select(g => g.Count()).ToArray();
        // A line break counts as a character but yields no glyph, so the first line's 3 becomes 2
        // here, while CharacterCount still equals the full text length of 4.
        var expected = lineLengths.Select((n, i) => text.Contains('\n', StringComparison.Ordinal) && i == 0 ? n - 1 : n).ToArray();
        Assert.Equal(expected, lines);
        Assert.Equal(text.Length, layout.CharacterCount);
    }

    [Fact]
    public void Visible_characters_hide_the_rest_without_moving_what_is_shown()
    {
        using var host = TestHost.Empty();
        var canvas = UiBuilder.Canvas("canvas");
        var text = UiBuilder.Rect("t", canvas.transform, System.Numerics.Vector2.Zero, new System.Numerics.Vector2(400, 200))
            .gameObject.AddComponent<Text>();
        text.alignment = TextAnchor.MiddleCenter;
        text.text = "<color=red>こんにちは</color>";
        // Positions are captured before the limit is set. The text is centred, so laying out only
        // the two visible characters would shift them.
        var full = text.Layout().Glyphs.Select(g => (g.X, g.Y)).ToArray();
        text.maxVisibleCharacters = 2;
        var codepoints = new HashSet<int>();
        text.CollectCodepoints(codepoints);
        // Count, glyph positions and preferred width (5 x 40 = 200) still cover the whole text
        // without its tags; only the collected codepoints shrink to the visible two.
        Assert.Equal(5, text.characterCount);
        Assert.Equal(new HashSet<int> { 'こ', 'ん' }, codepoints);
        Assert.Equal(full, text.Layout().Glyphs.Select(g => (g.X, g.Y)));
        Assert.Equal(200f, text.preferredWidth, 1);
    }
}
