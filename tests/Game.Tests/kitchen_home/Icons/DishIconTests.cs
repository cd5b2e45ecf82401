/*
 * Builds a dish icon by hand from bare game objects and checks how SetIcon on its presenter drives
 * the view and the row of rarity marks for a dish not yet owned and for an owned one.
 */
using Engine.Objects;
using Engine.UI;
using Velto.Presenter;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Icons;

public sealed class DishIconTests
{
    [Fact]
    public void A_dish_not_cooked_yet_shows_the_question_mark_and_takes_no_click_and_short_mark_rows_light_what_they_have()
    {
        using var game = new IconTestGame();
        var go = new GameObject("DishIcon", typeof(RectTransform));
        go.transform.SetParent(game.Canvas, worldPositionStays: false);
        var view = go.AddComponent<DishIconView>();
        view.dishIcon = new GameObject("Dish", typeof(Image)).GetComponent<Image>();
        view.rarityFrame = new GameObject("Frame", typeof(Image)).GetComponent<Image>();
        view.questionIcon = new GameObject("Question", typeof(Image)).GetComponent<Image>();
        view.dishIconButton = go.AddComponent<Common.UI.CommonButton>();
        var marks = go.AddComponent<BookDishIconRarityView>();
        // Two marks are fewer than the highest rarity calls for, so the first SetIcon also shows
        // that lighting stops at the end of the row.
        marks.rarityIcons = [new GameObject("M0"), new GameObject("M1")];
        var presenter = go.AddComponent<DishIconPresenter>();
        // The presenter reaches both views through these fields, so they must be set before
        // SetIcon is called.
        presenter.iconView = view;
        presenter.rarityView = marks;
        var dish = IconTestGame.Masters.Dishes!.Dishes.First(d => d.Rarity == Rarity.UltraRare);

        presenter.SetIcon(dish.DishIcon, (int)dish.Rarity, hasDish: false);
        Assert.Equal((true, false, IconTestGame.Frame(Rarity.UltraRare)), (view.questionIcon!.gameObject.activeSelf, view.dishIconButton!.interactable, view.rarityFrame!.sprite));
        Assert.All(marks.rarityIcons, m => Assert.True(m.activeSelf));

        // The same icon is set a second time, so this also shows that earlier state is undone: the
        // question mark goes, the button works again, and the second mark goes out.
        presenter.SetIcon(dish.DishIcon, (int)Rarity.Normal, hasDish: true);
        Assert.Equal((false, true), (view.questionIcon!.gameObject.activeSelf, view.dishIconButton!.interactable));
        Assert.Equal([true, false], marks.rarityIcons.Select(m => m.activeSelf));
    }
}
