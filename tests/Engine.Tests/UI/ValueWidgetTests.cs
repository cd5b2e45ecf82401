/*
 * Exercises toggle, slider and dropdown through taps, presses and drags as well as by setting
 * their values from code. Most tests build a widget in the host's start callback, act on it, and
 * compare its state with the values recorded by listeners. Observables and plain listeners are
 * told apart: an observable also delivers the current value on subscribing, so its record begins
 * one entry earlier.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Tests.Support;
using Engine.UI;
using R3;

namespace Engine.Tests.UI;

public sealed class ValueWidgetTests
{
    [Fact]
    public void A_toggle_flips_on_click_shows_its_mark_and_streams_from_its_current_state()
    {
        Toggle toggle = null!;
        CanvasGroup group = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            group = canvas.gameObject.AddComponent<CanvasGroup>();
            toggle = UiWidgets.Toggle(canvas.transform, Vector2.Zero, new Vector2(600, 80), "次回から表示しない", isOn: true);
        });
        var seen = new List<bool>();
        var heard = new List<bool>();
        using var subscription = toggle.OnValueChangedAsObservable().Subscribe(seen.Add);
        toggle.onValueChanged.AddListener(heard.Add);

        host.Tap((RectTransform)toggle.transform);
        Assert.False(toggle.isOn);
        Assert.False(toggle.graphic!.enabled);
        // The silent setter turns the toggle back on unheard, and assigning the same value
        // afterwards is no change, so neither adds an entry to the two lists.
        toggle.SetIsOnWithoutNotify(true);
        toggle.isOn = true;
        // The group sits on the canvas, above the toggle, and blocks its input; without this the
        // tap would switch the toggle off again.
        group.interactable = false;
        host.Tap((RectTransform)toggle.transform);
        Assert.True(toggle.isOn);
        Assert.True(toggle.graphic.enabled);
        Assert.Equal([true, false], seen);
        Assert.Equal([false], heard);
    }

    /// <summary>
    /// Three quarters along gives -40 + 0.75 x 40 = -10, or -40 + 0.25 x 40 = -30 when the
    /// direction is reversed. Points just past either end clamp to the limits. No expected value
    /// equals the starting -20, so an ignored press fails.
    /// </summary>
    public static TheoryData<SliderDirection, float, float> Presses => new()
    {
        // A -40..0 slider pressed at three quarters of its track, as the settings window's volume sliders are.
        { SliderDirection.LeftToRight, 0.75f, -10f },
        { SliderDirection.RightToLeft, 0.75f, -30f },
        { SliderDirection.LeftToRight, -0.05f, -40f },
        { SliderDirection.LeftToRight, 1.05f, 0f },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_on_a_slider_sets_the_value_at_that_point_of_its_track(SliderDirection direction, float along, float expected)
    {
        Slider slider = null!;
        using var host = TestHost.Start(() =>
        {
            var canvas = UiBuilder.Canvas("UI");
            slider = UiWidgets.Slider(canvas.transform, Vector2.Zero, new Vector2(900, 100), -40, 0, -20);
            slider.direction = direction;
        });
        // The track is the handle's parent rectangle, which is what the slider measures against,
        // rather than the slider's own outer rectangle.
        var track = ((RectTransform)slider.handleRect!.parent!).GetWorldRect();
        host.Press(new Vector2(track.xMin + (track.width * along), track.center.Y));
        host.Step();
        Assert.Equal(expected, slider.value, 3);
    }

    [Fact]
    public void A_slider_drag_follows_the_pointer_and_moves_its_fill_and_handle()
    {
        Slider slider = null!;
        using var host = TestHost.Start(() => slider = UiWidgets.Slider(UiBuilder.Canvas("UI").transform, Vector2.Zero, new Vector2(900, 100)));
        var track = ((RectTransform)slider.handleRect!.parent!).GetWorldRect();
        var y = track.center.Y;
        host.Press(new Vector2(track.xMin + 100, y));
        host.Step();
        // A move of only 4 units must already change the value, so the slider may not wait for a
        // drag threshold.
        host.Move(new Vector2(track.xMin + 104, y));
        host.Step();
        Assert.Equal(104f / track.width, slider.value, 3);
        host.Move(new Vector2(track.xMin + (track.width / 2), y));
        host.Step();
        Assert.Equal(0.5f, slider.value, 3);
        // Fill and handle are placed through anchors, as fractions of their parents, so at half
        // value the fill's right anchor and the handle's anchor both have x 0.5.
        Assert.Equal(0.5f, slider.fillRect!.anchorMax.X, 3);
        Assert.Equal(new Vector2(0.5f, 0), slider.handleRect.anchorMin);
        host.Release(new Vector2(track.xMin + (track.width / 2), y));
        host.Step();
    }

    [Fact]
    public void Slider_values_stay_in_range_snap_when_whole_and_notify_only_on_change()
    {
        using var host = TestHost.Empty();
        var slider = UiBuilder.Rect("slider", UiBuilder.Canvas("UI").transform, Vector2.Zero, new Vector2(100, 10)).gameObject.AddComponent<Slider>();
        slider.minValue = -40;
        slider.maxValue = 0;
        var seen = new List<float>();
        using var subscription = slider.OnValueChangedAsObservable().Subscribe(seen.Add);
        slider.value = -10;
        slider.value = -10;
        slider.value = 5;
        slider.value = float.NaN;
        slider.SetValueWithoutNotify(-100);
        slider.wholeNumbers = true;
        slider.value = -12.6f;
        // The first 0 comes from subscribing. The repeated -10 and the NaN add nothing, 5 clamps
        // to 0, and -100 is applied silently; -12.6 then rounds to -13.
        Assert.Equal([0f, -10f, 0f, -13f], seen);
        // Measured over the range -40 to 0: (-13 + 40) / 40 = 0.675.
        Assert.Equal(0.675f, slider.normalizedValue, 3);
    }

    [Fact]
    public void A_dropdown_opens_on_click_chooses_an_option_and_closes_on_a_click_beside_the_list()
    {
        Dropdown dropdown = null!;
        using var host = TestHost.Start(() =>
            dropdown = UiWidgets.Dropdown(UiBuilder.Canvas("UI").transform, new Vector2(0, 600), new Vector2(800, 100), ["HomeChat", "Dish", "Shop", "Chara"]));
        var chosen = new List<int>();
        dropdown.onValueChanged.AddListener(chosen.Add);
        Assert.Equal("HomeChat", dropdown.captionText!.text);

        host.Tap((RectTransform)dropdown.transform);
        Assert.True(dropdown.IsExpanded);
        // List items are named by zero-based index, so this is the third option, "Shop". The item
        // is looked up only after the dropdown has been opened.
        var item = GameObjectNamed("Item 2");
        host.Tap((RectTransform)item.transform);
        host.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal((2, "Shop"), (dropdown.value, dropdown.captionText.text));

        host.Tap((RectTransform)dropdown.transform);
        // This point near the canvas corner is away from the list: the click closes it without
        // choosing, so the record still holds just the earlier 2.
        host.Tap(new Vector2(100, 100));
        host.Step();
        Assert.False(dropdown.IsExpanded);
        Assert.Equal([2], chosen);

        // An index past the end clamps to the last of the four options, 3; clearing the options
        // then resets the value to 0 and empties the caption.
        dropdown.value = 99;
        Assert.Equal(3, dropdown.value);
        dropdown.ClearOptions();
        Assert.Equal((0, ""), (dropdown.value, dropdown.captionText.text));
    }

    /// <summary>
    /// Climbs from whichever active button is found first to the root of its hierarchy and searches
    /// the buttons there. Single makes the lookup throw if the name is missing or occurs twice.
    /// </summary>
    private static GameObject GameObjectNamed(string name) =>
        EngineObject.FindFirstActive<Button>() is var any && EngineObject.IsAlive(any)
            ? any.transform.root.gameObject.GetComponentsInChildren<Button>().Single(b => b.name == name).gameObject
            : throw new InvalidOperationException("no buttons");
}
