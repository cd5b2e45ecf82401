/*
 * Works the title's settings window by tapping its buttons and judges it by what follows: the
 * scale of its root, the saved models and the links opened on the device. Each test goes through
 * OpenSettings, which finds the window, taps the title's button and steps the game until the
 * window is open. Taps take frames to show their effect, so the tests step the host before they
 * check.
 */
using Common;
using Common.UI;
using Engine.Objects;
using Engine.Settings;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter.Window;

namespace Game.Tests.Backend.Title;

/// <summary>The title's settings window: opened from the title, its two own buttons, and OK and Cancel.</summary>
public sealed class TitleSettingsWindowTests : TestDevice
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_settings_button_opens_the_window_and_OK_or_Cancel_closes_it(bool ok)
    {
        using var title = new TitleTestGame(Device);
        var window = OpenSettings(title);

        Press(title, ok ? window._view!.yesButton! : window._view!.noButton!);

        title.StepUntil(() => IsClosed(window));
        Assert.False(title.Presenter.IsBusy);
    }

    [Fact]
    public void The_settings_window_opens_during_a_sign_in()
    {
        using var title = new TitleTestGame(Device);
        title.TouchScreen();
        // Makes sure that the sign-in is under way before the window opens; the check at the end
        // then shows that opening it did not end the sign-in.
        title.StepUntil(() => title.Presenter.IsBusy);

        OpenSettings(title);
        Assert.True(title.Presenter.IsBusy);
    }

    [Fact]
    public void Clearing_the_cache_deletes_the_home_set_up_and_the_volumes_only_and_closes_the_window()
    {
        using var title = new TitleTestGame(Device);
        // Each save is asserted, because a model that was never stored would let the checks for
        // deletion pass for nothing. The account is saved as the one that must survive.
        Assert.True(PersistentDataStorageUtility.Save(new HomeAssetsModel { charaIds = ["chara_1"] }));
        Assert.True(PersistentDataStorageUtility.Save(AudioSettingsModel.CreateDefault()));
        Assert.True(PersistentDataStorageUtility.Save(new UserAccountModel("user", "secret")));
        var window = OpenSettings(title);

        Press(title, window._view!.cacheClearButton!);

        title.StepUntil(() => IsClosed(window));
        Assert.False(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out _));
        Assert.False(PersistentDataStorageUtility.TryRead<AudioSettingsModel>(out _));
        Assert.True(PersistentDataStorageUtility.TryRead<UserAccountModel>(out _));
    }

    [Theory]
    [InlineData("https://contact.example/form", true)]
    [InlineData("", false)]
    public void The_contact_button_opens_the_set_address_and_leaves_the_window_open(string address, bool opens)
    {
        using var title = new TitleTestGame(Device);
        SettingsStore.Current.Store(TitleSettingsWindowPresenter.ContactSettingKey, address);
        var window = OpenSettings(title);

        Press(title, window._view!.contactButton!);
        // Gives a window that wrongly closes time to shrink, so that the last check would notice.
        title.Game.Host.Step(40);

        Assert.Equal(opens ? [address] : [], title.Game.Host.Device.OpenedLinks);
        Assert.True(IsOpen(window));
    }

    private static TitleSettingsWindowPresenter OpenSettings(TitleTestGame title)
    {
        // The window is found before it is opened, so its object is active even while closed; only
        // its scale tells the two states apart.
        var window = EngineObject.FindFirstActive<TitleSettingsWindowPresenter>()!;
        Assert.True(IsClosed(window));
        Press(title, title.View.settingsButton!);
        title.StepUntil(() => IsOpen(window));
        return window;
    }

    private static void Press(TitleTestGame title, CommonButton button) => title.Game.Host.Tap((RectTransform)button.transform);

    /// <summary>
    /// Open means nearly full size and closed means exactly 0. Halfway, at 0.5, both checks are
    /// false, so waiting for either one lasts until the window has all but finished moving.
    /// </summary>
    private static bool IsOpen(TitleSettingsWindowPresenter window) => window._view!.windowRootTr!.localScale.Y > 0.99f;

    private static bool IsClosed(TitleSettingsWindowPresenter window) => window._view!.windowRootTr!.localScale.Y == 0f;
}
