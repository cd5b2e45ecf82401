using System.Numerics;
using Common.UI;
using Config;
using Engine.Device;
using Engine.Logging;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tasks;
using Engine.UI;
using R3;
using Velto.Presenter;

#pragma warning disable IDE1006 // Scene-data field names as the home scene's builder sets them.

namespace Velto.View;

/// <summary>
/// The home screen's camera mode: the device camera's live picture behind the room's characters, with
/// the launch button while it is off and the shutter and close buttons while it is on. The header and
/// footer hide while it is on. Nothing shows until <see cref="Initialize"/> has found a camera.
/// </summary>
public sealed partial class HomeWebCamView : Behaviour
{
    /// <summary>Shows the camera's picture (scene data).</summary>
    public RawImage? rawImageTexture;

    /// <summary>The controls shown while the camera is on (scene data).</summary>
    public CanvasGroup? webCamOnCanvasGroup;

    /// <summary>The controls shown while the camera is off (scene data).</summary>
    public CanvasGroup? webCamOffCanvasGroup;

    /// <summary>The shutter (scene data).</summary>
    public CommonButton? takePhotoButton;

    /// <summary>Turns the camera on (scene data).</summary>
    public CommonButton? launchCameraButton;

    /// <summary>Turns the camera off (scene data).</summary>
    public CommonButton? closeCameraButton;

    /// <summary>The camera picture's rectangle (scene data).</summary>
    public RectTransform? rawImageRectTr;

    /// <summary>The controls hidden while a photo is taken (scene data).</summary>
    public CanvasGroup? screenShotUiCanvasGroup;

    private WebCamTexture? _cameraTexture;
    private bool _hasInitialized;
    private bool _isSuccessfullyInitializedCameraTexture;
    private bool _isSuccessfullyInitializedRawImage;
    private CommonPresenter? _commonPresenter;
    private Vector3 _cameraTextureAngle = new(1, 1, 1);
    private readonly Rect _defaultRect = new(0, 0, 1, 1);
    private readonly Rect _flipRect = new(0, 1, 1, -1);

    /// <summary>True once the camera delivers its picture and the picture is turned and sized.</summary>
    public bool HasInitialized => _hasInitialized;

    public Observable<Unit> OnTakePhotoButtonClicked => ClicksOf(takePhotoButton);

    public Observable<Unit> OnLaunchCameraButtonClicked => ClicksOf(launchCameraButton);

    public Observable<Unit> OnCloseCameraButtonClicked => ClicksOf(closeCameraButton);

    /// <summary>
    /// Starts the first camera and waits, a frame at a time, until it delivers a picture; then turns and
    /// sizes the picture and shows the launch button. Without a camera it logs an error and ends, the
    /// mode staying unusable.
    /// </summary>
    public async Task Initialize()
    {
        _commonPresenter = SceneManagerEx.SearchComponent<CommonPresenter>(SceneNames.Common);
        await InitializeCameraTexture(GetCancellationTokenOnDestroy());
        if (!_isSuccessfullyInitializedCameraTexture)
        {
            return;
        }
        InitializeCameraTextureDir();
        SwitchCanvasGroup(false);
        _hasInitialized = _isSuccessfullyInitializedCameraTexture && _isSuccessfullyInitializedRawImage;
        if (_hasInitialized)
        {
            Log.Info("カメラの初期化に成功しました");
            return;
        }
        if (!_isSuccessfullyInitializedRawImage)
        {
            Log.Error("The camera picture's image could not be set up (rawImageTexture, rawImageRectTr).");
        }
        Log.Error("カメラの初期化に失敗しました.");
    }

    /// <summary>Shows the picture, turned upright, and the camera controls; hides the header and footer.</summary>
    public void LaunchCamera()
    {
        if (!IsReady())
        {
            return;
        }
        AdjustCameraTextureRotate();
        rawImageTexture!.enabled = true;
        SwitchCanvasGroup(true);
    }

    /// <summary>Hides the picture and shows the launch button, the header and the footer again.</summary>
    public void CloseCamera()
    {
        if (!IsReady())
        {
            return;
        }
        rawImageTexture!.enabled = false;
        SwitchCanvasGroup(false);
    }

    /// <summary>Hides the controls so that a photo shows only the picture and the room.</summary>
    public void HideScreenShotUi() => SetShown(screenShotUiCanvasGroup, false);

    /// <summary>Shows the controls again after a photo.</summary>
    public void ShowScreenShotUi() => SetShown(screenShotUiCanvasGroup, true);

    /// <summary>Stops the camera with the screen.</summary>
    protected override void OnDestroy() => _cameraTexture?.Stop();

    private async Task InitializeCameraTexture(CancellationToken cancellationToken)
    {
        var devices = WebCamTexture.devices;
        if (devices.Count == 0)
        {
            Log.Error("No usable camera device was found.");
            return;
        }
        foreach (var device in devices)
        {
            Log.Info("[DEBUG]deviceName: " + device.name);
        }
        var screen = ScreenSize;
        _cameraTexture = new WebCamTexture(devices[0].name, (int)screen.X, (int)screen.Y, 60);
        _cameraTexture.Play();
        if (rawImageTexture != null)
        {
            rawImageTexture.texture = _cameraTexture.texture;
        }
        while (_cameraTexture.width <= WebCamTexture.SizeBeforeStart)
        {
            Log.Info($"Waiting for the camera's picture: width {_cameraTexture.width}, asked for {(int)screen.X}.");
            await FrameTask.NextFrame(cancellationToken);
        }
        if (rawImageTexture != null)
        {
            rawImageTexture.texture = _cameraTexture.texture;
        }
        _isSuccessfullyInitializedCameraTexture = true;
    }

    private void InitializeCameraTextureDir()
    {
        if (rawImageTexture == null || rawImageRectTr == null)
        {
            return;
        }
        AdjustCameraTextureRotate();
        AdjustCameraTextureFlip();
        AdjustImageSizeDelta();
        _isSuccessfullyInitializedRawImage = true;
    }

    private bool IsReady()
    {
        if (!_hasInitialized)
        {
            Log.Error("カメラの初期化処理が完了していません");
        }
        return _hasInitialized;
    }

    private void SwitchCanvasGroup(bool isWebCamOn)
    {
        SetShown(webCamOnCanvasGroup, isWebCamOn);
        SetShown(webCamOffCanvasGroup, !isWebCamOn);
        if (_commonPresenter != null)
        {
            _commonPresenter.SetShowHeaderFlag(!isWebCamOn);
            _commonPresenter.SetShowFooterFlag(!isWebCamOn);
        }
    }

    private static void SetShown(CanvasGroup? group, bool isShown)
    {
        if (group == null)
        {
            return;
        }
        group.alpha = isShown ? 1f : 0f;
        group.interactable = isShown;
        group.blocksRaycasts = isShown;
    }

    private static Observable<Unit> ClicksOf(CommonButton? button) =>
        button == null ? Observable.Empty<Unit>() : button.OnClickAsObservable();
}
