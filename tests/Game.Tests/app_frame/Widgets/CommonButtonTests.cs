/*
 * Clicks a CommonButton in a game brought to its title and checks both effects of a click, the
 * sound and the registered action. The audio recorder supplies the sounds played, and CreateButton
 * puts the button on a canvas of its own.
 */
using System.Numerics;
using Common.UI;
using Game.Tests.Support;
using Velto.SceneData;

namespace Game.Tests.AppFrame.UI.Widgets;

public sealed class CommonButtonTests
{
    [Theory]
    [InlineData(CommonButton.ButtonType.OK, "Audio/SE/OK")]
    [InlineData(CommonButton.ButtonType.CANCEL, "Audio/SE/NG")]
    [InlineData(CommonButton.ButtonType.None, null)]
    public void A_click_plays_the_sound_of_its_type_on_the_button_source_then_runs_the_registered_action(CommonButton.ButtonType type, string? sound)
    {
        using var game = GameTestHost.AtTitle();
        var recorder = game.Host.AudioRecorder!;
        var button = CreateButton(type);
        var order = new List<string>();
        // The count is read when the action runs, so the text proves that the sound was started
        // before it.
        button.RegisteredOnClickAction = () => order.Add("action after " + recorder.Played.Count + " sounds");
        game.Host.Step();
        // Drops sounds recorded before the click, so that only its own are compared.
        recorder.Clear();

        game.Host.Tap((Engine.Objects.RectTransform)button.transform);

        Assert.Equal(sound is null ? [] : [(sound, "SeButton", "SE")], recorder.Played.Select(p => (p.Clip, p.Source, p.Group)));
        Assert.Equal(["action after " + (sound is null ? 0 : 1) + " sounds"], order);
    }

    [Fact]
    public void A_button_hidden_and_shown_again_still_runs_its_action_once_per_click()
    {
        using var game = GameTestHost.AtTitle();
        var button = CreateButton(CommonButton.ButtonType.OK);
        var clicks = 0;
        button.RegisteredOnClickAction = () => clicks++;
        // If each showing added another click handler without removing the last, one tap would
        // count several times.
        for (var i = 0; i < 3; i++)
        {
            button.gameObject.SetActive(false);
            button.gameObject.SetActive(true);
        }
        game.Host.Step();

        game.Host.Tap((Engine.Objects.RectTransform)button.transform);

        Assert.Equal(1, clicks);
        Assert.Single(game.Host.AudioRecorder!.Played, p => p.Source == "SeButton");
    }

    [Fact]
    public void A_click_of_an_unknown_type_plays_nothing_and_runs_no_action()
    {
        using var game = GameTestHost.AtTitle();
        var button = CreateButton((CommonButton.ButtonType)7);
        var ran = false;
        button.RegisteredOnClickAction = () => ran = true;

        // OnClickAction is called directly, so the exception reaches the assertion; it must be
        // thrown before the registered action runs.
        Assert.Throws<ArgumentOutOfRangeException>(button.OnClickAction);
        Assert.False(ran);
    }

    private static CommonButton CreateButton(CommonButton.ButtonType type)
    {
        var canvas = UiFactory.Canvas("TestCanvas", 500);
        return CommonButtonFactory.Create("Button", canvas.transform, new Vector2(0, 300), "OK", type, CommonButtonFactory.Look.Orange);
    }
}
