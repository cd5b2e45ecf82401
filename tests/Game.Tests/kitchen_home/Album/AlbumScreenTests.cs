/*
 * Stores albums, opens the album screen from Home and checks its thumbnails, its preview and the
 * release of its pictures. SaveAlbum writes the photos before OpenAlbum changes the scene, and
 * GoHome leads back so that the next opening starts from Home. These helpers expect the scene they
 * leave to be idle. Png makes picture heads of a chosen size, so a photo can be recognised by its
 * width and height.
 */
using System.Buffers.Binary;
using Common;
using Engine.Objects;
using Game.Tests.AppFrame.Shell;
using Game.Tests.KitchenHome.CameraMode;
using Game.Tests.KitchenHome.Home;
using Game.Tests.Support;
using Velto.Model;
using Velto.Presenter;

namespace Game.Tests.KitchenHome.Album;

/// <summary>The album screen over a stored album: its thumbnails, its preview and leaving it.</summary>
public sealed class AlbumScreenTests : TestDevice
{
    [Fact]
    public void Photos_show_oldest_first_an_empty_one_opens_nothing_the_preview_opens_and_closes_on_the_next_touch_and_leaving_releases_the_pictures()
    {
        using var home = new HomeTestGame(Device);
        // Four sizes tell the photos apart; the third has no bytes and so gives no texture, which
        // reads as (0, 0) below.
        SaveAlbum(Png(200, 300), Png(400, 500), [], Png(120, 90));
        var album = OpenAlbum(home);

        var icons = album._albumPhotosView!.rootTr!.GetComponentsInChildren<AlbumPhotoIconPresenter>();
        Assert.Equal([(200, 300), (400, 500), (0, 0), (120, 90)], icons.Select(i => i.IconTex is { } t ? (t.width, t.height) : (0, 0)));
        var preview = album._previewView!;

        ShellTestGame.Click(icons[2].view!.commonButton!);
        // Gives a preview opened by mistake 30 frames to grow before its scale is checked.
        home.Host.Step(30);
        Assert.Equal(0f, preview.rectTr!.localScale.Y);

        ShellTestGame.Click(icons[1].view!.commonButton!);
        Assert.Same(album.Textures[1], preview.rawImage!.texture);
        // The preview takes the size of the picture, 400 by 500, not a fixed one.
        Assert.Equal(new System.Numerics.Vector2(400, 500), preview.rectTr.sizeDelta);
        // After six frames the preview is still opening, so the tap that follows must not close
        // it.
        home.Host.Step(6);
        home.Host.Tap(System.Numerics.Vector2.Zero); // during the opening: ignored
        home.Host.StepUntil(() => preview.IsOpened, 20);
        Assert.Equal(1f, preview.rectTr.localScale.Y, 3);

        home.Host.Tap(System.Numerics.Vector2.Zero);
        home.Host.StepUntil(() => !preview.IsOpened, 30);
        Assert.Equal(0f, preview.rectTr.localScale.Y, 3);

        // Leaving lets the decoded pictures go: a released texture no longer holds its PNG.
        var photo = album.Textures[0]!;
        // Encoded while the album is still open, to compare with what the same texture gives after
        // leaving.
        var png = photo.EncodeToPNG();
        GoHome(home);
        Assert.NotEqual(png, photo.EncodeToPNG());
    }

    [Fact]
    public void No_album_a_damaged_one_or_one_without_photos_shows_an_empty_grid()
    {
        using var home = new HomeTestGame(Device);
        // The order counts: the first case needs a device without an album, and the last
        // overwrites the damaged file. Each round ends on Home, where the next OpenAlbum finds its
        // button.
        foreach (var arrange in new Action[]
        {
            () => { },
            () => File.WriteAllText(CameraModeTests.AlbumFile, "damaged\n"),
            () => SaveAlbum(),
        })
        {
            arrange();
            var album = OpenAlbum(home);
            Assert.Empty(album.Textures);
            Assert.Equal(0, album._albumPhotosView!.rootTr!.childCount);
            GoHome(home);
        }
    }

    [Fact]
    public void A_photo_taken_in_camera_mode_is_in_the_album_after_a_restart()
    {
        // The block disposes the first game, so the photo can reach the second only through the
        // device.
        using (var home = new HomeTestGame(Device))
        {
            var camera = CameraModeTests.StartCameraMode(home);
            ShellTestGame.Click(camera.launchCameraButton!);
            CameraModeTests.TakePhoto(home, camera);
        }

        using var again = new HomeTestGame(Device);
        var album = OpenAlbum(again);
        var photo = Assert.Single(album.Textures)!;
        Assert.Equal((1125, 2436), (photo.width, photo.height));
    }

    /// <summary>
    /// Call it with the album open. The change must be idle as well as loaded, or a click could
    /// fall in the middle of it.
    /// </summary>
    internal static void GoHome(HomeTestGame home)
    {
        ShellTestGame.Click(EngineObject.FindFirstActive<AlbumPresenter>()!._uiView!.goToHomeButton!);
        home.Host.StepUntil(() => GameTestHost.IsIdle && GameTestHost.LoadedScenes.Contains("Home"), 300);
        // Home binds its buttons in the frames after the change.
        home.Host.Step(3);
    }

    /// <summary>
    /// Call it on Home with its buttons bound, as GoHome leaves it. The presenter is looked up
    /// after the change, when the album scene's own one is active.
    /// </summary>
    internal static AlbumPresenter OpenAlbum(HomeTestGame home)
    {
        ShellTestGame.Click(EngineObject.FindFirstActive<HomePresenter>()!._homeButtonView!.albumButton!);
        home.Host.StepUntil(() => GameTestHost.IsIdleAt("Album"), 300);
        home.Host.Step(3);
        return EngineObject.FindFirstActive<AlbumPresenter>()!;
    }

    /// <summary>
    /// The order given is the order stored, so the first photo is the oldest. Without arguments it
    /// still saves an album, one with no photos.
    /// </summary>
    internal static void SaveAlbum(params byte[][] photos)
    {
        var album = new ScreenShotAlbumModel();
        album.ScreenShots.AddRange(photos.Select(p => new ScreenShotModel(p)));
        Assert.True(PersistentDataStorageUtility.SaveInSpecifiedDir(album, ScreenShotAlbumModel.SAVE_DIR));
    }

    /// <summary>The head of a PNG of the size: all the engine reads of a picture on the headless host.</summary>
    internal static byte[] Png(int width, int height)
    {
        byte[] head = [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A, 0, 0, 0, 0x0D, 0x49, 0x48, 0x44, 0x52, 0, 0, 0, 0, 0, 0, 0, 0, 8, 6, 0, 0, 0];
        // PNG stores its sizes high byte first: a width of 400 becomes 00 00 01 90 at offsets 16
        // to 19, and the height follows at 20 to 23.
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(16), width);
        BinaryPrimitives.WriteInt32BigEndian(head.AsSpan(20), height);
        return head;
    }
}
