/*
 * Runs the whole sign-in against the local backend, on a first start, on a second start and with
 * the network cut off. TitleTestGame supplies the touches and records the progress texts while it
 * steps; the tests then compare those texts, the server's account list and the player data held by
 * the presenters. The device folder is what links two games in one test, so the first is disposed
 * before the second starts.
 */
using Engine.Device;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.Backend.Title;

/// <summary>The title's sign-in end to end, over the real local backend of a test device.</summary>
public sealed class TitleSignInTests : TestDevice
{
    [Fact]
    public void A_first_start_signs_in_through_the_five_steps_in_order_and_reaches_home_with_the_new_players_goods()
    {
        using var title = new TitleTestGame(Device);
        Assert.Equal(TitleView.TapToStart, title.ProgressText);

        // SignInToHome touches again, so the title gets two touches. A second sign-in would show
        // up below as repeated steps or another account.
        title.TouchScreen();
        title.SignInToHome();

        AssertInOrderOfTheSteps(title.ShownTexts);
        // The line is sampled once a frame, so a short step can pass unseen; just the first and
        // fourth texts are required.
        Assert.Contains(TitlePresenter.ProgressTexts[0], title.ShownTexts);
        Assert.Contains(TitlePresenter.ProgressTexts[3], title.ShownTexts);
        Assert.Single(title.Admin.ListAccounts());
        Assert.Equal(300, UserDataPresenter.Instance!.Coin.CurrentValue);
        Assert.Equal(5, UserDataPresenter.Instance!.Stamina.CurrentValue);
        Assert.False(GameTestHost.Panel.IsShown);
        Assert.True(AdsPresenter.Instance!.Service.IsInitialized);
        Assert.DoesNotContain("Title", GameTestHost.LoadedScenes);
    }

    [Fact]
    public void A_second_start_on_the_device_signs_in_with_the_stored_account_and_makes_none()
    {
        string firstUser;
        using (var first = new TitleTestGame(Device))
        {
            first.SignInToHome();
            firstUser = UserDataPresenter.Instance!.UserInfoModel.UserId!;
        }

        using var second = new TitleTestGame(Device);
        second.SignInToHome();

        // Assert.Single hands back the one account, which must be the one the first start made.
        Assert.Equal(firstUser, Assert.Single(second.Admin.ListAccounts()).UserId);
        Assert.Equal(firstUser, UserDataPresenter.Instance!.UserInfoModel.UserId);
        Assert.True(second.Game.Host.Logs.Contains("ローカルのユーザデータが見つかりました。"));
    }

    [Fact]
    public void Offline_the_account_step_fails_with_its_window_and_ok_signs_in_once_back_online()
    {
        using var title = new TitleTestGame(Device);
        // Set after the constructor has reached the title, so the sign-in alone runs offline.
        Application.forceUnreachable = true;

        title.TouchScreen();
        title.StepUntil(() => title.IsErrorWindowOpen);

        var window = title.ErrorWindow!.view!;
        Assert.Equal(TitlePresenter.LoginErrorTitle, window.titleText!.text);
        Assert.Equal(TitlePresenter.LoginFailedMessage, window.messageText!.text);
        Assert.Equal(TitleView.TapToStart, title.ProgressText);
        Assert.False(title.View.velto!.activeSelf);
        // The sign-in still counts as running while its window waits for an answer, although the
        // title already shows its idle text.
        Assert.True(title.Presenter.IsBusy);
        Assert.Empty(title.Admin.ListAccounts());

        Application.forceUnreachable = false;
        title.PressErrorOk();
        title.StepUntil(() => title.IsAtHome);

        Assert.Single(title.Admin.ListAccounts());
        Assert.Equal(300, UserDataPresenter.Instance!.Coin.CurrentValue);
    }

    /// <summary>
    /// Turns the shown texts into step indexes, dropping others such as TapToStart. Gaps are fine:
    /// [0, 1, 3] passes. [0, 2, 1] fails the order check, and [0, 1, 1], possible when another text
    /// came between, fails the check for repeats.
    /// </summary>
    private static void AssertInOrderOfTheSteps(IReadOnlyList<string> shown)
    {
        var steps = shown.Where(TitlePresenter.ProgressTexts.Contains).Select(text => TitlePresenter.ProgressTexts.ToList().IndexOf(text)).ToList();
        Assert.Equal(steps.Order(), steps);
        Assert.Equal(steps.Distinct(), steps);
    }
}
