/*
 * Checks the camera mode in three layers: the picture's sizing as plain calculation, the view's
 * switching between its on and off states inside a running Home, and the photo album as a stored
 * file and as JSON. Tests that need the mode running call StartCameraMode on their own
 * HomeTestGame, then click the launch button; those that store photos go on to TakePhoto. The two
 * helpers are internal and static, so other tests in the assembly can use the same path. Album
 * checks read the file back from storage, not the view's memory.
 */
using System.Numerics;
using Common;
using Common.Scene;
using Engine.Tasks;
using Game.Tests.AppFrame.Shell;
using Game.Tests.KitchenHome.Home;
using Game.Tests.Support;
using Velto.Common.UI;
using Velto.Model;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.KitchenHome.CameraMode;

/// <summary>
/// Home's camera mode, which Home itself never starts: the tests bind and initialise it directly over
/// the device camera's stand-in, then take photos into the stored album.
/// </summary>
public sealed class CameraModeTests : TestDevice
{
    /// <summary>
    /// Portrait size in pixels; the sizing cases are worked from its height, 2436, and the photos
    /// must come out at these same dimensions.
    /// </summary>
    private static readonly Vector2 Screen = new(1125, 2436);

    /// <summary>
    /// The limit is inclusive: 85 and 95 are exactly five degrees from 90 and count, while 84 and
    /// 96 are six away and don't. Negative angles and 270 count as quarter turns too, but half and
    /// full turns don't.
    /// </summary>
    public static TheoryData<float, bool> Turns => new()
    {
        { 0, false }, { 84, false }, { 85, true }, { 90, true }, { 95, true }, { 96, false },
        { 180, false }, { 270, true }, { -90, true }, { -270, true }, { 360, false },
    };

    [Theory]
    [MemberData(nameof(Turns))]
    public void A_picture_within_five_degrees_of_a_quarter_turn_either_way_is_sized_on_its_side(float angle, bool onItsSide)
    {
        Assert.Equal(onItsSide, HomeWebCamView.IsQuarterTurned(angle));

        // A 1280 x 720 camera picture covers the screen's height upright, keeping its proportions.
        var size = HomeWebCamView.ImageSize(angle, 1280, 720, Screen);
        // On its side the picture's long edge runs along the height, giving 2436 x 1370.25.
        // Upright, its short edge does, giving about 4330.7 x 2436, which is far wider than the
        // screen.
        Assert.Equal(onItsSide ? new Vector2(2436, 2436 * 720f / 1280) : new Vector2(2436 * 1280f / 720, 2436), size);
    }

    [Fact]
    public void Started_directly_the_camera_shows_its_picture_hides_the_shell_and_closes_back()
    {
        using var home = new HomeTestGame(Device);
        var view = StartCameraMode(home);
        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;

        Assert.Equal(new Engine.Rendering.Rect(0, 0, 1, 1), view.rawImageTexture!.uvRect);
        // Starting at y = 1 with a height of -1 reads the same texture from top to bottom, which
        // flips it without touching the transform.
        Assert.Equal(new Engine.Rendering.Rect(0, 1, 1, -1), view.TextureRectFor(verticallyMirrored: true));
        Assert.Equal(0f, view.rawImageRectTr!.localEulerZ, 3);
        // Initialising only makes the camera ready: the picture stays off and the off group, with
        // its launch button, is the one on show.
        Assert.False(view.rawImageTexture.enabled);
        Assert.Equal((0f, 1f), (view.webCamOnCanvasGroup!.alpha, view.webCamOffCanvasGroup!.alpha));

        ShellTestGame.Click(view.launchCameraButton!);
        Assert.True(view.rawImageTexture.enabled);
        Assert.NotNull(view.rawImageTexture.texture);
        Assert.Equal((1f, true, 0f, false), (view.webCamOnCanvasGroup.alpha, view.webCamOnCanvasGroup.interactable, view.webCamOffCanvasGroup.alpha, view.webCamOffCanvasGroup.interactable));
        // The header and footer belong to the Common scene, not to Home, so the mode has to hide
        // them on launch and bring them back on closing.
        Assert.Equal((0f, 0f), (common.headerCanvasGroup!.alpha, common.footerCanvasGroup!.alpha));
        Assert.True(home.Presenter.IsCameraMode);
        Assert.True(ScreenTapEffectManager.Instance!.Disable);

        ShellTestGame.Click(view.closeCameraButton!);
        Assert.False(view.rawImageTexture.enabled);
        Assert.Equal((0f, 1f), (view.webCamOnCanvasGroup.alpha, view.webCamOffCanvasGroup.alpha));
        Assert.Equal((1f, 1f), (common.headerCanvasGroup.alpha, common.footerCanvasGroup.alpha));
        Assert.False(home.Presenter.IsCameraMode);
        Assert.False(ScreenTapEffectManager.Instance.Disable);
    }

    [Fact]
    public void Home_alone_never_starts_the_mode_and_launching_before_the_camera_is_ready_changes_nothing_in_the_view()
    {
        using var home = new HomeTestGame(Device);
        var view = home.Presenter._homeWebCamView!;
        home.StepSeconds(1);
        Assert.False(view.HasInitialized);
        // Both groups are transparent before initialising, unlike the closed state after it, where
        // the off group shows. That is how the test tells an unstarted mode from a closed one.
        Assert.Equal((0f, 0f), (view.webCamOnCanvasGroup!.alpha, view.webCamOffCanvasGroup!.alpha));

        // Its buttons are hidden and take no presses; asked directly, the view refuses.
        home.Presenter.HomeWebCamViewBind();
        // The buttons are bound by now, so a press that got through would turn IsCameraMode on.
        ShellTestGame.Click(view.launchCameraButton!);
        Assert.False(home.Presenter.IsCameraMode);
        view.LaunchCamera();
        Assert.False(view.rawImageTexture!.enabled);
        Assert.Equal((0f, 0f), (view.webCamOnCanvasGroup.alpha, view.webCamOffCanvasGroup.alpha));
        Assert.Equal(1f, SceneManagerEx.SearchComponent<CommonPresenter>("Common")!.footerCanvasGroup!.alpha);
    }

    [Fact]
    public void The_first_photo_creates_the_album_the_next_is_added_after_it_and_the_controls_come_back()
    {
        using var home = new HomeTestGame(Device);
        var view = StartCameraMode(home);
        ShellTestGame.Click(view.launchCameraButton!);

        var file = AlbumFile;
        // Not even the folder exists before the first photo, so saving has to create it as well as
        // the file.
        Assert.False(Directory.Exists(Path.GetDirectoryName(file)));
        TakePhoto(home, view);
        Assert.True(File.Exists(file));
        TakePhoto(home, view);

        Assert.True(PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var album, ScreenShotAlbumModel.SAVE_DIR));
        Assert.Equal(2, album.ScreenShots.Count);
        // The headless host draws no pixels: each photo is a transparent PNG of the screen's size.
        var photo = album.ScreenShots[1].GenerateTexture()!;
        Assert.Equal((1125, 2436), (photo.width, photo.height));
        Assert.Equal((1f, true), (view.screenShotUiCanvasGroup!.alpha, view.screenShotUiCanvasGroup.interactable));
    }

    [Fact]
    public void An_album_file_that_cannot_be_read_is_kept_aside_before_the_new_photo_is_saved()
    {
        using var home = new HomeTestGame(Device);
        var view = StartCameraMode(home);
        ShellTestGame.Click(view.launchCameraButton!);
        var file = AlbumFile;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        // The file sits at the real album path but holds text that can't be read as an album,
        // which makes the next save meet a failed read and not a missing file.
        File.WriteAllText(file, "not an album\n");

        TakePhoto(home, view);

        Assert.Equal("not an album\n", File.ReadAllText(file + ".unreadable"));
        Assert.True(PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var album, ScreenShotAlbumModel.SAVE_DIR));
        // The new album starts empty and holds just the new photo; the old content survives only
        // in the file with the added suffix.
        Assert.Single(album.ScreenShots);
    }

    [Fact]
    public void The_album_is_stored_as_the_photos_bytes_in_arrays_of_numbers()
    {
        var album = new ScreenShotAlbumModel();
        album.ScreenShots.Add(new ScreenShotModel([137, 80, 78]));
        Assert.Equal("{\"ScreenShots\":[{\"Data\":[137,80,78]}]}", PlainRecordJson.Serialize(album));
        // The second photo has no Data at all and must read as an empty array, not null.
        var read = PlainRecordJson.Deserialize<ScreenShotAlbumModel>("{\"ScreenShots\":[{\"Data\":[1,2]},{}]}")!;
        Assert.Equal([[1, 2], []], read.ScreenShots.Select(s => s.Data));
    }

    /// <summary>
    /// Built from the same type and folder that the tests pass to TryReadInSpecifiedDir, so the
    /// file checks and the album reads look at the same file.
    /// </summary>
    internal static string AlbumFile =>
        PersistentDataStorageUtility.GetEncryptedFilePathInSpecifiedDir(typeof(ScreenShotAlbumModel), ScreenShotAlbumModel.SAVE_DIR);

    /// <summary>What a bound Home would do: binds the mode's buttons and initialises the camera.</summary>
    internal static HomeWebCamView StartCameraMode(HomeTestGame home)
    {
        var view = home.Presenter._homeWebCamView!;
        home.Presenter.HomeWebCamViewBind();
        // The initialising task isn't awaited, because it needs the host's frames to move on;
        // stepping until HasInitialized both drives it and waits for it.
        view.Initialize().Forget();
        home.Host.StepUntil(() => view.HasInitialized, 60);
        return view;
    }

    /// <summary>
    /// Needs a launched camera. The controls must vanish at once on the click, and their return is
    /// taken as the sign that the photo is finished, so callers may read the album afterwards.
    /// </summary>
    internal static void TakePhoto(HomeTestGame home, HomeWebCamView view)
    {
        ShellTestGame.Click(view.takePhotoButton!);
        Assert.Equal(0f, view.screenShotUiCanvasGroup!.alpha);
        home.Host.StepUntil(() => view.screenShotUiCanvasGroup.alpha == 1f, 30);
    }
}
