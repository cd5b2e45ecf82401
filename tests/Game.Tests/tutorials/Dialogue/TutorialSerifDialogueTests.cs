/*
 * Runs the dialogue logic in a test game without a window. Each test hands DialogueTestGame a
 * function that supplies the lines, waits until the piece is bound, then steps frames and sends
 * touches while it watches the line, the typing state, the voice and the count of ends. The last
 * test needs no game and works on the models alone.
 */
using Engine.Timing;
using Microsoft.Extensions.Logging;
using Velto.Model;
using Velto.Presenter;

namespace Game.Tests.Tutorials.Dialogue;

public sealed class TutorialSerifDialogueTests
{
    private static TutorialSerif Lines(params string[] lines) => new() { Serifs = lines };

    [Fact]
    public void Touches_during_typing_are_ignored_each_later_touch_shows_the_next_line_and_past_the_last_the_end_repeats()
    {
        using var game = new DialogueTestGame(() => Lines("あいうえおかきくけこ", "さしすせそ", "たちつてと"));
        game.Game.Host.StepUntil(() => game.Piece.IsBound);

        // The first line shows as the piece binds.
        Assert.Equal(("あいうえおかきくけこ", true), (game.Line, game.View.IsShowingSerif));
        game.Touch();
        Assert.True(game.View.IsShowingSerif);
        game.StepUntilTyped();
        // The extra frames prove that the touch made during typing was dropped and not kept for
        // later.
        game.Game.Host.Step(3);
        Assert.Equal("あいうえおかきくけこ", game.Line);

        game.Touch();
        Assert.Equal("さしすせそ", game.Line);
        game.StepUntilTyped();
        game.Touch();
        Assert.Equal(("たちつてと", 0), (game.Line, game.Piece.Ends));
        game.StepUntilTyped();

        // No line is left, so each touch runs the end again while the last line stays: one end
        // after this touch, two after the next.
        game.Touch();
        Assert.Equal(1, game.Piece.Ends);
        game.Touch();
        Assert.Equal(("たちつてと", 2), (game.Line, game.Piece.Ends));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void A_line_of_twenty_characters_types_in_0_7_s_on_the_real_clock_with_the_voice_looping_exactly_meanwhile(float timeScale)
    {
        using var game = new DialogueTestGame(() => Lines("ぼくといっしょに食材を集めてみようね！！", "つぎ"));
        Assert.Equal(20, "ぼくといっしょに食材を集めてみようね！！".Length);
        game.Game.Host.StepUntil(() => game.Piece.IsBound);
        // A scale of 0 stops scaled time, so the line can finish only if typing follows the
        // unscaled clock.
        Time.timeScale = timeScale;

        var started = Time.unscaledTime;
        var voiceFollowsTyping = true;
        while (game.View.IsShowingSerif)
        {
            voiceFollowsTyping &= game.VoiceSounds;
            game.Game.Host.Step();
            // Keeps the loop finite: typing that never ended would otherwise hang the test.
            Assert.True(Time.unscaledTime - started < 1.5f, "typing ends");
        }
        var typed = Time.unscaledTime - started;

        // The end of typing is seen only between frames, hence one frame of tolerance either way.
        // Twenty characters in 0.7 s make 0.035 s each on average.
        Assert.InRange(typed, 0.7f - DialogueTestGame.FrameSeconds, 0.7f + DialogueTestGame.FrameSeconds);
        Assert.True(voiceFollowsTyping, "the voice sounds while the line is typed");
        Assert.False(game.VoiceSounds, "the voice stops with the line");
        Assert.Equal(int.MaxValue, game.View.serifTextView!.Text.maxVisibleCharacters);
    }

    /// <summary>
    /// The lines are given as functions because the asset presenter exists only once a game runs,
    /// while this table is built before that.
    /// </summary>
    public static TheoryData<string, Func<TutorialSerif?>> NoLines => new()
    {
        { "missing", () => AssetManagePresenter.Instance!.LoadTutorialSerifData("no_such_lines") },
        { "empty", () => Lines() },
        { "without its list", () => new TutorialSerif { Serifs = null! } },
    };

    [Theory]
    [MemberData(nameof(NoLines))]
    public void A_step_without_lines_ends_as_it_binds_without_showing_a_line(string kind, Func<TutorialSerif?> lines)
    {
        using var game = new DialogueTestGame(lines);
        game.Game.Host.StepUntil(() => game.Piece.IsBound);

        // Comparing tuples inside Assert.True lets the failure message name the kind of missing
        // lines.
        Assert.True((1, string.Empty, false) == (game.Piece.Ends, game.Line, game.VoiceSounds), kind);
        // Only a failed load logs the warning; an empty or absent list ends the step quietly.
        Assert.Equal(kind == "missing", game.Game.Host.Logs.Contains("LoadTutorialSerifData failed at Tutorial/Serif/no_such_lines", LogLevel.Warning));
    }

    [Fact]
    public void A_copied_dialogue_takes_the_lines_but_keeps_its_own_place()
    {
        var source = new TutorialHomeSerifModel();
        source.SetSerifData(Lines("一", "二"));
        source.NextSerif();
        var copy = new TutorialHomeSerifModel();
        copy.SetModel(source);

        // NextSerif moved the source on to its second line, while the copy starts at the first.
        Assert.Equal(("二", "一"), (source.Serif, copy.Serif));
    }
}
