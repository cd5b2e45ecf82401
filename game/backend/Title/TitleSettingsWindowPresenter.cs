using Common;
using Engine.Device;
using Engine.Injection;
using Engine.Objects;
using Engine.Settings;
using Microsoft.Extensions.Logging;
using R3;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the title scene's builder sets them.

namespace Velto.Presenter.Window;

/// <summary>
/// The title's settings window: the contact button opens the contact form in the system browser, the
/// cache-clearing button forgets the stored home set-up and volumes and closes the window. The window
/// lives in the title scene's data and is only opened and closed.
/// </summary>
public sealed class TitleSettingsWindowPresenter : BaseWindowPresenter<TitleSettingsWindowPresenter>
{
    /// <summary>The setting that holds the contact form's address.</summary>
    public const string ContactSettingKey = "Links:Contact";

    /// <summary>The window's view, the same object as <see cref="BaseWindowPresenter{T}.baseWindowView"/> (scene data).</summary>
    public TitleSettingsWindowView? _view;

    [Inject]
    private ILogger<TitleSettingsWindowPresenter> _logger = null!;

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        if (!IsAlive(_view))
        {
            return;
        }
        _view.OnClickContactButtonObservable.Subscribe(_ => OpenContactForm()).AddTo(this);
        _view.OnClickCacheClearButtonObservable.Subscribe(_ => ClearCache()).AddTo(this);
    }

    /// <summary>Plays the window's open animation.</summary>
    public override void Open() => Animate(open: true);

    /// <summary>Plays the window's close animation; the window stays in the scene.</summary>
    public override void Close() => Animate(open: false);

    private void OpenContactForm()
    {
        var address = SettingsStore.Current.Get(ContactSettingKey);
        if (string.IsNullOrWhiteSpace(address))
        {
            _logger.LogWarning("No contact form address is set ({Key}); nothing was opened.", ContactSettingKey);
            return;
        }
        Application.OpenURL(address);
    }

    private void ClearCache()
    {
        PersistentDataStorageUtility.Delete<HomeAssetsModel>();
        PersistentDataStorageUtility.Delete<AudioSettingsModel>();
        Close();
    }
}
