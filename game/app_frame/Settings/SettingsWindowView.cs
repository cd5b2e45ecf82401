using Common.UI;
using Engine.Objects;
using Engine.UI;
using R3;
using Velto.View.Window;

#pragma warning disable IDE1006 // Template field names as the settings window's template sets them.

namespace Velto.View;

/// <summary>
/// The in-game settings window: the main panel with the music and effect sliders, the licence, contact,
/// terms and privacy buttons and the user-id copy button, and the licence panel.
/// </summary>
public sealed class SettingsWindowView : BaseWindowView
{
    /// <summary>The music slider (template data).</summary>
    public Slider? bgmVolumeSlider;

    /// <summary>The effects slider (template data).</summary>
    public Slider? seVolumeSlider;

    /// <summary>Shows the licence panel (template data).</summary>
    public CommonButton? licenceButton;

    /// <summary>Opens the contact form (template data).</summary>
    public CommonButton? contactButton;

    /// <summary>Opens the terms of service (template data).</summary>
    public CommonButton? termsOfServiceButton;

    /// <summary>Opens the privacy policy (template data).</summary>
    public CommonButton? privacyPolicyButton;

    /// <summary>Copies the player's user id (template data).</summary>
    public CommonButton? userIdCopyButton;

    /// <summary>Goes back from the licence panel to the main panel (template data).</summary>
    public CommonButton? licenceBackButton;

    /// <summary>The panels: 0 the main panel, 1 the licence panel (template data).</summary>
    public GameObject[] settingPanels = [];

    /// <summary>The music slider's value now and at every change.</summary>
    public Observable<float> OnBgmVolumeChangedObservable => ValuesOf(bgmVolumeSlider);

    /// <summary>The effects slider's value now and at every change.</summary>
    public Observable<float> OnSeVolumeChangedObservable => ValuesOf(seVolumeSlider);

    public Observable<Unit> LicenceButtonObservable => ClicksOf(licenceButton);

    public Observable<Unit> ContactButtonObservable => ClicksOf(contactButton);

    public Observable<Unit> TermsOfServiceButtonObservable => ClicksOf(termsOfServiceButton);

    public Observable<Unit> PrivacyPolicyButtonObservable => ClicksOf(privacyPolicyButton);

    public Observable<Unit> UserIdCopyButtonObservable => ClicksOf(userIdCopyButton);

    public Observable<Unit> LicenceBackButtonObservable => ClicksOf(licenceBackButton);

    /// <summary>Shows the main panel with the sliders at <paramref name="bgmVolume"/> and <paramref name="seVolume"/>.</summary>
    public SettingsWindowView SetupView(float bgmVolume, float seVolume)
    {
        ChangeView(0);
        if (bgmVolumeSlider != null)
        {
            bgmVolumeSlider!.value = bgmVolume;
        }
        if (seVolumeSlider != null)
        {
            seVolumeSlider!.value = seVolume;
        }
        return this;
    }

    /// <summary>Shows the panel at <paramref name="index"/> and hides the others.</summary>
    public void ChangeView(int index)
    {
        for (var i = 0; i < settingPanels.Length; i++)
        {
            if (settingPanels[i] != null)
            {
                settingPanels[i].SetActive(i == index);
            }
        }
    }

    /// <summary>Shows the licence panel.</summary>
    public void ShowLicenceView() => ChangeView(1);

    private static Observable<float> ValuesOf(Slider? slider) =>
        slider == null ? Observable.Empty<float>() : slider!.OnValueChangedAsObservable();
}
