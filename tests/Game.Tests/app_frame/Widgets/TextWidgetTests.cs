/*
 * Checks the fonts of CommonText and the typing animation that SpeakTextEx runs on it. Each text
 * comes from NewText under a canvas of its own, and the host is stepped by hand. As one frame
 * lasts exactly the time of one character, the number of steps since the start is the number of
 * characters expected on screen.
 */
using Common.UI;
using Engine.Hosting;
using Engine.Objects;
using Engine.Timing;
using Engine.UI;
using Velto.Common;

namespace Game.Tests.AppFrame.UI.Widgets;

public sealed class TextWidgetTests : IDisposable
{
    // One frame per character, so each step should show exactly one more.
    private const float FrameSeconds = SpeakTextEx.AnimationSpeed;

    private readonly EngineHost _host;

    public TextWidgetTests()
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = FrameSeconds });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(TextType.NORMAL, "Fonts/basic")]
    [InlineData(TextType.STRONG, "Fonts/basic")]
    [InlineData(TextType.STRONG_WARN, "Fonts/basic")]
    [InlineData(TextType.NUMBER, "Fonts/karakaze-R")]
    public void A_text_takes_the_font_of_its_type_when_it_first_becomes_active(TextType type, string font)
    {
        var first = NewText(type);
        var second = NewText(type);
        // The font is still missing right after creation and is set during the next step. Both
        // texts must then hold the same font object, not two loads of it.
        Assert.Null(first.Text.font);

        _host.Step();

        Assert.Equal(font, first.Text.font?.name);
        Assert.Same(first.Text.font, second.Text.font);
    }

    [Fact]
    public void An_unknown_type_is_refused()
    {
        var text = NewText((TextType)7);

        Assert.Throws<ArgumentOutOfRangeException>(text.LoadFont);
    }

    /// <summary>
    /// Twenty characters at 0.035 seconds each give the 0.7 seconds expected below.
    /// </summary>
    [Fact]
    public void A_line_is_typed_one_character_every_35_milliseconds_on_the_game_clock()
    {
        var text = NewText(TextType.NORMAL);
        var line = "ようこそキッチンへ！今日もがんばろうねー";
        Assert.Equal(20, line.Length);

        var typing = SpeakTextEx.CreateSpeakSequence(text, line);
        Assert.Equal(0.7f, typing.Duration, 5);
        // With the time scale at 0, three frames pass without a character appearing, so the typing
        // follows scaled time. The scale goes back to 1 before the counting starts.
        Time.timeScale = 0;
        _host.Step(3);
        Assert.Equal(0, text.Text.maxVisibleCharacters);
        Time.timeScale = 1;

        // Stops at 19, because the twentieth step completes the typing and replaces the count with
        // int.MaxValue, which lifts the limit.
        for (var shown = 1; shown < line.Length; shown++)
        {
            _host.Step();
            Assert.Equal(shown, text.Text.maxVisibleCharacters);
        }
        _host.Step();
        Assert.True(typing.IsComplete);
        Assert.Equal(line, text.text);
        Assert.Equal(int.MaxValue, text.Text.maxVisibleCharacters);
    }

    /// <summary>
    /// The second line has 15 units in the opening tag, 2 in the text and 8 in the closing tag, 25
    /// in all.
    /// </summary>
    [Theory]
    [InlineData("", 0)]
    [InlineData("<color=#ff0000>はい</color>", 25)] // the tags count toward the time
    public void A_line_lasts_its_length_in_utf16_units(string line, int units)
    {
        var typing = SpeakTextEx.CreateSpeakSequence(NewText(TextType.NORMAL), line);

        Assert.Equal(units * SpeakTextEx.AnimationSpeed, typing.Duration, 5);
        // An empty line ends in the first frame it plays.
        _host.Step(Math.Max(1, units));
        Assert.True(typing.IsComplete);
    }

    [Fact]
    public void Completing_the_typing_shows_the_whole_line_at_once()
    {
        var text = NewText(TextType.NORMAL);
        var typing = SpeakTextEx.CreateSpeakSequence(text, "おなかがすいたなあ");
        _host.Step(2);

        // Only two frames of a nine-character line have run, so completing has to reveal the rest
        // and lift the limit.
        typing.Complete();

        Assert.Equal("おなかがすいたなあ", text.text);
        Assert.Equal(int.MaxValue, text.Text.maxVisibleCharacters);
    }

    private static CommonText NewText(TextType type)
    {
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var go = CommonText.CreateCommonTextInstance();
        go.transform.SetParent(canvas.transform, false);
        var text = go.GetComponent<CommonText>()!;
        // Set before the host steps, since the font is chosen from the type when the text first
        // becomes active.
        text.textType = type;
        return text;
    }
}
