/*
 * Runs the same steps against four streams of UserDataPresenter: a new subscriber first gets null,
 * a change publishes the model, and a clear on memory publishes nothing.
 */
using R3;
using Velto.Presenter;

namespace Game.Tests.Backend.Presenter;

public sealed class UserDataStreamTests
{
    /// <summary>
    /// Shop goods and recipes have no silent clear here, so their last action does nothing.
    /// </summary>
    public static TheoryData<string, Func<UserDataPresenter, Observable<object?>>, Action<UserDataPresenter>, Action<UserDataPresenter>> Streams => new()
    {
        { "dishes", d => d.DishModelObservable.Select(m => (object?)m), d => d.UpdateDishIds(["dish_1"]), d => d.ClearDishIdsOnMemory() },
        { "foods", d => d.FoodModelObservable.Select(m => (object?)m), d => d.AppendFood("farm_potato", 2), d => d.ClearFoodsOnMemory() },
        { "shop goods", d => d.OwnedShopItemsObservable.Select(m => (object?)m), d => d.AppendOwnedShopItem("bg_sea"), _ => { } },
        { "recipes", d => d.ReleaseRecipesObservable.Select(m => (object?)m), d => d.AppendReleaseRecipe("recipe_1"), _ => { } },
    };

    [Theory]
    [MemberData(nameof(Streams))]
    public void Each_player_data_stream_gives_none_first_then_its_model_after_each_change_but_not_after_a_silent_clear(
        string what, Func<UserDataPresenter, Observable<object?>> stream, Action<UserDataPresenter> change, Action<UserDataPresenter> silentClear)
    {
        var data = new UserDataPresenter();
        var seen = new List<object?>();
        using var subscription = stream(data).Subscribe(seen.Add);

        change(data);
        silentClear(data);
        change(data);

        // Three values are the initial null and the two changes; a clear that published would make
        // a fourth. Both changes carry the same model instance, so a subscriber cannot detect a
        // change by comparing references.
        Assert.True(seen.Count == 3, what);
        Assert.Null(seen[0]);
        Assert.NotNull(seen[1]);
        Assert.Same(seen[1], seen[2]);
    }
}
