using Common;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using R3;
using Velto.Common.UI;
using Velto.Model;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.Presenter;

// The home screen's camera mode. Home does not start it: nothing calls HomeWebCamViewBind or the view's
// Initialize in a run, so the mode's controls stay hidden and the album only shows photos stored earlier.
public sealed partial class HomePresenter
{
    /// <summary>The camera mode's view (scene data).</summary>
    public HomeWebCamView? _homeWebCamView;

    private bool _isCameraMode;

    /// <summary>True while the camera mode is on: the characters' lines wait.</summary>
    public bool IsCameraMode => _isCameraMode;

    private HomeWebCamView WebCamView => _homeWebCamView != null
        ? _homeWebCamView
        : throw new InvalidOperationException("The home scene sets the camera mode's view (HomePresenter._homeWebCamView).");

    /// <summary>Binds the camera mode's three buttons for the presenter's lifetime.</summary>
    internal void HomeWebCamViewBind()
    {
        var view = WebCamView;
        view.OnLaunchCameraButtonClicked.Subscribe(_ =>
        {
            view.LaunchCamera();
            _isCameraMode = true;
            SetTapEffectDisabled(true);
            AssetsView.StopCharaTalk(_lastTalkCharaId);
        }).AddTo(this);
        view.OnCloseCameraButtonClicked.Subscribe(_ =>
        {
            view.CloseCamera();
            _isCameraMode = false;
            SetTapEffectDisabled(false);
        }).AddTo(this);
        view.OnTakePhotoButtonClicked.Subscribe(_ =>
        {
            view.HideScreenShotUi();
            CaptureScreenShot(StoreScreenShot).Forget();
        }).AddTo(this);
    }

    /// <summary>
    /// Captures the next drawn frame (the controls were hidden before it is drawn) as PNG bytes for
    /// <paramref name="callback"/>. A capture that gives no bytes, or fails, is logged and the controls
    /// come back, so the player is never left without a way out of the mode.
    /// </summary>
    private async Task CaptureScreenShot(Action<byte[]> callback)
    {
        byte[] png;
        try
        {
            var frame = await Screenshot.CaptureTextureAsync();
            png = frame.EncodeToPNG();
            frame.Release();
        }
        catch (Exception e) when (e is IOException or InvalidOperationException or ArgumentException)
        {
            Log.Error("スクリーンショットのbyte[]への変換に失敗しました", e);
            ShowScreenShotUiIfAlive();
            return;
        }
        if (png.Length == 0)
        {
            Log.Error("スクリーンショットのbyte[]への変換に失敗しました");
            ShowScreenShotUiIfAlive();
            return;
        }
        callback(png);
    }

    /// <summary>
    /// Adds the photo at the end of the stored album (a new album when there is none) and shows the
    /// controls again. An album file that exists but cannot be read is kept aside first, so its photos
    /// are never overwritten; when it cannot be kept aside the new photo is not saved.
    /// </summary>
    private void StoreScreenShot(byte[] png)
    {
        if (!PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var album, ScreenShotAlbumModel.SAVE_DIR))
        {
            album = new ScreenShotAlbumModel();
            if (!PersistentDataStorageUtility.KeepAsideInSpecifiedDir<ScreenShotAlbumModel>(ScreenShotAlbumModel.SAVE_DIR, "could not be read"))
            {
                Log.Error("The photo album could not be read nor kept aside; the photo was not saved.");
                ShowScreenShotUiIfAlive();
                return;
            }
        }
        album.ScreenShots.Add(new ScreenShotModel(png));
        if (!PersistentDataStorageUtility.SaveInSpecifiedDir(album, ScreenShotAlbumModel.SAVE_DIR))
        {
            Log.Error("The photo could not be saved in the album.");
        }
        ShowScreenShotUiIfAlive();
    }

    // The capture ends a frame later: Home may have been left in between.
    private void ShowScreenShotUiIfAlive()
    {
        if (_homeWebCamView != null)
        {
            _homeWebCamView.ShowScreenShotUi();
        }
    }

    private static void SetTapEffectDisabled(bool disabled)
    {
        var tapEffect = ScreenTapEffectManager.Instance;
        if (tapEffect != null)
        {
            tapEffect.Disable = disabled;
        }
    }
}
