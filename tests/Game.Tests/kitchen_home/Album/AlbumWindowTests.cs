/*
 * Walks through camera mode, a photo, the album and its preview in a drawn window, saving three
 * screenshots on the way. The photo taken in camera mode is the one the album later shows, so the
 * steps depend on each other and their order is fixed. Waits follow a state of the screen where
 * there is one and a fixed number of frames elsewhere.
 */
using Common;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tests.Support;
using Game.Tests.AppFrame.Shell;
using Game.Tests.KitchenHome.Home;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.KitchenHome.Album;

/// <summary>
/// In a real window: Home's camera mode started directly over the camera's test picture, a photo taken
/// of the drawn frame, then the album with its thumbnail and the photo open in the preview.
/// </summary>
[Collection(GameWindowCollection.Name)]
public sealed class AlbumWindowTests : TestDevice
{
    [Fact]
    public void Camera_mode_a_photo_of_the_drawn_frame_the_album_and_its_preview_are_drawn()
    {
        var shots = new[] { "camera-mode.png", "album.png", "album-preview.png" }.Select(RepoPaths.FreshScreenshot).ToArray();

        using var host = GameWindow.Open(Device);
        // Saved before the sign-in, so Home finds the two characters when it builds its room.
        Assert.True(PersistentDataStorageUtility.Save(HomeTestGame.Room(["chara_pururu", "chara_ichika"])));
        GameWindow.StartAndSignInAtHome(host);
        var home = EngineObject.FindFirstActive<HomePresenter>()!;
        host.StepUntil(() => home.HasFinishedInstantiateCharacters, 120);

        var camera = home._homeWebCamView!;
        home.HomeWebCamViewBind();
        // Not awaited, because the host must go on stepping frames meanwhile; HasInitialized tells
        // when it is done.
        camera.Initialize().Forget();
        host.StepUntil(() => camera.HasInitialized, 60);
        ShellTestGame.Click(camera.launchCameraButton!);
        host.Step(20);
        GameWindow.Capture(host, shots[0]);

        ShellTestGame.Click(camera.takePhotoButton!);
        // Full alpha means the photo's display has faded in completely; the stored album is read
        // only after that.
        host.StepUntil(() => camera.screenShotUiCanvasGroup!.alpha == 1f, 30);
        Assert.True(PersistentDataStorageUtility.TryReadInSpecifiedDir<ScreenShotAlbumModel>(out var stored, ScreenShotAlbumModel.SAVE_DIR));
        var photo = Assert.Single(stored.ScreenShots).GenerateTexture()!;
        // The first screenshot shows the same window, so its size is what the photo must have.
        var window = Raylib.LoadImage(shots[0]);
        try
        {
            Assert.Equal((window.Width, window.Height), (photo.width, photo.height));
        }
        finally
        {
            // Raylib's image lies in unmanaged memory, so it is freed even when the size check
            // fails.
            Raylib.UnloadImage(window);
        }

        // Camera mode is closed before Home's own album button is used.
        ShellTestGame.Click(camera.closeCameraButton!);
        host.Step(2);
        ShellTestGame.Click(home._homeButtonView!.albumButton!);
        host.StepUntil(() => GameTestHost.IsIdleAt("Album"), 300);
        host.Step(30);
        GameWindow.Capture(host, shots[1]);

        var album = EngineObject.FindFirstActive<AlbumPresenter>()!;
        // Single also checks that the one photo gave exactly one icon.
        var icon = album._albumPhotosView!.rootTr!.GetComponentsInChildren<AlbumPhotoIconPresenter>().Single();
        ShellTestGame.Click(icon.view!.commonButton!);
        host.StepUntil(() => album._previewView!.IsOpened, 60);
        GameWindow.Capture(host, shots[2]);

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
    }
}
