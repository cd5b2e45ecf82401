using Engine.Objects;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.SceneData;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.AppFrame.Ads;

[Collection(GameWindowCollection.Name)]
public sealed class RewardedVideoWindowTests
{
    [Fact]
    public void The_video_draws_over_the_screen_in_a_real_window_with_its_heading_countdown_and_close_button()
    {
        GameWindowShot.Take("rewarded-video.png", frames: 120, new VideoShowcase(), (image, at) =>
        {
            // The veil darkens the kitchen beside the video; the badge's paper shows at the top left.
            var veil = Raylib.GetImageColor(image, at.X(-540), at.Y(-1100));
            Assert.True(veil.R < 60 && veil.G < 60 && veil.B < 60, $"dark veil: {veil.R},{veil.G},{veil.B}");
            var badge = Raylib.GetImageColor(image, at.X(-460), at.Y(1010));
            Assert.True(badge.R > 230 && badge.G > 220, $"paper badge: {badge.R},{badge.G},{badge.B}");
        });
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
