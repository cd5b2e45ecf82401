using System.ComponentModel;
using Common;
using Common.Scene;
using Config;
using Engine.Hosting;
using Engine.Logging;
using Engine.Storage;
using Engine.Tasks;
using Velto.Presenter;
using static Velto.Presenter.TutorialPresenter;

/// <summary>
/// The debug options, listed by the debug console under their categories: recover stamina, delete the
/// local data, open the font check, restart, and pass the tutorial. One object per game host.
/// </summary>
public sealed class VeltoOptions : INotifyPropertyChanged
{
    /// <summary>The stamina one press of the stamina option recovers.</summary>
    public const int RecoverStaminaValue = 5;

    private static readonly HostLocal<VeltoOptions> Instance = new(() => new VeltoOptions());

    private bool _isBusyToRecoverStamina;

    /// <summary>The options of the game on the calling thread's host.</summary>
    public static VeltoOptions Current => Instance.Value;

    /// <summary>The options have no properties to show; the console's contract asks for the event.</summary>
    public event PropertyChangedEventHandler? PropertyChanged
    {
        add { }
        remove { }
    }

    /// <summary>True while a stamina recovery runs.</summary>
    public bool IsBusyToRecoverStamina => _isBusyToRecoverStamina;

    /// <summary>Recovers stamina through the backend; ignored while a recovery runs.</summary>
    [Category("スタミナ")]
    [DisplayName("スタミナ回復")]
    public void スタミナ回復()
    {
        if (_isBusyToRecoverStamina)
        {
            return;
        }
        RecoverStaminaAsync().Forget();
    }

    /// <summary>
    /// Deletes the game's own data folder (the stored account, home set-up, volumes and album; the path is
    /// checked first) and every preference. The running game stays signed in until it is restarted.
    /// </summary>
    [Category("ローカル")]
    [DisplayName("データ全削除")]
    public void データ全削除()
    {
        PersistentDataStorageUtility.DeleteAll();
        Preferences.DeleteAll();
    }

    /// <summary>Opens the font check alone, in place of every loaded scene.</summary>
    [Category("データチェック")]
    [DisplayName("フォントチェッカー起動")]
    public void フォントチェッカー起動() => LoadAlone(SceneNames.FontFailed);

    /// <summary>Starts the game again from "Setup", in place of every loaded scene; the run's services stay.</summary>
    [Category("再起動")]
    [DisplayName("再起動")]
    public void 再起動() => LoadAlone(SceneNames.Setup);

    /// <summary>Stores the tutorial as finished, so no screen shows its tutorial piece again.</summary>
    [Category("チュートリアル")]
    [DisplayName("チュートリアル突破")]
    public void CompleteTutorial() => TutorialProgressStore.Save(TutorialProgress.Finish);

    /// <summary>
    /// Recovers <see cref="RecoverStaminaValue"/> of the signed-in player's stamina, then fetches it so the
    /// header shows it. A refusal (not signed in) or a backend error only reaches the log.
    /// </summary>
    public async Task RecoverStaminaAsync()
    {
        _isBusyToRecoverStamina = true;
        try
        {
            var connect = GS2ConnectPresenter.Instance!;
            var failure = await connect.RecoverOwnStamina(RecoverStaminaValue, connect.Ctx);
            if (failure is not null)
            {
                Log.Warning("The debug stamina was not recovered: " + failure);
                return;
            }
            await connect.FetchStamina();
        }
        finally
        {
            _isBusyToRecoverStamina = false;
        }
    }

    /// <summary>Does nothing: no property of the options changes.</summary>
    public void OnPropertyChanged(string propertyName)
    {
    }

    // Past the screen changer, which is then told that the loaded scene is the whole screen.
    private static void LoadAlone(string sceneName)
    {
        _ = SceneChanger.Instance!.LoadSceneAlone(sceneName);
    }
}
