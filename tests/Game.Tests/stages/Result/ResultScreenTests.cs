/*
 * Follows the result screen from opening to leaving: coins, header count-up, food icons, the
 * tutorial and the way home. Most tests build a `ResultTestGame`, open the screen with or without
 * a `ResultSceneParameter`, step a number of seconds and compare what is shown at that moment. The
 * times are measured from the opening, so consecutive `StepSeconds` calls add up to one timeline.
 * The player starts with 130 coins, which is why an award of 20 ends at 150.
 */
using Engine.Timing;
using Microsoft.Extensions.Logging;
using Velto.Presenter;
using Velto.SceneData;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.Stages.Result;

public sealed class ResultScreenTests
{
    /// <summary>
    /// Reads the first three ids of the loaded food table, so it can only be called once a
    /// `ResultTestGame` exists and needs at least three rows.
    /// </summary>
    private static (string A, string B, string C) ThreeFoods()
    {
        var foods = MasterDataPresenter.Instance!.Foods!.Foods;
        return (foods[0].Id, foods[1].Id, foods[2].Id);
    }

    [Fact]
    public void The_coins_show_at_once_the_header_counts_up_after_1_75_s_and_the_foods_appear_a_second_apart_skipping_none_gathered()
    {
        using var game = new ResultTestGame();
        var (a, b, c) = ThreeFoods();
        // The middle food has a count of zero and must get neither an icon nor a second of
        // waiting.
        var foods = new Dictionary<string, int> { [a] = 2, [b] = 0, [c] = 1 };
        game.OpenResult(new ResultSceneParameter(foods, 20));

        Assert.Equal("20", game.PointView.scoreText!.text);
        Assert.Equal(0f, ResultTestGame.Common.footerCanvasGroup!.alpha);
        Assert.False(Velto.Common.UI.ScreenTapEffectManager.Instance!.Disable);

        // "Collect" pops the coin board.
        game.StepSeconds(0.15);
        Assert.True(game.PointView.transform.localScale.X > 1.05f, "the board pops");
        // This reaches 0.15 + 1.55 = 1.70 s, just short of the 1.75 s at which the header starts
        // counting, so it must still read 130.
        game.StepSeconds(1.55);
        Assert.Contains(game.Host.AudioRecorder!.Sounding, s => s.Clip.EndsWith("result_bgm", StringComparison.Ordinal) && s.Loop);
        Assert.Equal("130", ResultTestGame.HeaderCoin);
        // Now at 1.80 s plus the full length of the count, the header has added the 20 coins to
        // 130.
        game.StepSeconds(0.1 + HeaderCountSeconds);
        Assert.Equal("150", ResultTestGame.HeaderCoin);
        game.StepSeconds(2);

        Assert.Equal([a, c], game.Revealed.Select(r => r.FoodId));
        // The first food comes at once and the next about one second later. Had the food with a
        // count of zero taken a turn, the second icon would come near 2 s.
        Assert.InRange(game.Revealed[0].At, 0f, 0.05f);
        Assert.InRange(game.Revealed[1].At, 0.98f, 1.05f);
        var icon = game.Presenter!.foodIconContainer!.GetChild(0).gameObject.GetComponent<FoodIconWithRarityFramePresenter>()!;
        // The amount is the count given for the first food, and a scale of 1 shows that its
        // appearance has finished.
        Assert.Equal(("x2", 1f), (icon.view!.amountText!.text, icon.transform.localScale.X));
    }

    private const double HeaderCountSeconds = Velto.View.HeaderView.CoinCountSeconds;

    [Fact]
    public void A_stopped_game_clock_holds_the_count_up_and_the_next_food()
    {
        using var game = new ResultTestGame();
        var (a, _, c) = ThreeFoods();
        game.OpenResult(new ResultSceneParameter(new Dictionary<string, int> { [a] = 1, [c] = 3 }, 20));
        // `StepSeconds` counts frames, not game time, so 180 frames still run while the game clock
        // stands. The first food needs no waiting and is there; the second food and the count-up
        // are held.
        Time.timeScale = 0;
        game.StepSeconds(3);
        Assert.Equal(("130", 1), (ResultTestGame.HeaderCoin, game.IconCount));

        Time.timeScale = 1;
        // With the clock running again, the wait and the count go on from where they stopped: 1.8
        // s passes both the 1 s food gap and the 1.75 s delay.
        game.StepSeconds(1.8 + HeaderCountSeconds);
        Assert.Equal(("150", 2), (ResultTestGame.HeaderCoin, game.IconCount));
    }

    [Fact]
    public void Without_a_result_nothing_is_shown_or_counted_and_the_screen_still_works()
    {
        using var game = new ResultTestGame();
        game.OpenResult(null);
        // Three seconds is past the moment the header would have counted, so 130 here means that
        // nothing was added.
        game.StepSeconds(3);

        Assert.Equal(("0", 0, "130"), (game.PointView.scoreText!.text, game.IconCount, ResultTestGame.HeaderCoin));
        Assert.Empty(game.Host.Logs.AtLeast(LogLevel.Error));
    }

    [Fact]
    public void Without_common_the_coins_still_show_and_nothing_is_counted_or_hidden()
    {
        using var game = new ResultTestGame();
        var (a, _, _) = ThreeFoods();
        var changer = Common.Scene.SceneChanger.Instance!;
        // The reloaded screen takes its result from the scene changer, so the parameter has to be
        // stored before the reload starts.
        changer.ClearSceneParameter();
        changer.AddSceneParameter(new ResultSceneParameter(new Dictionary<string, int> { [a] = 4 }, 20));
        // "Result" alone, as a debug restart loads it.
        var reload = changer.ReloadScene("Result");
        game.Host.StepUntil(() => reload.isDone);
        // Being loaded is not enough: this waits until the presenter exists and has written its
        // coins. `is var p` also matches null, hence the separate null check.
        game.Host.StepUntil(() => Engine.Objects.EngineObject.FindFirstActive<ResultPresenter>() is var p && p != null && p._resultPointView!.scoreText!.text == "20");
        var presenter = Engine.Objects.EngineObject.FindFirstActive<ResultPresenter>()!;
        // 180 frames are about 3 s, beyond both the food's appearance and the header's delay, so a
        // failure caused by the absent header would have surfaced.
        game.Host.Step(180);

        Assert.Equal(1, presenter.foodIconContainer!.childCount);
        Assert.DoesNotContain("Common", Game.Tests.Support.GameTestHost.LoadedScenes);
    }

    [Fact]
    public void A_double_click_on_the_home_button_changes_once_asking_home_for_coin_stamina_and_foods()
    {
        using var game = new ResultTestGame();
        game.OpenResult(new ResultSceneParameter(new Dictionary<string, int>(), 5));
        game.StepSeconds(0.2);
        var button = game.Presenter!._resultToHomeView!.commonButton!;
        // Clearing the log here leaves only the messages caused by the clicks below.
        game.Host.Logs.Clear();

        // Both clicks land before the change's first frame.
        AppFrame.Shell.ShellTestGame.Click(button);
        AppFrame.Shell.ShellTestGame.Click(button);
        game.Title.StepUntil(() => game.Title.IsAtHome);

        var stored = Common.Scene.SceneChanger.Instance!.GetAllSceneParameters();
        // Only the parameter for Home may be left in the changer; the result's own parameter must
        // be gone.
        var home = Assert.IsType<HomeSceneParameter>(Assert.Single(stored));
        Assert.Equal((true, true, true, false), (home.NeedUpdateCoin, home.NeedUpdateStamina, home.NeedUpdateFoods, home.NeedUpdateDishes));
        // The second click is refused with exactly one log line, which shows that it did reach the
        // changer.
        Assert.Single(game.Host.Logs.Lines, l => l.Message.Contains("Another ChangeScene is running.", StringComparison.Ordinal));
        Assert.Equal(["Home", "Common"], Common.Scene.SceneChanger.Instance.CurrentScenes);
    }

    [Theory]
    [InlineData(TutorialPresenter.TutorialProgress.Result, true)]
    [InlineData(TutorialPresenter.TutorialProgress.HomeToCook, false)]
    public void The_result_tutorial_is_placed_only_at_its_step(TutorialPresenter.TutorialProgress progress, bool placed)
    {
        using var game = new ResultTestGame();
        // The template and the saved progress must both be in place before the screen opens, since
        // they decide whether the tutorial is placed. The marker component makes the placed object
        // easy to find.
        game.Host.Templates.Register(ResultSceneBuilder.TutorialTemplatePath, () => new Engine.Objects.GameObject("TutorialResult", typeof(TutorialMarker)));
        TutorialProgressStore.Save(progress);
        game.OpenResult(null);

        Assert.Equal(placed, Engine.Objects.EngineObject.FindFirstActive<TutorialMarker>() != null);
    }

    private sealed class TutorialMarker : Engine.Objects.Behaviour;
}
