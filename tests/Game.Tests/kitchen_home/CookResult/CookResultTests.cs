/*
 * Tests the screen that reveals a cooked dish: its icon, animation and letters, its effect on the
 * tutorial, and the two ways out of it. Each test goes through OpenResult, which hands the dish
 * over as a scene parameter, enters the scene and returns the presenter with its dish view. The
 * reveal is then read from the view, while the exits are tapped through the host and followed to
 * the next scene. Grants made through the backend's admin show which of those scenes fetches the
 * player's data again.
 */
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.Scene;
using Velto.View;
using static Velto.Presenter.MasterDataPresenter;
using static Velto.Presenter.TutorialPresenter;

namespace Game.Tests.KitchenHome.CookResult;

/// <summary>
/// Classes in one xUnit collection don't run in parallel with each other. That matters here because
/// the scene changer, the master data and the user data are reached through static members.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CookResultTests : IDisposable
{
    private readonly KitchenTestGame _kitchen = new();

    public static TheoryData<string, FlavorType, string> Reveals => new()
    {
        // Only the failed dish's rarity counts as a failure; a normal dish is a success.
        { Dish.FailedDishId, FlavorType.Hot, CookResultDishView.FailedTrigger },
        { "001_milk_pudding", FlavorType.Sweet, CookResultDishView.SuccessTrigger },
        { "005_honey_mint_tea", FlavorType.Good, CookResultDishView.SuccessTrigger },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void The_dish_is_revealed_with_its_icon_and_the_matching_animation(string dishId, FlavorType flavor, string state)
    {
        // The failed dish is made by the animation scene's factory, while the others are looked up
        // by id in the master data.
        var dish = dishId == Dish.FailedDishId ? CookAnimationScene.CreateFailedDish() : MasterDataPresenter.Instance!.Dishes!.SearchDishById(dishId)!;

        var (presenter, view) = OpenResult(new CookResultSceneParameter(dish) { FlavorType = flavor });

        // The failed dish has no icon of its own: the flavour picks it, so Hot must give the icon
        // loaded for Hot. A master dish shows its own icon whatever the flavour.
        var expectedIcon = dishId == Dish.FailedDishId ? AssetManagePresenter.Instance!.LoadFailedDishIcon(flavor) : dish.DishIcon;
        Assert.Same(expectedIcon, presenter.dishIconPresenter!.view!.icon!.sprite);
        Assert.Equal(state, view.animator!.currentStateName);
        var letters = state == CookResultDishView.FailedTrigger ? presenter.failedLetterSprites : presenter.successLetterSprites;
        Assert.Equal(letters, view.letterImages.Select(i => i.sprite));
        _kitchen.Game.Host.Step(200);
        // The log line is written when the animation has played out, so finding it after 200 steps
        // proves the reveal ran to its end and didn't just start.
        Assert.True(_kitchen.Game.Host.Logs.Contains(state == CookResultDishView.FailedTrigger ? "失敗アニメーション再生完了" : "成功アニメーション再生完了"));
    }

    [Fact]
    public void Without_a_dish_nothing_is_revealed_and_fewer_letters_than_images_fill_the_first()
    {
        var (presenter, view) = OpenResult(new CookResultSceneParameter(null));
        Assert.Equal("Hidden", view.animator!.currentStateName);

        var two = presenter.failedLetterSprites.Take(2).ToArray();
        // Two sprites for a longer row of images must neither throw nor shift: they land in the
        // first two places.
        view.PlaySuccessAnimation(two);

        Assert.Equal(two, view.letterImages.Take(2).Select(i => i.sprite));
    }

    /// <summary>
    /// Only ChooseFood moves on. HomeToCook and HomeToBook must come out as they went in, so
    /// opening a result again can't push the tutorial further.
    /// </summary>
    [Theory]
    [InlineData(TutorialProgress.ChooseFood, TutorialProgress.HomeToBook)]
    [InlineData(TutorialProgress.HomeToCook, TutorialProgress.HomeToCook)]
    [InlineData(TutorialProgress.HomeToBook, TutorialProgress.HomeToBook)]
    public void The_first_cooking_of_the_tutorial_moves_it_on_to_the_dish_book(TutorialProgress before, TutorialProgress after)
    {
        TutorialProgressStore.Save(before);

        OpenResult(new CookResultSceneParameter(CookAnimationScene.CreateFailedDish()));

        Assert.Equal((int)after, TutorialProgressStore.Load());
    }

    [Fact]
    public void Home_fetches_nothing_on_the_way_and_the_kitchen_opens_with_fresh_foods_and_its_tab()
    {
        OpenResult(new CookResultSceneParameter(CookAnimationScene.CreateFailedDish()));
        var coins = UserDataPresenter.Instance!.Coin.CurrentValue;
        // These grants change the backend only. The client keeps its old numbers until something
        // fetches, so unchanged coins and a missing tuna at Home prove that nothing did.
        _kitchen.Admin.GrantCoins(KitchenTestGame.UserId, 500);
        _kitchen.Admin.GrantFood(KitchenTestGame.UserId, "sea_king_tuna", 2);

        Tap(v => v.goToHomeButton!);
        _kitchen.StepUntilAt("Home");
        Assert.Equal(coins, UserDataPresenter.Instance.Coin.CurrentValue);
        Assert.False(UserDataPresenter.Instance.GetOwnedFoods().ContainsKey("sea_king_tuna"));

        // The first result screen was left for Home, so a new one is opened to try the other
        // button.
        OpenResult(new CookResultSceneParameter(CookAnimationScene.CreateFailedDish()));
        Tap(v => v.goToCookButton!);
        _kitchen.StepUntilAt("Cook");
        _kitchen.Game.Host.Step(2);
        // The tuna granted before the visit to Home appears only now, so entering the kitchen is
        // what fetched it.
        Assert.Equal(2, UserDataPresenter.Instance.GetOwnedFoods()["sea_king_tuna"]);
        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
        Assert.Equal(FooterView.IconState.Cook, common._footerView!.CurrentState);
    }

    public void Dispose() => _kitchen.Dispose();

    private (CookResultPresenter Presenter, CookResultDishView View) OpenResult(CookResultSceneParameter parameter)
    {
        // Parameters left from an earlier scene are cleared first, so the result screen can find
        // only this one; it must be added before the change, as the scene reads it on the way in.
        GameTestHost.Changer.ClearSceneParameter();
        GameTestHost.Changer.AddSceneParameter(parameter);
        _kitchen.Game.ChangeTo<CookResultScene>();
        _kitchen.Game.Host.Step(3);
        var presenter = EngineObject.FindFirstActive<CookResultPresenter>()!;
        return (presenter, presenter._dishView!);
    }

    private void Tap(Func<CookResultView, Common.UI.CommonButton> button) =>
        _kitchen.Game.Host.Tap((RectTransform)button(EngineObject.FindFirstActive<CookResultView>()!).transform);
}
