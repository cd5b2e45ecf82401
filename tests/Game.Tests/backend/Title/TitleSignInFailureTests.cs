/*
 * Breaks one step of the title's sign-in and checks the window, the retry, the cancel and the
 * return to waiting. Failures are set up in three ways: a backend fault for the next call of an
 * operation, a device made unreachable, and a Home scene that throws when it is created. After a
 * touch the tests step frames until the window or the home screen appears, and only then check
 * texts, accounts and log lines.
 */
using Backend;
using Engine.Device;
using Engine.Objects;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.Backend.Title;

/// <summary>Failed sign-in steps: their windows, the retry and the way back to waiting for a touch.</summary>
public sealed class TitleSignInFailureTests : TestDevice
{
    /// <summary>
    /// Each row pairs the backend call to break with the message its window must show; a failing
    /// RunJob, for instance, expects JobQueueFailedMessage.
    /// </summary>
    public static TheoryData<BackendOperation, string> FailingSteps => new()
    {
        { BackendOperation.Login, TitlePresenter.LoginFailedMessage },
        { BackendOperation.RunJob, TitlePresenter.JobQueueFailedMessage },
        { BackendOperation.GetStamina, TitlePresenter.UserDataFailedMessage },
    };

    [Theory]
    [MemberData(nameof(FailingSteps))]
    public void A_failed_step_shows_its_window_and_ok_repeats_the_whole_sign_in_without_a_second_account(BackendOperation failing, string message)
    {
        using var title = new TitleTestGame(Device);
        // One call fails, so the repeat started by OK meets no fault.
        title.Backend.Faults.FailNext(failing);

        title.TouchScreen();
        title.StepUntil(() => title.IsErrorWindowOpen);
        Assert.Equal(TitlePresenter.LoginErrorTitle, title.ErrorWindow!.view!.titleText!.text);
        Assert.Equal(message, title.ErrorWindow!.view!.messageText!.text);

        // The window waits for an answer: no second sign-in starts meanwhile.
        Assert.True(title.Presenter.TryLogInProcess().IsCompleted);
        Assert.Equal(TitleView.TapToStart, title.ProgressText);
        Assert.False(title.View.velto!.activeSelf);

        title.PressErrorOk();
        title.StepUntil(() => title.IsAtHome);
        // OK repeats the whole sign-in, so an account made by the failed pass has to be reused, or
        // the list would hold two.
        Assert.Single(title.Admin.ListAccounts());
        Assert.Equal(300, UserDataPresenter.Instance!.Coin.CurrentValue);
    }

    [Fact]
    public void When_the_change_to_home_fails_the_title_asks_for_a_touch_again()
    {
        // The host is built directly because TitleTestGame has no way to replace a scene. The
        // factory throws, so the backend steps pass and the last change fails.
        using var game = GameTestHost.AtTitle(arrange: scenes => scenes.Register("Home", () => throw new InvalidOperationException("no home today")), device: Device);
        var presenter = EngineObject.FindFirstActive<TitlePresenter>()!;
        var view = presenter._titleView!;
        game.Host.StepUntil(() => view.TapToStartSequence is not null);

        // Called directly, not by a touch, to get hold of the task and see how it ends.
        var signIn = presenter.TryLogInProcess();
        game.Host.StepUntil(() => signIn.IsCompleted, 600);

        // The scene's exception must not escape through the task; it is looked for in the log
        // below.
        Assert.True(signIn.IsCompletedSuccessfully);
        Assert.Equal(TitleView.TapToStart, view.networkProgressText!.text);
        Assert.NotNull(view.TapToStartSequence);
        Assert.False(presenter.IsBusy);
        Assert.Contains(game.Host.Logs.Lines, line => line.Message.Contains("no home today", StringComparison.Ordinal));
    }

    [Fact]
    public void After_two_failures_one_ok_signs_in_once()
    {
        using var title = new TitleTestGame(Device);
        // Two faults cover the first try and the first retry, so the third login passes.
        title.Backend.Faults.FailNext(BackendOperation.Login, 2);

        title.TouchScreen();
        title.StepUntil(() => title.IsErrorWindowOpen);
        title.PressErrorOk();
        // Right after the press the first window may still be open, so an open window alone proves
        // nothing. The second "The login failed" line shows that the retry has failed too.
        title.StepUntil(() => title.Game.Host.Logs.Lines.Count(l => l.Message.StartsWith("The login failed", StringComparison.Ordinal)) == 2 && title.IsErrorWindowOpen);
        title.PressErrorOk();
        title.StepUntil(() => title.IsAtHome);

        // An OK handler left over from the first window would start a further sign-in and log this
        // line again.
        Assert.Single(title.Game.Host.Logs.Lines, l => l.Message == "ログインに成功しました。");
    }

    [Fact]
    public void Cancel_returns_to_waiting_and_the_next_touch_signs_in()
    {
        using var title = new TitleTestGame(Device);
        title.Backend.Faults.FailNext(BackendOperation.Login);
        title.TouchScreen();
        title.StepUntil(() => title.IsErrorWindowOpen);

        title.PressErrorCancel();
        // SignInToHome below touches the title just once, so the window must be out of the way by
        // then.
        title.StepUntil(() => title.IsErrorWindowClosed);
        Assert.False(title.Presenter.IsBusy);
        Assert.NotNull(title.View.TapToStartSequence);

        title.SignInToHome();
    }

    [Fact]
    public void Going_offline_while_the_server_jobs_run_ends_the_sign_in_with_their_window()
    {
        using var title = new TitleTestGame(Device);
        title.TouchScreen();
        // Waits for the third progress text, so the login is already done; cut off earlier, the
        // sign-in would end with LoginFailedMessage.
        title.StepUntil(() => title.ProgressText == TitlePresenter.ProgressTexts[2]);

        Application.forceUnreachable = true;
        title.StepUntil(() => title.IsErrorWindowOpen);

        Assert.Equal(TitlePresenter.JobQueueFailedMessage, title.ErrorWindow!.view!.messageText!.text);
        Assert.DoesNotContain("Home", GameTestHost.LoadedScenes);
    }
}
