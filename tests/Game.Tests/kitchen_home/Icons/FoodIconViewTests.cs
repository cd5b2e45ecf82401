/*
 * Checks the small food icon: its count text and rarity background for each form of SetupFoodIcon,
 * the click stream that carries its index, and its show animation. Each test makes a fresh icon on
 * the canvas of IconTestGame, and the first one sets up the same icon repeatedly, so what carries
 * over between calls is tested too.
 */
using Game.Tests.Support;
using R3;
using Velto.SceneData;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Icons;

public sealed class FoodIconViewTests
{
    [Fact]
    public void Counts_read_x_blank_number_and_the_food_only_form_hides_the_background_until_a_form_with_one()
    {
        using var game = new IconTestGame();
        var view = IconTemplates.CreateSmallFoodIcon(game.Canvas);
        var food = IconTestGame.Assets.LoadFoodIcon(IconTestGame.FoodOf(Rarity.Rare).ResourceKey);
        var frame = IconTestGame.Frame(Rarity.Rare);

        view.SetupFoodIcon(food);
        Assert.Equal((false, string.Empty), (view.m_RarityBg!.enabled, view.m_CountText!.text));

        view.SetupFoodIcon(food, frame, 3, index: 7);
        Assert.Equal((true, "x 3", 7), (view.m_RarityBg.enabled, view.m_CountText.text, view.Index));

        // No index is passed here, and the 7 from the call before remains. UpdateCountText then
        // replaces the 4 with 12 and leaves the rest alone.
        view.SetupFoodIcon(food, frame, 4);
        view.UpdateCountText(12);
        Assert.Equal(("x 12", 7), (view.m_CountText.text, view.Index));

        // A frame without a count shows the background but clears the text, so the old "x 12" does
        // not linger.
        view.SetupFoodIcon(food, frame);
        Assert.Equal((true, string.Empty), (view.m_RarityBg.enabled, view.m_CountText.text));
    }

    [Fact]
    public void A_click_emits_the_index_and_an_icon_without_a_button_gives_a_stream_that_ends_at_once()
    {
        using var game = new IconTestGame();
        var view = IconTemplates.CreateSmallFoodIcon(game.Canvas);
        // Missing sprites are accepted, and the index given here is the value a click emits.
        view.SetupFoodIcon(null, null, 1, index: 4);
        var clicks = new List<int>();
        using var subscription = view.OnClickObservable.Subscribe(clicks.Add);
        game.Game.Host.Tap((Engine.Objects.RectTransform)view.transform);
        game.Game.Host.Step(2);
        Assert.Equal([4], clicks);

        // The button is removed before the stream is requested again. The new subscription must
        // complete during Subscribe itself, with no frame stepped, so callers need no special case
        // for an icon without a button.
        view.m_Button = null;
        var completed = false;
        using var empty = view.OnClickObservable.Subscribe(_ => Assert.Fail("no value"), _ => completed = true);
        Assert.True(completed);
    }

    [Fact]
    public void Show_icon_grows_the_food_to_its_size()
    {
        using var game = new IconTestGame();
        var view = IconTemplates.CreateSmallFoodIcon(game.Canvas);
        // Starts from nothing, so that full size at the end can only come from the sequence.
        view.m_FoodIcon!.transform.localScale = System.Numerics.Vector3.Zero;
        var sequence = view.ShowIcon();
        game.Game.Host.Step(40);
        Assert.True(sequence.IsComplete);
        Assert.Equal(System.Numerics.Vector3.One, view.m_FoodIcon.transform.localScale);
    }
}
