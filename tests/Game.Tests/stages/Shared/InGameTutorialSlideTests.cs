/*
 * Checks the stored rule that decides whether a stage's how-to page shows, and then the page view
 * itself, on the headless host. The first two tests work only through the preference store and
 * InGameTutorialSlidePreference, with no page built. The last one builds the page on a bare canvas
 * and drives it by frames and taps. Each test starts a game host before it touches preferences or
 * engine objects, and disposes it at its end.
 */
using Config;
using Engine.Objects;
using Engine.Rendering;
using Engine.Resources;
using Engine.Storage;
using Game.Tests.Support;
using R3;
using Velto.Config;
using Velto.Model;
using Velto.SceneData;
using Velto.View;

namespace Game.Tests.Stages.Shared;

public sealed class InGameTutorialSlideTests
{
    // A quarter second of the headless host's 60 frames a second, and a frame more.
    private const int AnimationFrames = 16;

    [Theory]
    [InlineData(null, true)]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(5, true)]
    [InlineData(-1, true)]
    public void The_page_shows_unless_the_stages_key_holds_0(int? stored, bool shows)
    {
        using var game = GameTestHost.Start();
        // The null row writes nothing, so it covers a key that was never stored. Rows 5 and -1
        // show that only 0 hides the page, not any value other than 1.
        if (stored is { } value)
        {
            Preferences.SetInt(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG, value);
        }

        Assert.Equal(shows, InGameTutorialSlidePreference.ShouldShow(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG));
    }

    [Theory]
    [InlineData(false, 1, true)]
    [InlineData(true, 0, false)]
    public void Closing_stores_0_with_the_toggle_on_and_1_with_it_off_for_that_stage_only(bool toggleOn, int stored, bool showsNextVisit)
    {
        using var game = GameTestHost.Start();
        // The farm key holds 0 beforehand and the sea key stays unwritten, so the last two checks
        // would catch a close that touched another stage's key.
        Preferences.SetInt(PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG, 0);

        InGameTutorialSlidePreference.RememberClose(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, toggleOn);

        // The fallback -7 matches neither expected value, so a key that was not written fails both
        // rows.
        Assert.Equal(stored, Preferences.GetInt(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG, -7));
        Assert.Equal(showsNextVisit, InGameTutorialSlidePreference.ShouldShow(PreferenceKeys.INGAME_SKY_TUTORIAL_FLAG));
        Assert.False(Preferences.HasKey(PreferenceKeys.INGAME_SEA_TUTORIAL_FLAG));
        Assert.False(InGameTutorialSlidePreference.ShouldShow(PreferenceKeys.INGAME_FARM_TUTORIAL_FLAG));
    }

    [Fact]
    public void The_page_opens_with_its_picture_takes_the_toggle_and_the_close_and_closes_by_its_height()
    {
        using var game = GameTestHost.Start();
        game.Host.Step(2);
        var canvas = UiFactory.Canvas("StageCanvas", 0);
        var view = InGameTutorialSlideBuilder.Build(canvas.transform);
        var closes = 0;
        using var subscription = view.CloseButtonObservable.Subscribe(_ => closes++);
        var slide = Resources.Load<Sprite>(InGameTutorialSlideBuilder.SlidePath(InGameParams.StageType.Stage2));
        game.Host.Step(1);
        Assert.Equal(0f, view.transform.localScale.Y);

        view.SetupView(slide);
        game.Host.Step(AnimationFrames / 2);
        // Eight frames are about 0.53 of the 15 that a quarter second takes. An even opening would
        // stand near 0.53, below this range, so the page must open faster at first and still be
        // short of full height.
        Assert.InRange(view.transform.localScale.Y, 0.6f, 0.99f);
        game.Host.Step(AnimationFrames);
        Assert.Equal(1f, view.transform.localScale.Y);
        Assert.Same(slide, view.slideImage!.sprite);

        Assert.False(view.IsToggleOn);
        game.Host.Tap((RectTransform)view.toggle!.transform);
        Assert.True(view.IsToggleOn);
        game.Host.Tap((RectTransform)view.closeButton!.transform);
        // The tap is checked only for the one event it emits; the test itself calls Close to fold
        // the page.
        Assert.Equal(1, closes);

        view.Close();
        game.Host.Step(AnimationFrames);
        Assert.Equal(0f, view.transform.localScale.Y);
    }
}
