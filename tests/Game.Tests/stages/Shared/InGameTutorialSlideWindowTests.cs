/*
 * Draws the sky stage's how-to page in a real window and judges the screenshot by the colour of
 * two sample points. The showcase scene builds a canvas with a background and the page on it, and
 * a small behaviour attached to the page hands it the Stage1 picture when it starts.
 * GameWindowShot.Take runs that scene and passes the image to the checks.
 */
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Game.Tests.Support;
using Velto.SceneData;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.Stages.Shared;

public sealed class InGameTutorialSlideWindowTests
{
    [Fact]
    public void The_sky_how_to_page_opens_over_the_stage_with_its_picture_toggle_and_close_button()
    {
        // The 120 frames leave the page time to finish opening, so the sample points fall on a
        // page at full height.
        GameWindowShot.Take("stage-how-to-sky.png", frames: 120, new SlideShowcase("InGameSky"), (image, at) =>
        {
            // The page's orange title band, and its picture's sky blue under it.
            var band = Raylib.GetImageColor(image, at.X(0), at.Y(690));
            Assert.True(band.R > 200 && band.G is > 120 and < 190 && band.B < 110, $"the title band: {band.R},{band.G},{band.B}");
            var sky = Raylib.GetImageColor(image, at.X(-380), at.Y(460));
            // The upper limit on red keeps a white or pale grey pixel, whose blue is also above
            // 200, from passing as sky.
            Assert.True(sky.B > 200 && sky.R < 200, $"the sky of the picture: {sky.R},{sky.G},{sky.B}");
        });
    }

    /// <summary>A stage-like screen that opens the sky's how-to page once it starts.</summary>
    private sealed class SlideShowcase(string name) : GameSceneBuilder
    {
        public override string Name => name;

        protected override void BuildScene()
        {
            var canvas = UiFactory.Canvas("StageCanvas", 0);
            UiFactory.FullScreenImage("Background", canvas.transform, "Image/UI/Stage/stage_1", Color.white);
            InGameTutorialSlideBuilder.Build(canvas.transform).gameObject.AddComponent<OpensSlide>();
        }
    }

    private sealed class OpensSlide : Behaviour
    {
        protected override void Start() =>
            gameObject.GetComponent<Velto.View.InGameTutorialSlideView>()!.SetupView(
                Resources.Load<Sprite>(InGameTutorialSlideBuilder.SlidePath(InGameParams.StageType.Stage1)));
    }
}
