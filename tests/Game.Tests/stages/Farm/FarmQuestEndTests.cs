using Backend;
using Engine.Objects;
using Velto.Presenter;
using Velto.Presenter.Window;

namespace Game.Tests.Stages.Farm;

/// <summary>The farm's end when the quest end fails: its error window above the loading panel, the retry and the way back to the title.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class FarmQuestEndTests
{
    [Theory]
    [InlineData(BackendOperation.EndQuest)]
    [InlineData(BackendOperation.GetProgress)]
    [InlineData(BackendOperation.RunStampSheet)]
    public void A_failed_end_opens_its_window_and_ok_sends_the_same_harvest_again_which_is_granted_once(BackendOperation failing)
    {
        using var game = new FarmTestGame();
        var before = game.Select.Holdings;
        game.Select.Backend.Faults.FailNext(failing);

        var window = EndAndWaitForWindow(game);
        Assert.Equal((StageQuestEnd.ErrorTitle, StageQuestEnd.ErrorMessage), (window.view!.titleText!.text, window.view.messageText!.text));
        Assert.Equal(["InGameFarm"], FarmTestGame.Changer.CurrentScenes);
        var frozen = game.Presenter.QuestEnd.Result!;
        game.Host.Tap((RectTransform)window.view.yesButton!.transform);
        // A second OK while the first retry is under way sends nothing more.
        game.Host.Tap((RectTransform)window.view.yesButton!.transform);
        game.StepUntilResult();
        Assert.Equal(2, game.Presenter.QuestEnd.Attempts);

        var result = Assert.Single(FarmTestGame.Changer.GetAllSceneParameters().OfType<ResultSceneParameter>());
        Assert.Equal((frozen.Coin, frozen.AcquiredFoods.Count), (result.Coin, result.AcquiredFoodsList.Count));
        Assert.Equal(before.Coins + result.Coin, game.Select.Holdings.Coins);
    }

    [Fact]
    public void Cancel_in_the_failed_ends_window_goes_back_to_the_title()
    {
        using var game = new FarmTestGame();
        game.Select.Backend.Faults.FailNext(BackendOperation.EndQuest);

        var window = EndAndWaitForWindow(game);
        game.Host.Tap((RectTransform)window.view!.noButton!.transform);

        game.Host.StepUntil(() => !FarmTestGame.Changer.IsSceneLoading && FarmTestGame.Changer.CurrentScenes.SequenceEqual(["Title"]), 600);
    }

    // Lets the enemies trample the board, which ends the play, and waits for the window over the loading panel.
    private static ErrorWindowPresenter EndAndWaitForWindow(FarmTestGame game)
    {
        game.Host.StepUntil(() => IsOpen(game.Presenter.QuestEnd.ErrorWindow), 4000);
        return game.Presenter.QuestEnd.ErrorWindow!;
    }

    private static bool IsOpen(ErrorWindowPresenter? window) => window != null && window!.view!.windowRootTr!.localScale.Y == 1f;
}
