using System.Text;
using System.Text.RegularExpressions;
using Engine.Resources;

namespace Content.Tests;

/// <summary>Every character the game shows, from the tables and from its own code, is in both built-in
/// fonts, so no line shows a missing-glyph box or a blank, whatever fonts the machine has.</summary>
public sealed partial class FontCoverageTests
{
    /// <summary>
    /// The text font draws every character; the number font every letter and digit (numbers come with
    /// units and labels such as "300円" or "あと5分") and printable ASCII, but not the symbols of the chats.
    /// </summary>
    [Theory]
    [InlineData("Fonts/basic", false)]
    [InlineData("Fonts/karakaze-R", true)]
    public void Every_character_the_game_shows_is_in_the_built_in_font(string font, bool lettersAndDigitsOnly)
    {
        var file = new[] { ".ttf", ".otf" }.Select(e => ContentPaths.File(font, e)).FirstOrDefault(File.Exists);
        Assert.True(file is not null, $"{font} is shipped under game/Resources");
        var charset = FontCharset.TryRead(file!, out var problem);
        Assert.True(charset is not null, $"{file}: {problem}");
        var ascii = Enumerable.Range(0x21, 0x7E - 0x20).Select(c => ((char)c).ToString());
        var missing = PlayerTexts().Concat(CodeTexts()).Concat(ascii)
            .SelectMany(text => text.EnumerateRunes())
            .Where(r => !Rune.IsWhiteSpace(r) && !Rune.IsControl(r) && !charset!.Contains(r.Value))
            .Where(r => !lettersAndDigitsOnly || r.IsAscii || Rune.IsLetterOrDigit(r))
            .Select(r => $"{r} (U+{r.Value:X4})")
            .Distinct(StringComparer.Ordinal)
            .ToList();
        Assert.True(missing.Count == 0, $"{file} lacks: {string.Join(" ", missing)}");
    }

    [Fact]
    public void The_code_texts_are_found()
    {
        // The scan below must see the title's own line, or the coverage test checks nothing of the code.
        Assert.Contains(CodeTexts(), text => text.Contains("タップで開始", StringComparison.Ordinal));
    }

    private static IEnumerable<string> PlayerTexts() =>
        MasterFiles.Foods.Select(f => f.Name)
            .Concat(MasterFiles.Dishes.SelectMany(d => new[] { d.Name, d.Description }))
            .Concat(MasterFiles.Charas.SelectMany(c => new[] { c.Name, c.Description }))
            .Concat(MasterFiles.Shop.SelectMany(s => new[] { s.Name, s.Description }))
            .Concat(MasterFiles.HomeChats.Select(c => c.Talk))
            .Concat(MasterFiles.SpecialChats.Select(c => c.Serif))
            .Concat(TutorialSerifFiles.All.Values.SelectMany(lines => lines ?? []));

    /// <summary>The string literals of the game's code that hold Japanese: its own player-facing texts.</summary>
    private static IEnumerable<string> CodeTexts() =>
        Directory.EnumerateFiles(Path.Combine(ContentPaths.RepositoryRoot, "game"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !file.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .SelectMany(file => StringLiteral().Matches(File.ReadAllText(file)).Select(m => Regex.Unescape(m.Groups[1].Value)))
            .Where(text => text.Any(c => c >= '\u3000'));

    [GeneratedRegex("\"((?:[^\"\\\\\\n]|\\\\.)*)\"")]
    private static partial Regex StringLiteral();
}
