using Common.Scene;
using Common.UI;
using Microsoft.Extensions.Logging;
using Velto.Scene;

namespace Velto.Presenter;

// The sign-in's five steps, each announced on the progress line. A step that fails, or throws, shows
// its window and ends the sign-in; nothing after it runs.
public sealed partial class TitlePresenter
{
    /// <summary>The title of every sign-in error window.</summary>
    public const string LoginErrorTitle = "ログインエラー";

    /// <summary>The progress line of each step, in order.</summary>
    public static readonly IReadOnlyList<string> ProgressTexts =
    [
        "ユーザ認証中です",
        "ゲームデータの取得中です",
        "サーバ情報を更新中です",
        "ユーザデータの取得中です",
        "サービスのセットアップ中です",
    ];

    /// <summary>The failure message of the account step.</summary>
    public const string LoginFailedMessage = "ユーザ認証に失敗しました。\n端末の通信状態を確認してください。";

    /// <summary>The failure message of the master-data step.</summary>
    public const string MasterFailedMessage = "ゲームデータの取得に失敗しました。\nアプリのキャッシュを削除して再度お試しください。";

    /// <summary>The failure message of the server-jobs step.</summary>
    public const string JobQueueFailedMessage = "サーバ情報の更新に失敗しました。\n端末の通信状態を確認してください。";

    /// <summary>The failure message of the player-data step.</summary>
    public const string UserDataFailedMessage = "ユーザデータの取得に失敗しました。\n端末の通信状態を確認してください。";

    /// <summary>
    /// Signs in and prepares the game, then changes to the home screen; ends at once while another
    /// sign-in runs or its error window waits for an answer.
    /// </summary>
    public async Task TryLogInProcess()
    {
        if (_isBusy)
        {
            return;
        }
        _isBusy = true;
        // The sign-in that held the previous source has ended; its token is no longer read.
        _cts?.Dispose();
        _cts = new CancellationTokenSource();
        var ctx = _cts.Token;
        View.StopFadeInOut();
        View.StartVeltoAnimation();

        if (!await RunStep(0, LoginFailedMessage, () => UserAccountPresenter.Instance!.TryLoginAsync(ctx))
            || !await RunStep(1, MasterFailedMessage, LoadMasters)
            || !await RunStep(2, JobQueueFailedMessage, () => RunRemainedJobs(ctx))
            || !await RunStep(3, UserDataFailedMessage, () => GS2ConnectPresenter.Instance!.FetchUserInfoAll()))
        {
            return;
        }

        View.SetProgressText(ProgressTexts[4]);
        _cts.Dispose();
        _cts = null;
        try
        {
            // The advertisement service readies itself in the background; the game does not wait for it.
            AdsPresenter.Instance!.Initialize();
            View.SetProgressText(string.Empty);
            LoadingPanelManager.Instance!.Hide();
            await SceneChanger.Instance!.ChangeScene<HomeScene>();
        }
        catch (Exception)
        {
            // The change has logged its failure; the title asks for a touch again, which signs in anew.
            View.StopVeltoAnimation();
            View.StartFadeInOut();
        }
        finally
        {
            _isBusy = false;
        }
    }

    private async Task<bool> RunStep(int step, string failureMessage, Func<Task<bool>> run)
    {
        View.SetProgressText(ProgressTexts[step]);
        bool succeeded;
        try
        {
            succeeded = await run();
        }
        catch (Exception e)
        {
            // Unexpected, yet the player must not be left at a title that ignores touches.
            _logger.LogError(e, "Sign-in step {Step} failed unexpectedly.", step + 1);
            succeeded = false;
        }
        if (!succeeded)
        {
            OnErrorHandle(failureMessage, LoginErrorTitle);
        }
        return succeeded;
    }

    private static async Task<bool> LoadMasters()
    {
        var masters = MasterDataPresenter.Instance!;
        await masters.Setup();
        return masters.IsSuccessLoadMaster;
    }

    // The drain reports a failure or a cancellation only through its error action.
    private static async Task<bool> RunRemainedJobs(CancellationToken ctx)
    {
        var failed = false;
        await GS2ConnectPresenter.Instance!.RunAllRemainedJobQueue(ctx, _ => failed = true);
        return !failed;
    }
}
