/*
 * Checks the tweens that act on engine objects: transforms, rects, graphics and text. One theory
 * runs a table of simple tweens to their end, and separate tests cover the typewriter and the
 * number count, whose values in between matter too. A host must exist before a target is made, and
 * the step counts rest on a frame of 0.1 s. Fresh, FreshRect and NewText supply new targets.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.Tweens;
using Engine.UI;

namespace Engine.Tests.Tweens;

public sealed class TargetTweenTests
{
    /// <summary>Each case makes its target, starts the tween, and reads back the tweened value.</summary>
    public static TheoryData<string, Func<Tween>, Func<object>, object> Cases()
    {
        // The lambdas of a row share these variables: start fills one with a new target and read
        // looks at it afterwards, so read must not be called before the start of its own row.
        GameObject? world = null;
        RectTransform? rect = null;
        T On<T>(Func<T> make) => make();
        return new()
        {
            { "move", () => Fresh(out world).transform.MoveTo(new Vector3(1, 2, 3), 0.5f), () => world!.transform.position, new Vector3(1, 2, 3) },
            { "move y", () => Fresh(out world).transform.MoveY(-5, 0.5f), () => world!.transform.position, new Vector3(0, -5, 0) },
            { "local move", () => Fresh(out world).transform.LocalMoveTo(Vector3.UnitX, 0.5f), () => world!.transform.localPosition, Vector3.UnitX },
            { "scale", () => Fresh(out world).transform.ScaleTo(2f, 0.5f).SetEase(Ease.InOutBounce), () => world!.transform.localScale, new Vector3(2) },
            { "scale y", () => Fresh(out world).transform.ScaleY(0f, 0.5f).SetEase(Ease.InBack), () => world!.transform.localScale, new Vector3(1, 0, 1) },
            { "anchor", () => FreshRect(out rect).AnchorPosTo(new Vector2(10, 20), 0.5f), () => rect!.anchoredPosition, new Vector2(10, 20) },
            { "anchor x", () => FreshRect(out rect).AnchorPosX(-7, 0.5f), () => rect!.anchoredPosition, new Vector2(-7, 0) },
            { "anchor min", () => FreshRect(out rect).AnchorMinTo(new Vector2(-1, 0), 0.5f), () => rect!.anchorMin, new Vector2(-1, 0) },
            { "anchor max", () => FreshRect(out rect).AnchorMaxTo(new Vector2(0, 1), 0.5f), () => rect!.anchorMax, new Vector2(0, 1) },
            { "image fade", () => FreshRect(out rect).gameObject.AddComponent<Image>().FadeTo(0.25f, 0.5f), () => rect!.GetComponent<Image>()!.color, Color.white.WithAlpha(0.25f) },
            { "text colour", () => FreshRect(out rect).gameObject.AddComponent<Text>().ColorTo(Color.red, 0.5f), () => rect!.GetComponent<Text>()!.color, Color.red },
            { "group fade", () => On(() => FreshRect(out rect).gameObject.AddComponent<CanvasGroup>()).FadeTo(0f, 0.5f), () => rect!.GetComponent<CanvasGroup>()!.alpha, 0f },
            { "sprite fade", () => Fresh(out world).AddComponent<SpriteRenderer>().FadeTo(0.5f, 0.5f), () => world!.GetComponent<SpriteRenderer>()!.color.a, 0.5f },
        };
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Target_tweens_end_on_their_value_and_are_linked_to_their_target(string name, Func<Tween> start, Func<object> read, object expected)
    {
        using var host = TweenTests.Host();
        // The target is created here, with the host running; the table holds functions, not
        // objects.
        var tween = start();
        Assert.NotNull(tween.Target);
        // Five frames cover the 0.5 s of each row. Eases such as InBack leave the range on the way
        // but still have to land on the exact end value.
        host.Step(5);
        Assert.True(tween.IsComplete, name);
        Assert.Equal(expected, read());
    }

    [Fact]
    public void The_typewriter_types_visible_characters_only_and_never_shows_a_tag()
    {
        using var host = TweenTests.Host();
        var text = NewText();
        text.text = "old line";
        // Four characters are visible once the tags are left out, so 0.4 s shows one per frame.
        const string message = "<color=#FF0000>あい</color>う<size=50>え</size>";
        var tween = text.TypeText(message, 0.4f);
        var shown = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            host.Step();
            shown.Add(text.maxVisibleCharacters);
            Assert.Equal(message, text.text);
        }
        // The last frame gives int.MaxValue rather than 4, which lifts the limit instead of
        // leaving it at this line's length.
        Assert.Equal([1, 2, 3, int.MaxValue], shown);
        Assert.True(tween.IsComplete);
        Assert.Equal(Ease.Linear, tween.Ease);
    }

    [Fact]
    public void Completing_a_typed_line_shows_it_whole_at_once()
    {
        using var host = TweenTests.Host();
        var text = NewText();
        var tween = text.TypeText("こんにちは", 5f).SetUnscaled();
        // Five characters over 5 s is one per second, so after a single frame none is shown yet.
        host.Step();
        Assert.Equal(0, text.maxVisibleCharacters);
        tween.Complete();
        Assert.Equal(int.MaxValue, text.maxVisibleCharacters);
    }

    [Fact]
    public void A_count_up_writes_whole_decimal_numbers_and_a_killed_one_leaves_a_single_writer()
    {
        using var host = TweenTests.Host();
        var coin = NewText();
        var first = coin.CountTo(120, 150, 1f).SetEase(Ease.Linear);
        // Halfway through the 1 s count: 120 + 30 * 0.5 = 135.
        host.Step(5);
        Assert.Equal("135", coin.text);
        // Two running counts would both write to the same text, so the old one is killed before
        // the next starts from the number on show.
        first.Kill();
        coin.CountTo(135, 1200, 1f);
        host.Step(10);
        Assert.Equal("1200", coin.text);
        // The optional formatter turns the number into text; N0 with the invariant culture groups
        // thousands with commas.
        var formatted = coin.CountTo(0, 1234567, 0.2f, v => v.ToString("N0", System.Globalization.CultureInfo.InvariantCulture));
        host.Step(2);
        Assert.Equal("1,234,567", coin.text);
        Assert.True(formatted.IsComplete);
    }

    private static Text NewText() => FreshRect(out _).gameObject.AddComponent<Text>();

    /// <summary>
    /// Returns the object for chaining and also stores it in the caller's variable, which the read
    /// function uses later.
    /// </summary>
    private static GameObject Fresh(out GameObject? made) => made = new GameObject("target");

    private static RectTransform FreshRect(out RectTransform? made)
    {
        // Builds a new canvas on each call, so targets do not share a parent.
        var canvas = UiBuilder.Canvas("ui");
        return made = UiBuilder.Rect("rect", canvas.transform, Vector2.Zero, new Vector2(100, 100));
    }
}
