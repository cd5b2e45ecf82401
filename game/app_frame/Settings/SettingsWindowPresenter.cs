using Engine.Device;
using Engine.Objects;
using R3;
using Velto.View;
using Velto.View.Window;

#pragma warning disable IDE1006 // Template field names as the settings window's template sets them.

namespace Velto.Presenter.Window;

/// <summary>
/// The in-game settings window, opened from Home: the two volume sliders are heard at once, kept with
/// OK and undone with Cancel; the licence panel; the contact, terms and privacy pages; the user-id copy.
/// </summary>
public sealed class SettingsWindowPresenter : BaseWindowPresenter<SettingsWindowPresenter>
{
    /// <summary>The window's template, under the windows' folder.</summary>
    public const string TemplateName = "SettingsWindow";

    public const string Title = "設定";

    /// <summary>The window's view, the same object as <see cref="BaseWindowPresenter{T}.baseWindowView"/> (template data).</summary>
    public SettingsWindowView? windowView;

    private SettingsWindowView View => windowView != null
        ? windowView!
        : throw new InvalidOperationException("The settings window's template sets its SettingsWindowView on the presenter.");

    /// <summary>
    /// Creates the window from its template under <paramref name="parent"/> (the calling screen's canvas)
    /// with the sliders at the live volumes, titled, with OK and Cancel, and opens it.
    /// </summary>
    /// <exception cref="InvalidOperationException">The template is not registered, or holds no settings window.</exception>
    public static SettingsWindowPresenter Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = AssetManagePresenter.Instance!.LoadWindowTemplate(TemplateName)
            ?? throw new InvalidOperationException($"There is no window template '{TemplateName}'; the game registers it with the other windows.");
        var window = Instantiate(template, parent);
        var presenter = window.GetComponent<SettingsWindowPresenter>();
        if (presenter == null)
        {
            Destroy(window);
            throw new InvalidOperationException($"The template '{TemplateName}' holds no {nameof(SettingsWindowPresenter)}.");
        }
        var (bgm, se) = GetCurrentSliderValues();
        presenter!.View.SetupView(bgm, se).SetTitle(Title).SetButtonType(BaseWindowView.ButtonType.Double);
        presenter.Open();
        return presenter;
    }

    /// <summary>Where the two sliders stand for the live music and effect levels.</summary>
    public static (float Bgm, float Se) GetCurrentSliderValues()
    {
        var audio = AudioPresenter.Instance!;
        return (VolumeMapping.ToSliderValue(audio.CurrentBgmVolume), VolumeMapping.ToSliderValue(audio.CurrentSeVolume));
    }

    /// <summary>
    /// The base window's OK and Cancel, then the sliders (which set the live levels once at once, as
    /// their streams start with the current value), the licence panel and its way back, the three
    /// document links and the user-id copy.
    /// </summary>
    public override void Bind()
    {
        base.Bind();
        var view = View;
        view.OnBgmVolumeChangedObservable.Subscribe(OnChangedBgmVolumeSlider).AddTo(this);
        view.OnSeVolumeChangedObservable.Subscribe(OnChangedSeVolumeSlider).AddTo(this);
        view.LicenceButtonObservable.Subscribe(_ => OnClickLicenceButton()).AddTo(this);
        view.LicenceBackButtonObservable.Subscribe(_ => BackToMainView()).AddTo(this);
        view.ContactButtonObservable.Subscribe(_ => DocumentLinks.Open(DocumentLinks.ContactSettingKey)).AddTo(this);
        view.TermsOfServiceButtonObservable.Subscribe(_ => DocumentLinks.Open(DocumentLinks.TermsOfServiceSettingKey)).AddTo(this);
        view.PrivacyPolicyButtonObservable.Subscribe(_ => DocumentLinks.Open(DocumentLinks.PrivacyPolicySettingKey)).AddTo(this);
        view.UserIdCopyButtonObservable.Subscribe(_ => CopyUserId()).AddTo(this);
    }

    /// <summary>Shows the main panel with the sliders at the live levels, then opens the window.</summary>
    public override void Open()
    {
        BackToMainView();
        View.Open();
    }

    /// <summary>Closes the window; it stays for the next opening.</summary>
    public override void Close() => View.Close();

    /// <summary>The main panel, with the sliders placed from the live levels.</summary>
    public void BackToMainView()
    {
        var (bgm, se) = GetCurrentSliderValues();
        View.SetupView(bgm, se);
    }

    /// <summary>Sets the live music level from the slider; nothing is stored.</summary>
    public void OnChangedBgmVolumeSlider(float bgmVolume) =>
        AudioPresenter.Instance!.ChangeBgmVolume(VolumeMapping.ToLevel(bgmVolume));

    /// <summary>Sets the live effects level from the slider; nothing is stored.</summary>
    public void OnChangedSeVolumeSlider(float seVolume) =>
        AudioPresenter.Instance!.ChangeSeVolume(VolumeMapping.ToLevel(seVolume));

    /// <summary>Shows the licence panel.</summary>
    public void OnClickLicenceButton() => View.ShowLicenceView();

    /// <summary>OK: closes the window and stores the live levels.</summary>
    public override void OnYesClick()
    {
        Close();
        AudioPresenter.Instance!.SaveAudioSettings();
    }

    /// <summary>Cancel: closes the window and goes back to the stored levels.</summary>
    public override void OnNoClick()
    {
        Close();
        AudioPresenter.Instance!.ResetAudioSettings();
    }

    private static void CopyUserId()
    {
        if (UserDataPresenter.Instance!.UserInfoModel.UserId is { Length: > 0 } userId)
        {
            Clipboard.SetText(userId);
        }
    }
}
