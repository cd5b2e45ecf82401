/*
 * Runs a scene in a real window to check the system clipboard and the camera preview together.
 * WindowShot.Take builds the scene, runs four frames and saves a screenshot; the script does its
 * work in Start during those frames. The test then reads the script's field and one pixel of the
 * saved image.
 */
using System.Numerics;
using Engine.Device;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;
using Raylib = Raylib_cs.Raylib;

namespace Engine.Tests.Device;

[Collection(WindowHostCollection.Name)]
public sealed class DeviceWindowTests
{
    private sealed class CameraAndClipboard : Behaviour
    {
        public string Read = "";
        public RawImage Preview = null!;
        private WebCamTexture? _camera;

        protected override void Start()
        {
            Clipboard.SetText("ユーザーID 8f2c");
            Read = Clipboard.GetText();
            _camera = new WebCamTexture(null, 320, 240);
            _camera.Play();
            // The texture is null until Play has run, so it can be handed over only after that
            // call.
            Preview.texture = _camera.texture;
        }
    }

    [Fact]
    public void The_window_host_uses_the_system_clipboard_and_shows_the_camera_picture()
    {
        CameraAndClipboard script = null!;
        var screenshot = WindowShot.Take("device-camera.png", frames: 4, () =>
        {
            var canvas = UiBuilder.Canvas("UI");
            var preview = UiBuilder.Rect("preview", canvas.transform, Vector2.Zero, new Vector2(1125, 844)).gameObject.AddComponent<RawImage>();
            script = new GameObject("script").AddComponent<CameraAndClipboard>();
            // Set after AddComponent, which is early enough because Start reads it only once
            // frames run.
            script.Preview = preview;
        }, title: "device window test");
        Assert.Equal("ユーザーID 8f2c", script.Read);
        var image = Raylib.LoadImage(screenshot);
        try
        {
            // The second of the seven bars is yellow, near the top of the picture.
            var scale = image.Height / 2436f;
            // The picture is 844 high and centred at 1218, so its top edge is at 796 and y = 838
            // lies 42 units inside. x is one and a half bars, about 241. At a scale of 0.4 the
            // sample is pixel (96, 335).
            var bar = Raylib.GetImageColor(image, (int)((1125 / 7f * 1.5f) * scale), (int)((1218 - 380) * scale));
            Assert.Equal((235, 225, 60), (bar.R, bar.G, bar.B));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
