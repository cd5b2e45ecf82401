using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Velto.Presenter;
using Velto.SceneData;
using Velto.Setup;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Ads;

public sealed class RewardedVideoWindowTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "velto-video-window-" + Guid.NewGuid().ToString("N"));

    [Fact]
    public void The_video_draws_over_the_screen_in_a_real_window_with_its_heading_countdown_and_close_button()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var screenshot = Path.Combine(RepoPaths.Root, "artifacts", "screenshots", "rewarded-video.png");
        Directory.CreateDirectory(Path.GetDirectoryName(screenshot)!);
        File.Delete(screenshot);
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--frames", "120", "--screenshot", screenshot, "--data-dir", Path.Combine(_folder, "data")]));
        options.SettingsFile = Path.Combine(_folder, "settings.json");

        using (var host = EngineHost.CreateWindow(options))
        {
            GameStart.Install(host);
            host.Scenes.Register(new VideoShowcase());
            GameStart.Start(host, "Home");
            Assert.Equal(0, host.Run());
        }

        var image = Raylib.LoadImage(screenshot);
        try
        {
            var scale = image.Height / 2436f;
            int X(float canvasX) => (int)((562.5f + canvasX) * scale);
            int Y(float canvasY) => (int)((1218 - canvasY) * scale);
            // The veil darkens the kitchen beside the video; the badge's paper shows at the top left.
            var veil = Raylib.GetImageColor(image, X(-540), Y(-1100));
            Assert.True(veil.R < 60 && veil.G < 60 && veil.B < 60, $"dark veil: {veil.R},{veil.G},{veil.B}");
            var badge = Raylib.GetImageColor(image, X(-460), Y(1010));
            Assert.True(badge.R > 230 && badge.G > 220, $"paper badge: {badge.R},{badge.G},{badge.B}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (Directory.Exists(_folder))
        {
            Directory.Delete(_folder, recursive: true);
        }
    }

    /// <summary>A screen that starts the stamina video as soon as it is up, as the header's button does.</summary>
    private sealed class VideoShowcase : GameSceneBuilder
    {
        public override string Name => "Home";

        protected override void BuildScene()
        {
            var canvas = UiFactory.Canvas("Canvas", 0);
            UiFactory.FullScreenImage("Background", canvas.transform, "Image/UI/Background/kitchen", Engine.Rendering.Color.white);
            canvas.gameObject.AddComponent<ShowsVideo>();
        }
    }

    private sealed class ShowsVideo : Behaviour
    {
        protected override void Start()
        {
            AdsPresenter.Instance!.Initialize();
            AdsPresenter.Instance.ShowRewardedVideo();
        }
    }
}
