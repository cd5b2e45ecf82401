/*
 * Turns a string into one StyledChar per Unicode character, ready for text layout. Parse walks the
 * string once from left to right and offers each '<' to TryTag, which either consumes a whole tag
 * and pushes or pops a style, or refuses it so that the '<' is kept as an ordinary character. The
 * tops of the two stacks are the colour and size given to the next character, so colour and size
 * tags nest independently of each other.
 */
using System.Globalization;
using System.Text;
using Engine.Rendering;

namespace Engine.UI;

/// <summary>One character to lay out, with the colour and size its tags give it.</summary>
internal readonly record struct StyledChar(int Codepoint, Color Color, float Size);

/// <summary>
/// Reads the rich-text tags the game uses: &lt;color=#RRGGBB[AA]&gt; or a colour name, &lt;size=N&gt; or
/// &lt;size=N%&gt;, each closed by its end tag. Anything else that looks like a tag is shown as written.
/// </summary>
internal static class RichText
{
    /// <summary>
    /// Ignores case because TryTag lowers the tag's name but looks up the value as it was written.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.white, ["black"] = Color.black, ["red"] = Color.red, ["green"] = Color.green,
        ["blue"] = Color.blue, ["yellow"] = Color.yellow, ["gray"] = Color.gray, ["grey"] = Color.gray,
        ["orange"] = new Color(1f, 0.65f, 0f), ["clear"] = Color.clear,
    };

    public static List<StyledChar> Parse(string text, Color baseColor, float baseSize, bool rich)
    {
        var result = new List<StyledChar>(text.Length);
        Parse(text, baseColor, baseSize, rich, result, new Stack<Color>(), new Stack<float>());
        return result;
    }

    /// <summary>Parses into <paramref name="result"/>, with the tag stacks as scratch: untagged text allocates nothing.</summary>
    public static void Parse(string text, Color baseColor, float baseSize, bool rich, List<StyledChar> result, Stack<Color> colors, Stack<float> sizes)
    {
        // Emptying all three first lets a caller reuse them: a tag left open in one text can't
        // style the next.
        result.Clear();
        colors.Clear();
        sizes.Clear();
        colors.Push(baseColor);
        sizes.Push(baseSize);
        var i = 0;
        while (i < text.Length)
        {
            if (rich && text[i] == '<' && TryTag(text, i, colors, sizes, baseSize, out var length))
            {
                i += length;
                continue;
            }
            // An unpaired surrogate becomes the replacement character and advances by one, so the
            // loop still moves on.
            if (Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out var consumed) != System.Buffers.OperationStatus.Done)
            {
                rune = Rune.ReplacementChar;
                consumed = 1;
            }
            // Dropping carriage returns makes a CR LF pair count as a single line feed.
            if (rune.Value != '\r')
            {
                result.Add(new StyledChar(rune.Value, colors.Peek(), sizes.Peek()));
            }
            i += consumed;
        }
    }

    private static bool TryTag(string text, int start, Stack<Color> colors, Stack<float> sizes, float baseSize, out int length)
    {
        length = 0;
        // In "a < b <size=20>" the first '<' also finds this '>', but its name reads "b <size" and
        // is refused; the real tag matches when the scan reaches its own '<'.
        var end = text.IndexOf('>', start);
        if (end < 0)
        {
            return false;
        }
        var body = text[(start + 1)..end].Trim();
        length = end - start + 1;
        switch (body.ToLowerInvariant())
        {
            case "/color":
                return Pop(colors);
            case "/size":
                return Pop(sizes);
        }
        var eq = body.IndexOf('=', StringComparison.Ordinal);
        if (eq < 0)
        {
            return false;
        }
        var name = body[..eq].Trim().ToLowerInvariant();
        var value = body[(eq + 1)..].Trim().Trim('"', '\'');
        if (name == "color" && (Color.TryParseHex(value, out var color) || Named.TryGetValue(value, out color)))
        {
            colors.Push(color);
            return true;
        }
        if (name == "size" && TryParseSize(value, baseSize, out var size))
        {
            sizes.Push(size);
            return true;
        }
        return false;
    }

    private static bool Pop<T>(Stack<T> stack)
    {
        // The base entry stays: a stray end tag is harmless.
        if (stack.Count > 1)
        {
            stack.Pop();
        }
        // True even when nothing was popped, so a stray end tag is consumed and not shown.
        return true;
    }

    private static bool TryParseSize(string value, float baseSize, out float size)
    {
        var percent = value.EndsWith('%');
        var ok = float.TryParse(percent ? value[..^1] : value, NumberStyles.Float, CultureInfo.InvariantCulture, out size);
        if (percent)
        {
            // Relative to the base size, not the enclosing tag: with base 40, 50% gives 20 even
            // inside size=80.
            size = baseSize * size / 100f;
        }
        // Zero, negative or unreadable sizes are refused, which leaves the tag visible as text.
        return ok && size > 0;
    }
}
