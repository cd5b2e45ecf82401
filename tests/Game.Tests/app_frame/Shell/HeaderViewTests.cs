/*
 * Checks the header's countdown text, heart icons and animated coin number. The text is a pure
 * function of the seconds; the rest runs in a signed-in game, as the coin count needs frames to
 * advance.
 */
using Game.Tests.Support;
using Velto.View;

namespace Game.Tests.AppFrame.Shell;

[Collection(ProcessWideCollection.Name)]
public sealed class HeaderViewTests : TestDevice
{
    /// <summary>
    /// Minutes are not carried into hours: 6000 seconds gives 100:00. 125 seconds is 2 x 60 + 5,
    /// hence 02:05.
    /// </summary>
    [Theory]
    [InlineData(125L, "あと02:05")]
    [InlineData(124L, "あと02:04")]
    [InlineData(59L, "あと00:59")]
    [InlineData(0L, "あと00:00")]
    [InlineData(6000L, "あと100:00")]
    public void The_countdown_line_shows_whole_minutes_and_the_seconds_left_over(long seconds, string expected) =>
        Assert.Equal(expected, HeaderView.RecoverTimeLine(seconds));

    [Fact]
    public void Hearts_show_the_stamina_up_to_their_number_and_the_coin_counts_up_from_the_shown_number()
    {
        using var game = new ShellTestGame(Device);
        var header = game.Header;
        foreach (var (stamina, shown) in new[] { (3, 3), (0, 0), (7, 5), (-1, 0) })
        {
            header.SetStamina(stamina);
            Assert.Equal(shown, header.staminaIcons.Count(heart => heart.gameObject.activeSelf));
            // The count alone would accept gaps; this requires the hearts to fill from the first
            // one on.
            Assert.All(header.staminaIcons.Take(shown), heart => Assert.True(heart.gameObject.activeSelf));
        }

        // Not a number: replaced at once.
        header.coinText!.text = string.Empty;
        header.SetCoinAnimated(150);
        Assert.Equal("150", header.coinText.text);

        header.coinText.text = "120";
        header.SetCoinAnimated(150);
        game.StepSeconds(0.5);
        var halfway = int.Parse(header.coinText.text, System.Globalization.CultureInfo.InvariantCulture);
        Assert.InRange(halfway, 121, 149);

        // A new count mid-way starts from the shown number; only it writes the text from now on.
        header.SetCoinAnimated(100);
        game.StepSeconds(1.1);
        Assert.Equal("100", header.coinText.text);
        // Had the first count survived, it would have written its own target, 150, over the 100 by
        // now.
        game.StepSeconds(1);
        Assert.Equal("100", header.coinText.text);
    }
}
