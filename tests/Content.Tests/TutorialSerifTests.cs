/*
 * Holds the tutorial's line sets to the size of the dialogue box. It first compares a fixed list
 * of names with the files TutorialSerifFiles found, then measures the lines of all loaded sets,
 * including those not on the list.
 */
namespace Content.Tests;

public sealed class TutorialSerifTests
{
    // The dialogues of the home, result, kitchen, cooking-result and dish-book pieces, and the tutorial stage's steps.
    private static readonly string[] ScreenDialogues =
    [
        "tutorial_serif_1", "tutorial_serif_2", "tutorial_serif_3", "tutorial_serif_result",
        "tutorial_serif_cook", "tutorial_serif_cook_result", "tutorial_serif_book", "tutorial_serif_book_finish",
        "tutorial_serif_inGame_abs", "tutorial_serif_inGame_jump", "tutorial_serif_inGame_punch", "tutorial_serif_inGame_drop",
        "tutorial_serif_inGame_food", "tutorial_serif_inGame_upper", "tutorial_serif_inGame_finish", "tutorial_serif_inGame_player_fall",
    ];

    [Fact]
    public void Every_screen_dialogue_has_lines_that_fit_its_box()
    {
        var missing = ScreenDialogues.Where(name => !TutorialSerifFiles.All.ContainsKey(name)).ToList();
        Assert.True(missing.Count == 0, "no line set: " + string.Join(", ", missing));
        foreach (var (name, lines) in TutorialSerifFiles.All)
        {
            // A file without its list is loaded as null, and this pattern rejects null and an
            // empty array alike.
            Assert.True(lines is { Length: > 0 }, name + " has no lines");
            // The box holds three rows of eighteen characters.
            Assert.All(lines, line => Assert.True(line.Trim().Length is > 0 and <= 45 && line.Split('\n').Length <= 3, $"{name}: '{line}'"));
            // Row width needs its own check: a single row of 30 characters passes the 45-character
            // total above.
            Assert.All(lines.SelectMany(line => line.Split('\n')), row => Assert.True(row.Length <= 18, $"{name}: the row '{row}' is wider than the box"));
        }
    }
}
