using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace Content.Tests;

/// <summary>Every character of the tables' texts is in the font the game draws them with, so no line
/// shows a missing-glyph box. The font is the one shipped in the resources where there is one, else the
/// machine's Japanese font, found the way the engine finds it.</summary>
public sealed class FontCoverageTests
{
    [Fact]
    public void Every_character_of_the_texts_is_in_the_font()
    {
        var font = FontFile();
        var covered = Charset(font);
        var missing = PlayerTexts()
            .SelectMany(text => text.EnumerateRunes())
            .Where(r => !Rune.IsWhiteSpace(r) && !covered.Contains(r.Value))
            .Select(r => r.ToString())
            .Distinct(StringComparer.Ordinal)
            .ToList();
        Assert.True(missing.Count == 0, $"{font} lacks: {string.Join(" ", missing)}");
    }

    private static IEnumerable<string> PlayerTexts() =>
        MasterFiles.Foods.Select(f => f.Name)
            .Concat(MasterFiles.Dishes.SelectMany(d => new[] { d.Name, d.Description }))
            .Concat(MasterFiles.Charas.SelectMany(c => new[] { c.Name, c.Description }))
            .Concat(MasterFiles.Shop.SelectMany(s => new[] { s.Name, s.Description }))
            .Concat(MasterFiles.HomeChats.Select(c => c.Talk))
            .Concat(MasterFiles.SpecialChats.Select(c => c.Serif))
            .Concat(TutorialSerifFiles.All.Values.SelectMany(lines => lines ?? []));

    private static string FontFile()
    {
        var fonts = Path.Combine(ContentPaths.Resources, "Fonts");
        var shipped = Directory.Exists(fonts)
            ? Directory.GetFiles(fonts).Where(f => Path.GetFileNameWithoutExtension(f) == "basic").Order(StringComparer.Ordinal).FirstOrDefault()
            : null;
        var file = shipped ?? Run("fc-match", "-f", "%{file}", "sans-serif:lang=ja");
        Assert.False(string.IsNullOrEmpty(file), "no Japanese font: install one (the set-up script does) or ship Fonts/basic");
        return file!;
    }

    // fontconfig lists a font's characters as hexadecimal ranges: "20-7e a0 3041-3096 ...".
    private static HashSet<int> Charset(string fontFile)
    {
        var codes = new HashSet<int>();
        foreach (var range in Run("fc-query", "-i", "0", "-f", "%{charset}", fontFile).Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            var bounds = range.Split('-');
            var first = int.Parse(bounds[0], NumberStyles.HexNumber, CultureInfo.InvariantCulture);
            var last = bounds.Length == 2 ? int.Parse(bounds[1], NumberStyles.HexNumber, CultureInfo.InvariantCulture) : first;
            for (var c = first; c <= last; c++)
            {
                codes.Add(c);
            }
        }

        return codes;
    }

    private static string Run(string program, params string[] args)
    {
        var start = new ProcessStartInfo(program) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        using var process = Process.Start(start) ?? throw new InvalidOperationException("cannot start " + program);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} failed");
        return output.Trim();
    }
}
