/*
 * Exercises the settings window as a player would, then reads what came of it: audio levels,
 * visible panels, opened links and the clipboard. Open brings the window up from Home and waits
 * until it has grown to full size, and Press clicks one button and runs frames so that callers can
 * assert straight away. The audio checks go through the process-wide AudioPresenter instance, so
 * they read whichever game is running. Persistence is checked by ending one game and starting
 * another on the same Device.
 */
using Engine.Device;
using Engine.Settings;
using Game.Tests.AppFrame.Shell;
using Game.Tests.KitchenHome.Home;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Window;

namespace Game.Tests.AppFrame.Settings;

/// <summary>The settings window opened from Home, over the game's own audio service and local store.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SettingsWindowTests : TestDevice
{
    /// <summary>
    /// Looked up on each use, because the restart test replaces the game and a kept reference could
    /// belong to the first one.
    /// </summary>
    private static AudioPresenter Audio => AudioPresenter.Instance!;

    [Theory]
    [InlineData(-10f, -20f)]
    [InlineData(-40f, -40f)]
    [InlineData(0f, 0f)]
    [InlineData(1f, 0f)] // the first run's stored level sits at full volume
    public void A_level_places_the_slider_and_the_slider_gives_the_level_back(float level, float slider)
    {
        // The pairs fit level = -(slider × slider) / 40: a slider at -20 gives -400 / 40 = -10,
        // and at -40 it gives -40.
        Assert.Equal(slider, VolumeMapping.ToSliderValue(level), 4);
        // The slider ends at 0, so a level above that cannot survive the round trip: 1 goes to
        // slider 0 and comes back as 0.
        Assert.Equal(Math.Min(level, 0f), VolumeMapping.ToLevel(slider), 4);
    }

    [Fact]
    public void Moved_sliders_are_heard_at_once_cancel_brings_back_the_stored_levels_and_ok_keeps_them_for_the_next_start()
    {
        using (var home = new HomeTestGame(Device))
        {
            var window = Open(home);
            var view = window.windowView!;
            Assert.Equal(0f, view.bgmVolumeSlider!.value); // the stored first-run level of 1
            Assert.Equal(0f, Audio.CurrentBgmVolume); // binding applied the slider once

            view.bgmVolumeSlider.value = -20f;
            Assert.Equal(-10f, Audio.CurrentBgmVolume, 4);
            Press(home, view.noButton!);
            // A slider can give at most 0, so hearing 1 shows that cancel applied the stored level
            // and not the slider's.
            Assert.Equal(1f, Audio.CurrentBgmVolume); // the stored level again
            Assert.Equal(0f, view.windowRootTr!.localScale.Y);

            window = Open(home);
            // The view from the first opening is read again here, so the window must reuse it and
            // reset its sliders on reopening.
            Assert.Equal(0f, view.bgmVolumeSlider.value);
            view.bgmVolumeSlider.value = -20f;
            view.seVolumeSlider!.value = -30f;
            Press(home, view.yesButton!);
            Assert.Equal(-10f, Audio.CurrentBgmVolume, 4);
        }

        // The first game is disposed by now, so these levels can come only from what OK stored on
        // the device.
        using var restarted = new HomeTestGame(Device);
        Assert.Equal(-10f, Audio.CurrentBgmVolume, 4);
        // By the same curve, -30 gives -900 / 40 = -22.5.
        Assert.Equal(-22.5f, Audio.CurrentSeVolume, 4);
        Assert.Equal(-20f, Open(restarted).windowView!.bgmVolumeSlider!.value, 3);
    }

    [Fact]
    public void The_licence_panel_has_its_notices_and_a_way_back_and_a_reopened_window_shows_the_main_panel()
    {
        using var home = new HomeTestGame(Device);
        var window = Open(home);
        var view = window.windowView!;
        Press(home, view.licenceButton!);
        Assert.False(view.settingPanels[0].activeSelf);
        Assert.True(view.settingPanels[1].activeSelf);
        var notices = view.settingPanels[1].GetComponentsInChildren<Engine.UI.Text>().Single(t => t.gameObject.name == "Notices").text;
        Assert.Contains("Apache License, Version 2.0", notices, StringComparison.Ordinal);
        Assert.Contains("SIL Open Font License", notices, StringComparison.Ordinal);
        Assert.Contains("R3", notices, StringComparison.Ordinal);

        Press(home, view.licenceBackButton!);
        Assert.True(view.settingPanels[0].activeSelf);

        // Leaves the window by OK while the licence panel is showing, so the reopening has a panel
        // to reset.
        Press(home, view.licenceButton!);
        Press(home, view.yesButton!);
        Assert.Same(window, Open(home));
        Assert.True(view.settingPanels[0].activeSelf);
        Assert.False(view.settingPanels[1].activeSelf);
    }

    [Fact]
    public void The_links_open_their_set_addresses_and_the_copy_button_puts_the_user_id_on_the_clipboard()
    {
        using var home = new HomeTestGame(Device);
        SettingsStore.Current.Store(DocumentLinks.ContactSettingKey, "https://velto.example/contact");
        SettingsStore.Current.Store(DocumentLinks.TermsOfServiceSettingKey, "https://velto.example/terms");
        SettingsStore.Current.Store(DocumentLinks.PrivacyPolicySettingKey, string.Empty);
        var view = Open(home).windowView!;

        Press(home, view.contactButton!);
        Press(home, view.termsOfServiceButton!);
        Press(home, view.privacyPolicyButton!); // no address set: nothing opens
        Press(home, view.userIdCopyButton!);

        // The whole list is compared, so an extra link or a different order fails too.
        Assert.Equal(["https://velto.example/contact", "https://velto.example/terms"], home.Host.Device.OpenedLinks);
        Assert.Equal(home.UserId, Clipboard.GetText());
    }

    private static SettingsWindowPresenter Open(HomeTestGame home)
    {
        Press(home, home.Presenter._homeButtonView!.settingButton!);
        var window = home.Presenter.SettingsWindow!;
        // The window opens by scaling up, and 0.999 allows for a float that stops just short of 1.
        // Ten more frames then let the opening finish before anything is clicked.
        home.Host.StepUntil(() => window.windowView!.windowRootTr!.localScale.Y > 0.999f);
        home.Host.Step(10);
        return window;
    }

    /// <summary>
    /// The click alone is not enough for the assertions that follow; the 40 frames give closing and
    /// panel changes time to run.
    /// </summary>
    private static void Press(HomeTestGame home, global::Common.UI.CommonButton button)
    {
        ShellTestGame.Click(button);
        home.Host.Step(40);
    }
}
