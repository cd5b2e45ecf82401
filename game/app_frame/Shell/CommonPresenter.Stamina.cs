using Backend;
using Common;
using Common.UI;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using R3;
using Velto.Platform.Ads;

namespace Velto.Presenter;

public sealed partial class CommonPresenter
{
    /// <summary>The stamina one finished video recovers.</summary>
    public const int RewardedStamina = 1;

    private readonly StaminaRecoverSchedule _schedule = new();
    private IDisposable? _staminaRecoverCallDisposable;
    private IDisposable? _staminaRecoverTimeUpdateDisposable;
    private long _countdownSeconds;

    /// <summary>
    /// Asks the backend for the stamina (the hearts follow through the player data) and arms the countdown
    /// to the next recovery: a one-shot timer that asks again then, and a one-second tick of the text. A
    /// failed fetch leaves the header as it was; a full stamina hides the countdown.
    /// </summary>
    public async Task FetchStamina()
    {
        var (success, nextRecoverAt) = await GS2ConnectPresenter.Instance!.FetchStamina();
        if (!success || this == null)
        {
            return;
        }
        CancelStaminaTimers();
        if (nextRecoverAt == 0)
        {
            _schedule.Reset();
            Header.HideStaminaRecoverTimeText();
            return;
        }
        var (delay, countdown) = _schedule.Arm(nextRecoverAt, TimeUtility.GetCurrentLocalSystemTimeByUnixTime());
        _staminaRecoverCallDisposable = Observable.Timer(delay).Subscribe(_ => FetchStamina().Forget()).AddTo(this);
        _countdownSeconds = countdown;
        _staminaRecoverTimeUpdateDisposable = Observable.Interval(TimeSpan.FromSeconds(1)).Subscribe(_ =>
        {
            _countdownSeconds = Math.Max(0, _countdownSeconds - 1);
            Header.SetStaminaRecoverTimeText(_countdownSeconds);
        }).AddTo(this);
    }

    private void CancelStaminaTimers()
    {
        _staminaRecoverCallDisposable?.Dispose();
        _staminaRecoverTimeUpdateDisposable?.Dispose();
        _staminaRecoverCallDisposable = null;
        _staminaRecoverTimeUpdateDisposable = null;
    }

    private void HeaderBind() =>
        Header.StaminaButtonClickObservable.Subscribe(_ => ShowStaminaVideo()).AddTo(this);

    private void ShowStaminaVideo()
    {
        var ads = AdsPresenter.Instance!;
        ads.OnAdsDidFinishAction = OnStaminaVideoFinished;
        ads.ShowRewardedVideo();
    }

    private void OnStaminaVideoFinished(string placementId, ShowResult showResult)
    {
        if (showResult != ShowResult.Finished || this == null)
        {
            return;
        }
        RecoverStaminaByVideo().Forget();
    }

    /// <summary>
    /// Grants the watched video's stamina to the signed-in player through the player's own session, after
    /// the access token is checked (and renewed when it has expired, so a long idle does not lose the
    /// reward), then shows the new stamina. The request ends with the shell.
    /// </summary>
    private async Task RecoverStaminaByVideo()
    {
        var panel = LoadingPanelManager.Instance!;
        panel.Show(LoadingPanelManager.LoadingPanelType.Alpha);
        try
        {
            var account = UserAccountPresenter.Instance!;
            var lifetime = GetCancellationTokenOnDestroy();
            if (!await account.CheckAccessTokenExpired(lifetime) || account.Gs2 is not { } client || account.Session is not { } session)
            {
                Log.Warning("The video's stamina was not granted: the player is not signed in.");
                return;
            }
            await client.RecoverStaminaByUserIdAsync(
                session,
                new RecoverStaminaByUserIdRequest("stamina", "main_stamina", session.AccessToken.UserId, RewardedStamina),
                lifetime);
            if (this != null)
            {
                await FetchStamina();
            }
        }
        catch (BackendException e)
        {
            Log.Warning("The video's stamina was not granted: " + e.Message);
        }
        catch (OperationCanceledException)
        {
            // The shell was unloaded before the reply; the next screen's header shows the stamina.
        }
        finally
        {
            panel.Hide();
        }
    }
}
