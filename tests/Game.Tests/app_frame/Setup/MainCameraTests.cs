/*
 * Tests the main camera on a bare engine host, without the rest of the game. The constructor
 * starts an empty scene and wires the camera, its shaker and the MainCamera component by hand; the
 * tests then step frames and read trauma and pose. Trauma falls by 1 per second of game time, so
 * the frame counts below follow directly from FrameSeconds.
 */
using System.Numerics;
using Common.Util;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Timing;
using Engine.UI;
using Velto.Common;
using Velto.Setup;

namespace Game.Tests.AppFrame.Setup;

public sealed class MainCameraTests : IDisposable
{
    /// <summary>
    /// A power of two is exact in binary, so the sum of many frames carries no rounding: 16 frames
    /// are exactly 0.25 s and 64 are exactly 1 s.
    /// </summary>
    private const float FrameSeconds = 1f / 64;
    private static readonly Vector3 Rest = new(0, 0, -10);

    private readonly EngineHost _host;
    private readonly MainCamera _camera;
    private readonly ShakeableTransform _shaker;

    public MainCameraTests()
    {
        _host = EngineHost.CreateHeadless(new HeadlessHostOptions { FrameSeconds = FrameSeconds });
        _host.Scenes.Register("Main", () => { });
        _host.Start("Main");
        var cameraObject = new GameObject("Main Camera", typeof(Camera), typeof(ShakeableTransform), typeof(MainCamera));
        _shaker = cameraObject.GetComponent<ShakeableTransform>()!;
        _shaker.initPos = Rest;
        _camera = cameraObject.GetComponent<MainCamera>()!;
        _camera.mainCamera = cameraObject.GetComponent<Camera>();
        _camera.shakeableTransform = _shaker;
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_shake_moves_the_camera_fades_on_the_game_clock_and_stands_still_while_it_is_paused()
    {
        _camera.Shake(0.5f);
        _host.Step(16);
        // 16 frames take 0.25 off the 0.5 that the shake added.
        Assert.Equal(0.25f, _shaker.trauma, 5);
        Assert.NotEqual(Rest, _shaker.transform.localPosition);

        Time.timeScale = 0;
        // One paused frame passes before the position is noted, so the comparison is between two
        // paused states.
        _host.Step();
        var pausedAt = _shaker.transform.localPosition;
        _host.Step(30);
        Assert.Equal(0.25f, _shaker.trauma, 5);
        Assert.Equal(pausedAt, _shaker.transform.localPosition);

        Time.timeScale = 1;
        // The remaining 0.25 lasts 16 frames; the test runs one more before it expects the exact
        // rest pose.
        _host.Step(17);
        Assert.Equal(0, _shaker.trauma);
        Assert.Equal(Rest, _shaker.transform.localPosition);
        Assert.Equal(Quaternion.Identity, _shaker.transform.localRotation);
    }

    [Fact]
    public void Shakes_add_up_to_a_trauma_of_one_that_fades_in_a_second()
    {
        _camera.Shake(0.8f);
        _camera.Shake(0.8f);
        // 0.8 + 0.8 would be 1.6, so this shows the cap at 1.
        Assert.Equal(1, _shaker.trauma);

        // After 63 of 64 frames 1/64 is left; the next frame brings it to exactly 0.
        _host.Step(63);
        Assert.True(_shaker.trauma > 0);
        _host.Step();
        Assert.Equal(0, _shaker.trauma);
    }

    [Theory]
    [InlineData(RenderMode.ScreenSpaceCamera, true)]
    [InlineData(RenderMode.ScreenSpaceOverlay, false)]
    public void A_canvas_asking_for_camera_space_is_put_before_the_main_camera(RenderMode wanted, bool attached)
    {
        // The callback builds the canvas when the scene loads, and the additive load keeps the
        // camera made in the constructor.
        _host.Scenes.Register("Screen", () =>
        {
            var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas)).GetComponent<Canvas>()!;
            var controller = canvas.gameObject.AddComponent<CanvasController>();
            controller.m_Canvas = canvas;
            controller.m_RenderMode = wanted;
        });
        Engine.Scenes.SceneManager.LoadSceneAsync("Screen", Engine.Scenes.LoadSceneMode.Additive);
        _host.Step();

        var loaded = EngineObject.FindFirstActive<Canvas>()!;
        // An overlay canvas is drawn without a camera, so none may be attached.
        Assert.Equal(attached ? _camera.MainCam : null, loaded.worldCamera);
        Assert.Equal(wanted, loaded.renderMode);
    }
}
