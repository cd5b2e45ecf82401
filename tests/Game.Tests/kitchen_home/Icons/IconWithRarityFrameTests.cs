/*
 * Checks the icon with a rarity frame as foods, dishes and characters use it: what a setup call
 * puts on the view, how a size preset lays it out, and how clicks and the reveal behave. A test
 * makes a game, takes an icon presenter from it, calls a setup form, and then reads the state
 * straight off the presenter's view. Expected sprites and rows come from the shared assets and
 * master data of IconTestGame, so a test compares the view with the loaded object and not with a
 * copied name. The reveal and the clicks also need the host to step frames before their results
 * are read.
 */
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

namespace Game.Tests.KitchenHome.Icons;

public sealed class IconWithRarityFrameTests
{
    /// <summary>
    /// Counts the active star objects in the view's current array, so a test that swaps the array
    /// for a shorter one is counted by the new one.
    /// </summary>
    private static int LitStars(IconWithRarityFrameView view) => view.rarityStars.Count(s => s.activeSelf);

    private static bool Clickable(IconWithRarityFrameView view) => view.iconButton!.interactable;

    /// <summary>
    /// Null stands for a hidden amount, which keeps it apart from a shown text such as "x0".
    /// </summary>
    private static string? Amount(IconWithRarityFrameView view) =>
        view.amountText!.gameObject.activeSelf ? view.amountText.text : null;

    [Fact]
    public void Each_setup_form_shows_its_parts_and_the_click_follows_the_form()
    {
        // The forms run one after another on the same icon, so a form must also undo what the one
        // before it left. "unreleased", for example, has to put out the three stars and hide the
        // "x12" of "amount".
        using var game = new IconTestGame();
        var food = IconTestGame.FoodOf(Rarity.SuperRare);
        var icon = game.Food();
        var view = icon.view!;
        var frame = IconTestGame.Frame(Rarity.SuperRare);
        var item = IconTestGame.Assets.LoadFoodIcon(food.ResourceKey);

        // What each form shows: frame, item, lit stars, amount, clickable.
        var forms = new (string Form, Action Run, object? Frame, object? Item, int Stars, string? Amount, bool Clickable)[]
        {
            ("amount", () => icon.Setup(food.Id, 12, Size.S), frame, item, 3, "x12", true),
            ("unreleased", () => icon.SetupUnreleased(food.Id, Size.S), frame, view.notFoundSprite, 0, null, false),
            ("plain", () => icon.Setup(food.Id, Size.Slot), frame, item, 3, null, true),
            ("no content", () => icon.ShowNoContent(Size.S), null, null, 0, null, false),
            ("without rarity", () => icon.SetupWithoutRarity(food.Id, Size.L), frame, item, 0, null, true),
        };
        foreach (var form in forms)
        {
            form.Run();
            // A disabled image counts as null, whatever sprite it still holds. The form's name is
            // the failure message, since the tuple comparison alone would not tell which row
            // failed.
            Assert.True(
                (form.Frame, form.Item, form.Stars, form.Amount, form.Clickable)
                == (view.rarityFrame!.enabled ? view.rarityFrame.sprite : null, view.icon!.enabled ? view.icon.sprite : null, LitStars(view), Amount(view), Clickable(view)),
                form.Form);
        }
        // Without this check a missing not-found sprite would pass the "unreleased" row, as null
        // equals the null of a row without an item.
        Assert.NotNull(view.notFoundSprite);
        Assert.Equal(food.Id, icon.MasterId);
    }

    [Fact]
    public void Stars_light_one_per_rarity_step_and_unknown_foods_stand_without_frame_or_item()
    {
        using var game = new IconTestGame();
        var icon = game.Food();
        // One icon goes through the rarities in turn, so the stars and the frame must follow a
        // change and not just a first setup.
        foreach (var rarity in new[] { Rarity.Normal, Rarity.Rare, Rarity.SuperRare, Rarity.UltraRare })
        {
            icon.Setup(IconTestGame.FoodOf(rarity).Id, Size.S);
            // The number of stars is the enum value plus one: SuperRare has the value 2 and lights
            // three.
            Assert.Equal(((int)rarity + 1, IconTestGame.Frame(rarity)), (LitStars(icon.view!), icon.view!.rarityFrame!.sprite));
        }

        // An unknown food does not throw. Its frame and item are switched off, but the amount
        // passed in is still written.
        icon.Setup("no_such_food", 3, Size.S);
        Assert.Equal((0, false, false, "x3"), (LitStars(icon.view!), icon.view!.rarityFrame!.enabled, icon.view.icon!.enabled, Amount(icon.view)));

        // A template with fewer stars lights those it has.
        icon.view.rarityStars = icon.view.rarityStars.Take(3).ToArray();
        icon.Setup(IconTestGame.FoodOf(Rarity.UltraRare).Id, Size.S);
        Assert.Equal(3, LitStars(icon.view));
    }

    [Theory]
    [InlineData(Dish.FailedDishId)]
    [InlineData("no_such_dish")]
    public void A_dish_that_no_row_has_shows_the_failed_dish_of_its_flavour_without_frame_or_stars(string dishId)
    {
        // Both ids take the same path: the failed dish's own id and an id that is in no table.
        using var game = new IconTestGame();
        var icon = game.Dish();
        // Setup takes just an id and a size, so the flavour that chooses the failed picture
        // reaches the presenter through this property.
        icon.FlavorType = FlavorType.Hot;
        icon.Setup(dishId, Size.S);

        var view = icon.view!;
        Assert.Equal(IconTestGame.Assets.LoadFailedDishIcon(FlavorType.Hot), view.icon!.sprite);
        // Guards the comparison above, which would also hold if the asset failed to load and both
        // sides were null.
        Assert.NotNull(view.icon.sprite);
        Assert.Equal((false, 0, true), (view.rarityFrame!.enabled, LitStars(view), Clickable(view)));
    }

    [Fact]
    public void Dishes_and_characters_show_their_own_rows_and_an_unknown_character_is_a_broken_reference()
    {
        using var game = new IconTestGame();
        var dish = IconTestGame.Masters.Dishes!.Dishes[0];
        var chara = IconTestGame.Masters.Charas!.Charas.Last();
        var dishIcon = game.Dish();
        var charaIcon = game.Chara();

        dishIcon.Setup(dish.Id, Size.S);
        charaIcon.Setup(chara.Id, Size.S);

        // The expected picture and star count come from the row itself, so a change to the master
        // data does not break the test.
        Assert.Equal((dish.DishIcon, (int)dish.Rarity + 1), (dishIcon.view!.icon!.sprite, LitStars(dishIcon.view)));
        Assert.Equal((chara.CharaIcon, (int)chara.Rarity + 1), (charaIcon.view!.icon!.sprite, LitStars(charaIcon.view)));
        Assert.Throws<ArgumentException>(() => charaIcon.Setup("no_such_chara", Size.S));
    }

    /// <summary>
    /// The columns are the preset, the side of the root, the inset of the item and the side of a
    /// star.
    /// </summary>
    public static TheoryData<Size, float, float, float> Presets => new()
    {
        { Size.S, 200, 28, 30 },
        { Size.Slot, 250, 40, 40 },
        { Size.BookWindow, 650, 80, 60 },
        { Size.L, 1024, 125, 80 },
    };

    [Theory]
    [MemberData(nameof(Presets))]
    public void A_size_preset_sizes_the_root_insets_the_item_and_raises_the_stars_above_the_frame(Size size, float side, float inset, float star)
    {
        using var game = new IconTestGame();
        var icon = game.Food();
        icon.Setup(IconTestGame.FoodOf(Rarity.Normal).Id, size);

        var view = icon.view!;
        Assert.Equal(new Vector2(side, side), view.rootRectTr!.sizeDelta);
        // The lower corner moves in by a positive offset and the upper corner by a negative one.
        // With anchors stretched over the root, preset S leaves 200 - 28 - 28 = 144 for the item.
        Assert.Equal((new Vector2(inset, inset), new Vector2(-inset, -inset)), (view.iconRectTr!.OffsetMin(), view.iconRectTr!.OffsetMax()));
        // Both y offsets are the same positive inset, so the star row is lifted by that much and
        // gains no height from its offsets. In x it is inset from both sides like the item.
        Assert.Equal((new Vector2(inset, inset), new Vector2(-inset, inset)), (view.rarityRectTr!.OffsetMin(), view.rarityRectTr!.OffsetMax()));
        Assert.All(view.rarityIconsRectTr, r => Assert.Equal(new Vector2(star, star), r.sizeDelta));
    }

    [Fact]
    public void A_size_outside_the_presets_is_refused_by_name()
    {
        using var game = new IconTestGame();
        // The cast makes a value that no preset covers. The parameter name is checked too, so
        // renaming the argument of Setup breaks this test.
        var error = Assert.Throws<ArgumentOutOfRangeException>(() => game.Food().Setup(IconTestGame.FoodOf(Rarity.Normal).Id, (Size)4));
        Assert.Equal("size", error.ParamName);
    }

    [Fact]
    public void A_click_reports_the_shown_id_and_an_unclickable_form_reports_nothing()
    {
        using var game = new IconTestGame();
        var icon = game.Food();
        var clicked = new List<string>();
        icon.OnClickIconEvent += clicked.Add;
        var first = IconTestGame.FoodOf(Rarity.Normal).Id;
        var second = IconTestGame.FoodOf(Rarity.Rare).Id;
        icon.Setup(first, Size.Slot);
        game.Bind();

        game.Game.Host.Tap((RectTransform)icon.transform);
        // This form is given the second id on purpose: if its tap were reported, the list would
        // hold the second id twice.
        icon.SetupUnreleased(second, Size.Slot);
        game.Game.Host.Tap((RectTransform)icon.transform);
        icon.ShowNoContent(Size.Slot);
        game.Game.Host.Tap((RectTransform)icon.transform);
        icon.Setup(second, 2, Size.Slot);
        game.Game.Host.Tap((RectTransform)icon.transform);
        // Frames run before the list is read, so a late report from one of the unclickable forms
        // would show up as well.
        game.Game.Host.Step(2);

        Assert.Equal([first, second], clicked);
    }

    [Fact]
    public void The_reveal_grows_an_icon_made_in_the_same_frame_and_plays_its_sparkle()
    {
        using var game = new IconTestGame();
        var icon = game.Food();
        icon.Setup(IconTestGame.FoodOf(Rarity.UltraRare).Id, 5, Size.S);
        // Played without a step after the icon was made, so the animation must not depend on a
        // frame having run first.
        icon.PlayShowAnimation();

        Assert.Equal(Vector3.Zero, icon.transform.localScale);
        Assert.True(icon.showParticle!.gameObject.activeSelf && icon.showParticle.isPlaying);
        // Twelve frames land inside the growth and thirty more lie past its end, so a much slower
        // or faster reveal fails here.
        game.Game.Host.Step(12);
        var midway = icon.transform.localScale.X;
        game.Game.Host.Step(30);
        Assert.InRange(midway, 0.01f, 0.99f);
        Assert.Equal(Vector3.One, icon.transform.localScale);
    }

    [Fact]
    public void An_icon_without_its_view_names_the_fix()
    {
        using var game = new IconTestGame();
        var icon = game.Food();
        icon.view = null;
        // The missing view is reported before the id matters: "x" need not be a real food.
        var error = Assert.Throws<InvalidOperationException>(() => icon.Setup("x", Size.S));
        Assert.Contains("sets view", error.Message, StringComparison.Ordinal);
    }
}
