using System.Globalization;
using System.Text;

namespace BackendCli;

/// <summary>Prints text that came from outside (arguments, stored names) so that it cannot steer the terminal.</summary>
internal static class CliText
{
    /// <summary>
    /// The text with control and format characters (escape sequences, carriage returns, direction
    /// overrides) and backslashes written as \uXXXX and \\; none is printed as "".
    /// </summary>
    public static string Escape(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            return "";
        }
        var escaped = new StringBuilder(text.Length);
        foreach (var rune in text.EnumerateRunes())
        {
            var category = Rune.GetUnicodeCategory(rune);
            if (rune.Value == '\\')
            {
                escaped.Append(@"\\");
            }
            else if (category is UnicodeCategory.Control or UnicodeCategory.Format or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned)
            {
                escaped.Append(rune.IsBmp ? $"\\u{rune.Value:X4}" : $"\\U{rune.Value:X8}");
            }
            else
            {
                escaped.Append(rune.ToString());
            }
        }
        return escaped.ToString();
    }
}
