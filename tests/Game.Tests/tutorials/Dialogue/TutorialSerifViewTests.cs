/*
 * Checks the optional done button of the dialogue view on two views: one built with a button
 * label, which goes through hidden, locked, usable and hidden again, and the test game's own view,
 * which has no button and must accept the same calls.
 */
using R3;
using Velto.SceneData;

namespace Game.Tests.Tutorials.Dialogue;

public sealed class TutorialSerifViewTests
{
    [Fact]
    public void The_done_button_shows_locked_or_usable_hides_again_and_a_dialogue_without_one_ignores_it()
    {
        using var game = new DialogueTestGame(() => null);
        var withButton = TutorialSerifViewBuilder.Build(null, "つぎへ");
        var button = withButton.doneButton!;
        Assert.False(button.gameObject.activeSelf);

        withButton.SetActiveButton(false);
        Assert.Equal((true, false), (button.gameObject.activeSelf, button.interactable));
        withButton.SetActiveButton(true);
        Assert.True(button.interactable);
        withButton.HideButton();
        Assert.False(button.gameObject.activeSelf);
        // Hiding switches off only the canvas; the view itself stays alive.
        withButton.HideCanvas();
        Assert.Equal((false, true), (withButton.canvas!.enabled, withButton.IsAlive()));

        var completed = false;
        // Without a button the stream must complete without a value: a click fails the test,
        // completion sets the flag.
        using var clicks = game.View.DoneButtonObservable.Subscribe(_ => Assert.Fail("no button"), _ => completed = true);
        game.View.HideButton();
        game.View.SetActiveButton(true);
        Assert.True(completed);
    }
}
