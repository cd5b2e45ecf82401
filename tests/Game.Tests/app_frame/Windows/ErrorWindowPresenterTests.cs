/*
 * Checks the error window's presenter and view in a headless game: opening and closing, blocking
 * taps, button actions, button sets, sizes and texts. CreateWindow makes a window and waits until
 * its buttons are bound, and OpenedWindow also plays the opening to its end. Tests then call
 * Setup, Open, Close or tap a button, and step enough frames for the animation to finish before
 * reading results. The root's vertical scale tells the state: 0 is closed and 1 is fully open.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Game.Tests.Support;
using Velto.Presenter.Window;
using Velto.SceneData;
using Velto.View.Window;
using static Velto.Presenter.Window.ErrorWindowPresenter;
using static Velto.View.Window.BaseWindowView;

namespace Game.Tests.AppFrame.Window;

public sealed class ErrorWindowPresenterTests
{
    // Half a second of the headless host's 60 frames a second, and a frame more.
    private const int AnimationFrames = 31;

    [Fact]
    public void A_new_window_starts_closed_with_both_buttons_and_opens_and_closes_by_its_height()
    {
        using var game = GameTestHost.AtTitle();
        var window = CreateWindow(game);
        var root = window.view!.windowRootTr!;

        Assert.Equal(0f, root.localScale.Y);
        Assert.True(window.view.yesButton!.gameObject.activeSelf);
        Assert.True(window.view.noButton!.gameObject.activeSelf);
        Assert.Same(window.view, window.baseWindowView);
        Assert.Equal(ErrorWindowTemplate.Size, ((RectTransform)window.transform).sizeDelta);

        window.Open();
        game.Host.Step(AnimationFrames / 2);
        // After 15 frames, about half the animation, the height may already have passed 1, so the
        // upper bound leaves room for overshoot.
        Assert.InRange(root.localScale.Y, 0.5f, 1.1f);
        game.Host.Step(AnimationFrames);
        Assert.Equal(1f, root.localScale.Y);

        window.Close();
        game.Host.Step(AnimationFrames);
        Assert.Equal(0f, root.localScale.Y);
        // A closed window stays active and is merely folded to zero height, so it can be opened
        // again.
        Assert.True(window.gameObject.activeInHierarchy);

        // Opened again in the frame of a close, the later call wins.
        window.Open();
        game.Host.Step(AnimationFrames);
        window.Close();
        window.Open();
        // Twice the animation length, so a close that was still running would have had time to
        // bring the height to 0.
        game.Host.Step(AnimationFrames * 2);
        Assert.Equal(1f, root.localScale.Y);
    }

    /// <summary>
    /// The first tap goes through although the closed window already exists above the button, the
    /// second is held back by the open window, and the third goes through again after the close.
    /// The count therefore reads 1, 1 and 2.
    /// </summary>
    [Fact]
    public void Only_an_open_window_keeps_taps_from_the_screen_below_it()
    {
        using var game = GameTestHost.AtTitle();
        var canvas = UiFactory.Canvas("ScreenCanvas", 10);
        var screenButton = CommonButtonFactory.Create("ScreenButton", canvas.transform, new Vector2(0, -600), "図鑑", CommonButton.ButtonType.None, CommonButtonFactory.Look.Green);
        var taps = 0;
        screenButton.RegisteredOnClickAction = () => taps++;
        var window = ErrorWindowPresenter.Create(canvas.transform);
        // This window is not made by CreateWindow, so the frames its buttons need are stepped
        // here.
        game.Host.Step(3);

        game.Host.Tap((RectTransform)screenButton.transform);
        Assert.Equal(1, taps);

        window.Open();
        game.Host.Step(AnimationFrames);
        game.Host.Tap((RectTransform)screenButton.transform);
        Assert.Equal(1, taps);

        window.Close();
        game.Host.Step(AnimationFrames);
        game.Host.Tap((RectTransform)screenButton.transform);
        Assert.Equal(2, taps);
    }

    /// <summary>
    /// Both windows start fully open and close in the same frame, so the one closed once serves as
    /// the measure for the other. A second close that restarted late or ran alongside the first
    /// would give a different height.
    /// </summary>
    [Fact]
    public void Two_closes_in_one_frame_play_one_close_animation_from_its_start()
    {
        using var game = GameTestHost.AtTitle();
        var once = OpenedWindow(game);
        var twice = OpenedWindow(game);

        once.Close();
        twice.Close();
        twice.Close();
        // Three quarters in: past the back ease's first lift above full height.
        game.Host.Step(AnimationFrames * 3 / 4);

        Assert.Equal(once.view!.windowRootTr!.localScale.Y, twice.view!.windowRootTr!.localScale.Y);
        // Shows that the sample after 23 frames falls inside the animation; at either end the two
        // heights would be equal anyway.
        Assert.InRange(twice.view.windowRootTr.localScale.Y, 0.05f, 0.95f);
    }

    /// <summary>
    /// Each row holds whether OK is tapped, whether the second set-up has actions, and the names of
    /// the actions expected to run.
    /// </summary>
    public static TheoryData<bool, bool, string[]> Clicks => new()
    {
        // OK or Cancel after two set-ups: only the latest set-up's action runs, and the window closes.
        { true, true, ["second ok"] },
        { false, true, ["second cancel"] },
        // A set-up without actions closes the window and runs nothing else.
        { true, false, [] },
        { false, false, [] },
    };

    [Theory]
    [MemberData(nameof(Clicks))]
    public void A_click_runs_the_latest_setups_action_only_and_closes_the_window(bool clickOk, bool withActions, string[] expected)
    {
        using var game = GameTestHost.AtTitle();
        var window = OpenedWindow(game);
        var ran = new List<string>();
        window.Setup("一回目", "最初", () => ran.Add("first ok"), () => ran.Add("first cancel"));
        if (withActions)
        {
            window.Setup("二回目", "二番目", () => ran.Add("second ok"), () => ran.Add("second cancel"));
        }
        else
        {
            // Null actions must also clear those of the first set-up, so an empty list is expected
            // and not "first ok" or "first cancel".
            window.Setup("二回目", "二番目", null, null);
        }

        var button = clickOk ? window.view!.yesButton! : window.view!.noButton!;
        game.Host.Tap((RectTransform)button.transform);
        // A whole animation is stepped so that the height can be compared with exactly 0.
        game.Host.Step(AnimationFrames);

        Assert.Equal(expected, ran);
        Assert.Equal(0f, window.view.windowRootTr!.localScale.Y);
        Assert.Equal(("二回目", "二番目"), (window.view.titleText!.text, window.view.messageText!.text));
    }

    [Fact]
    public void The_ok_only_setup_hides_cancel_and_drops_the_cancel_action_of_an_earlier_setup()
    {
        using var game = GameTestHost.AtTitle();
        var window = OpenedWindow(game);
        var ran = new List<string>();
        window.Setup("タイトル", "本文", () => ran.Add("ok"), () => ran.Add("cancel"));

        window.Setup("タイトル", "本文", () => ran.Add("ok only"));
        Assert.False(window.view!.noButton!.gameObject.activeSelf);
        // Cancel is brought back just to be tapped. The list holds nothing but "ok only" at the
        // end, so that tap did not run the action from the earlier set-up.
        window.view.SetButtonType(ButtonType.Double);
        game.Host.Step();
        game.Host.Tap((RectTransform)window.view.noButton.transform);
        window.view.SetButtonType(ButtonType.SingleOk);
        // The row lays the single button out in its middle on the next frame.
        game.Host.Step();
        game.Host.Tap((RectTransform)window.view.yesButton!.transform);

        Assert.Equal(["ok only"], ran);

        // The four-argument set-up keeps the buttons as they are.
        window.Setup("タイトル", "本文", null, null);
        Assert.False(window.view.noButton.gameObject.activeSelf);
    }

    /// <summary>
    /// A new window starts with both buttons shown, so the undefined value 9 is expected to leave
    /// both active. The method also returns the view itself, which allows chained calls.
    /// </summary>
    [Theory]
    [InlineData(ButtonType.SingleOk, true, false)]
    [InlineData(ButtonType.SingleCancel, false, true)]
    [InlineData(ButtonType.Double, true, true)]
    [InlineData((ButtonType)9, true, true)]
    public void The_button_set_shows_its_buttons_and_an_unknown_one_changes_nothing(ButtonType type, bool ok, bool cancel)
    {
        using var game = GameTestHost.AtTitle();
        var view = CreateWindow(game).view!;

        Assert.Same(view, view.SetButtonType(type));

        Assert.Equal((ok, cancel), (view.yesButton!.gameObject.activeSelf, view.noButton!.gameObject.activeSelf));
    }

    [Fact]
    public void Large_makes_the_window_1024_square_normal_gives_back_the_template_size_and_other_sizes_throw()
    {
        using var game = GameTestHost.AtTitle();
        var window = CreateWindow(game);
        var rect = (RectTransform)window.transform;

        window.SetSize(ErrorWindowSize.Large);
        Assert.Equal(new Vector2(1024, 1024), rect.sizeDelta);
        window.SetSize(ErrorWindowSize.Normal);
        Assert.Equal(ErrorWindowTemplate.Size, rect.sizeDelta);

        // The value 2 is neither of the two sizes used above. The exception names the parameter,
        // and the rectangle keeps the size it had before the call.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => window.SetSize((ErrorWindowSize)2));
        Assert.Equal("size", error.ParamName);
        Assert.Equal(ErrorWindowTemplate.Size, rect.sizeDelta);
    }

    /// <summary>
    /// The window is never opened here. Its texts have their fonts all the same, because a closed
    /// window is active and CreateWindow has already stepped three frames.
    /// </summary>
    [Fact]
    public void The_title_and_the_message_are_the_games_texts_in_the_fonts_of_their_kinds()
    {
        using var game = GameTestHost.AtTitle();
        var view = CreateWindow(game).view!;

        Assert.Equal((TextType.STRONG, TextType.NORMAL), (view.titleText!.textType, view.messageText!.textType));
        Assert.Equal(("Fonts/basic", "Fonts/basic"), (view.titleText.Text.font!.name, view.messageText.Text.font!.name));
    }

    /// <summary>
    /// Each call makes its own canvas, so one test can hold several windows side by side.
    /// </summary>
    private static ErrorWindowPresenter CreateWindow(GameTestHost game)
    {
        var canvas = UiFactory.Canvas("ScreenCanvas", 10);
        var window = ErrorWindowPresenter.Create(canvas.transform);
        // The presenter binds its buttons once no screen change runs, a frame or two after it is made.
        game.Host.Step(3);
        return window;
    }

    /// <summary>
    /// Steps past the end of the opening, so callers start from full height.
    /// </summary>
    private static ErrorWindowPresenter OpenedWindow(GameTestHost game)
    {
        var window = CreateWindow(game);
        window.Open();
        game.Host.Step(AnimationFrames);
        return window;
    }
}
