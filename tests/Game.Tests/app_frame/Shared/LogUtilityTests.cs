using Common.Util;
using Game.Tests.Support;

namespace Game.Tests.AppFrame.Common;

/// <summary>The debug options' answers: a buzz and an error line for a failure, a chime for a success.</summary>
public sealed class LogUtilityTests
{
    [Fact]
    public void An_error_buzzes_before_its_line_and_a_success_chimes_on_the_effect_source()
    {
        using var game = GameTestHost.AtTitle();
        var recorder = game.Host.AudioRecorder!;
        recorder.Clear();

        LogUtility.LogError("レシピの読み込みに失敗しました");
        game.Host.Step();
        LogUtility.Success();
        game.Host.Step();

        Assert.Equal(["Debug/SE/error", "Debug/SE/success"], recorder.Played.Select(p => p.Clip));
        Assert.All(recorder.Played, p => Assert.Equal("SE", p.Group));
        Assert.Contains(game.Host.Logs.Lines, line => line.ToString().Contains("レシピの読み込みに失敗しました", StringComparison.Ordinal));
    }
}
