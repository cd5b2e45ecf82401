/*
 * Exercises the stage select from its opened window to the loaded stage scene. The tapping tests
 * press an icon, step the host until the loading panel or the scene settles, and, where stamina
 * matters, compare the backend's holdings with those read before the tap. Two tests call
 * GoToInGameScene directly to hand it a stage id or food list of their own, and the last two check
 * static helpers of SelectStagePresenter.
 */
using Backend;
using Common.Scene;
using Engine.Objects;
using Microsoft.Extensions.Logging;
using Velto.Model;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Presenter.Window.Content;
using Velto.Scene;

namespace Game.Tests.Stages.StageSelect;

/// <summary>
/// These tests go through process-wide singletons such as SceneChanger.Instance; classes sharing a
/// collection do not run in parallel, so they can't disturb each other's state.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class StageSelectTests : IDisposable
{
    /// <summary>
    /// xUnit constructs the class anew for each test case, so every case begins with a freshly
    /// opened window.
    /// </summary>
    private readonly StageSelectTestGame _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_window_lists_the_three_stages_with_their_pictures_and_scrolls_to_the_middle_one()
    {
        var window = _game.Window;

        Assert.Equal(["Sky", "Sea", "Farm"], _game.Icons.Select(icon => icon.StageId));
        Assert.All(_game.Icons, icon => Assert.NotNull(icon.view!.stageIconBtn!.gameObject.GetComponent<Engine.UI.Image>()!.sprite));
        Assert.Equal(StageSelectWindowPresenter.Title, window.view!.titleText!.text);
        Assert.Equal((false, true), (window.view.yesButton!.gameObject.activeSelf, window.view.noButton!.gameObject.activeSelf));
        // The row runs from 0 to 1, so the middle of three icons stands at 0.5; the range lets the
        // scroll stop slightly short of it.
        Assert.InRange(window.view.scrollRect!.horizontalNormalizedPosition, 0.45f, 0.5f);
        Assert.Equal(1f, window.view.windowRootTr!.localScale.Y);
    }

    [Fact]
    public void Cancel_tells_the_opener_before_the_window_closes_and_a_reopened_window_keeps_its_icons()
    {
        var window = _game.Window;
        var heightsAtClose = new List<float>();
        // Recording the height inside the callback captures the moment of the call: a single 1 in
        // the list means one call, made while the window was still fully open.
        window.OnClose = () => heightsAtClose.Add(window.view!.windowRootTr!.localScale.Y);

        _game.Host.Tap((Engine.Objects.RectTransform)window.view!.noButton!.transform);
        _game.Host.Step(StageSelectTestGame.WindowFrames);

        Assert.Equal([1f], heightsAtClose);
        Assert.Equal(0f, window.view.windowRootTr!.localScale.Y);
        window.Open();
        _game.Host.Step(StageSelectTestGame.WindowFrames);
        Assert.Equal(1f, window.view.windowRootTr.localScale.Y);
        // A reopening that filled the row again would leave more than three icons here.
        Assert.Equal(3, _game.Icons.Count);
    }

    [Fact]
    public void Without_stamina_a_tap_opens_the_large_error_window_and_calls_nothing()
    {
        var before = _game.Holdings;
        // Only the client's figure is set to zero. The backend keeps its own stamina, which is why
        // the holdings read beforehand can be compared unchanged below.
        UserDataPresenter.Instance!.SetStamina(0);

        _game.TapIcon("Sea");
        _game.Host.Step(StageSelectTestGame.WindowFrames);

        var error = _game.Canvas.GetComponentsInChildren<ErrorWindowPresenter>().Single();
        Assert.Equal((SelectStagePresenter.NoStaminaTitle, SelectStagePresenter.NoStaminaMessage), (error.view!.titleText!.text, error.view.messageText!.text));
        Assert.Equal(new System.Numerics.Vector2(1024, 1024), ((Engine.Objects.RectTransform)error.transform).sizeDelta);
        Assert.Equal(1f, error.view.windowRootTr!.localScale.Y);
        Assert.False(StageSelectTestGame.Panel.IsShown);
        Assert.Equal((before.Stamina.Value, (string?)null), (_game.Holdings.Stamina.Value, _game.Holdings.QuestInProgress));
        Assert.Equal(["Home", "Common"], StageSelectTestGame.Changer.CurrentScenes);
    }

    [Theory]
    [InlineData("Sky", "InGameSky", typeof(InGameSceneParameter))]
    [InlineData("Sea", "InGameSea", typeof(InGameSeaSceneParameter))]
    [InlineData("Farm", "InGameFarm", typeof(InGameFarmSceneParameter))]
    public void A_stage_starts_its_quest_for_one_stamina_and_opens_its_scene_with_the_quests_foods(string stageId, string scene, Type parameterType)
    {
        var before = _game.Holdings;
        // Plants a leftover parameter from an earlier scene; the Assert.Single below passes only
        // if the stage change removes it and leaves just the new one.
        StageSelectTestGame.Changer.AddSceneParameter(new ResultSceneParameter(new Dictionary<string, int>(), 0));

        _game.TapIcon(stageId);
        Assert.True(StageSelectTestGame.Panel.IsShown);
        _game.StepUntilAt(scene);

        var parameter = Assert.Single(StageSelectTestGame.Changer.GetAllSceneParameters());
        Assert.IsType(parameterType, parameter);
        var foods = ((InGameSceneParameterBase)parameter).AcquirableFoods;
        var masterData = MasterDataPresenter.Instance!;
        Assert.NotEmpty(foods);
        // Comparing the list with its distinct form fails on any repeated food.
        Assert.Equal(foods.Distinct(), foods);
        Assert.All(foods, id => Assert.Equal(stageId, masterData.Foods!.SearchById(id)!.StageId));
        Assert.Equal((before.Stamina.Value - 1, stageId), (_game.Holdings.Stamina.Value, _game.Holdings.QuestInProgress));
    }

    [Fact]
    public void Taps_while_a_quest_start_runs_are_ignored_so_the_stamina_is_charged_once()
    {
        var before = _game.Holdings;
        var sky = (Engine.Objects.RectTransform)_game.Icon("Sky").view!.stageIconBtn!.transform;
        // The raw presses below bypass TapIcon, which would scroll by itself, so the icon must be
        // brought into view before its centre is read.
        _game.ShowIcon("Sky");

        // Two fingers in one frame, then a tap on another icon with the panel out of the way.
        var point = sky.GetWorldRect().center;
        // Both fingers go down and up before the host steps, so the two taps reach the icon in the
        // same frame.
        _game.Host.Press(point, finger: 0);
        _game.Host.Press(point, finger: 1);
        _game.Host.Release(point, finger: 0);
        _game.Host.Release(point, finger: 1);
        _game.Host.Step(2);
        // With the panel hidden it can't be what stops the Sea tap; the start already running has
        // to.
        StageSelectTestGame.Panel.Hide();
        _game.TapIcon("Sea");
        _game.StepUntilAt("InGameSky");

        Assert.Equal((before.Stamina.Value - 1, "Sky"), (_game.Holdings.Stamina.Value, _game.Holdings.QuestInProgress));
    }

    [Theory]
    [InlineData(BackendOperation.StartQuest)]
    [InlineData(BackendOperation.RunStampSheet)]
    [InlineData(BackendOperation.GetProgress)]
    public void A_failed_start_or_progress_read_only_hides_the_panel_and_the_next_tap_plays(BackendOperation failing)
    {
        // The fault is used up by one call, so the second tap below can go through with the same
        // operation.
        _game.Backend.Faults.FailNext(failing);

        _game.TapIcon("Farm");
        // The tap shows the panel at once, so its disappearance marks the end of the failed
        // attempt; the five further steps give a late scene change or error window time to appear.
        _game.Host.StepUntil(() => !StageSelectTestGame.Panel.IsShown, 120);
        _game.Host.Step(5);

        Assert.Equal(["Home", "Common"], StageSelectTestGame.Changer.CurrentScenes);
        Assert.Empty(_game.Canvas.GetComponentsInChildren<ErrorWindowPresenter>());
        _game.TapIcon("Farm");
        _game.StepUntilAt("InGameFarm");
    }

    [Fact]
    public void A_stage_id_that_is_no_stage_is_logged_and_changes_nothing()
    {
        var icon = _game.Icon("Sea");
        icon.SetSelectStageIcon("Moon", "Image/UI/Stage/stage_2");

        // Calling the method directly skips the tap, and passing one food leaves the unknown id as
        // the only odd input.
        _game.Title.Game.Run(icon.GoToInGameScene(["sky_cloud_cotton"]));

        Assert.Contains(_game.Host.Logs.AtLeast(LogLevel.Error), entry => entry.Message == SelectStagePresenter.UnknownStageMessage);
        Assert.Equal(["Home", "Common"], StageSelectTestGame.Changer.CurrentScenes);
        Assert.Empty(StageSelectTestGame.Changer.GetAllSceneParameters());
    }

    [Fact]
    public void A_play_whose_quest_gives_no_foods_still_opens_its_stage_with_an_empty_list()
    {
        _game.Title.Game.Run(_game.Icon("Farm").GoToInGameScene([]), 600);
        _game.StepUntilAt("InGameFarm");

        var parameter = Assert.IsType<InGameFarmSceneParameter>(Assert.Single(StageSelectTestGame.Changer.GetAllSceneParameters()));
        Assert.Empty(parameter.AcquirableFoods);
    }

    /// <summary>
    /// The last row shows that ids are matched by case: "Sky" has music, "sky" has none.
    /// </summary>
    [Theory]
    [InlineData("Sky", true)]
    [InlineData("Sea", true)]
    [InlineData("Farm", true)]
    [InlineData("Moon", false)]
    [InlineData("sky", false)]
    public void Each_stage_has_its_music_and_an_id_that_is_no_stage_has_none(string stageId, bool hasMusic) =>
        Assert.Equal(hasMusic, SelectStagePresenter.LoadStageBgm(stageId) != null);

    /// <summary>
    /// In the third row "Foods:sky_mint_2" contains "sky_mint", so it resolves to that same food
    /// and all three food rewards collapse into one. The second row expects honey first, because
    /// the rewards' order counts and not the master list's.
    /// </summary>
    [Theory]
    [InlineData("Coin,Foods:sky_mint,Foods:sky_honey", "sky_mint,sky_honey")]
    [InlineData("Foods:sky_honey,Items:ticket,Foods:sky_mint", "sky_honey,sky_mint")]
    [InlineData("Foods:sky_mint,Coin,Foods:sky_mint_2,Foods:sky_mint", "sky_mint")]
    [InlineData("Coin", "")]
    [InlineData("", "")]
    public void The_foods_of_a_play_are_the_food_rewards_in_their_order_each_once(string itemIds, string expected)
    {
        string[] master = ["sky_mint", "sky_honey"];
        // Dropping empty entries turns the empty row into no rewards at all, not one reward with a
        // blank id.
        var rewards = itemIds.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(id => new Reward(id, 1));

        // The lookup answers an empty string for a reward that is no food, such as "Coin", and
        // such rewards must not reach the list.
        var foods = SelectStagePresenter.AcquirableFoodsOf(rewards, item => master.FirstOrDefault(id => item.Contains(id, StringComparison.Ordinal)) ?? "");

        Assert.Equal(expected, string.Join(',', foods));
    }
}
