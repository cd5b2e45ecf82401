using Common;
using R3;
using Velto.Model.UserData;

namespace Velto.Presenter;

/// <summary>
/// The in-memory copy of the player's server state: coin and stamina, owned foods, dishes and shop goods,
/// released recipes and the user id. The backend operations fill it after each fetch or purchase; every
/// screen reads it through read-only views. Nothing here is stored on the device.
/// </summary>
public sealed partial class UserDataPresenter
{
    private readonly DishModel _dishModel = new();
    private readonly FoodModel _foodModel = new();
    private readonly OwnedShopItemsModel _ownedShopItemsModel = new();
    private readonly ReleaseRecipesModel _releaseRecipesModel = new();
    private readonly ReactiveProperty<int> _coin = new(0);
    private readonly ReactiveProperty<int> _stamina = new(0);
    private readonly ReadOnlyPropertyView<int> _coinView;
    private readonly ReadOnlyPropertyView<int> _staminaView;

    public UserDataPresenter()
    {
        _coinView = new ReadOnlyPropertyView<int>(_coin);
        _staminaView = new ReadOnlyPropertyView<int>(_stamina);
    }

    /// <summary>
    /// The coin count, read-only: a subscriber gets the current value at once and then each change;
    /// setting the same value again publishes nothing. A screen that disposes it ends only its own view.
    /// </summary>
    public ReadOnlyReactiveProperty<int> Coin => _coinView;

    /// <summary>The stamina count, read-only, published as <see cref="Coin"/> is.</summary>
    public ReadOnlyReactiveProperty<int> Stamina => _staminaView;

    /// <summary>The signed-in player.</summary>
    public UserInfoModel UserInfoModel { get; } = new();

    public void SetCoin(int coin) => _coin.Value = coin;

    public void SetStamina(int stamina) => _stamina.Value = stamina;

    /// <summary>Appends <paramref name="ids"/> to the owned dishes (no clear: a fetch clears first).</summary>
    public void UpdateDishIds(List<string>? ids)
    {
        if (ids is not null)
        {
            _dishModel.Append(ids);
        }
    }

    /// <summary>Empties the owned dishes without publishing, ahead of a fetch.</summary>
    public void ClearDishIdsOnMemory() => _dishModel.ClearWithoutPublishing();

    /// <summary>Appends one owned dish; an empty id is ignored.</summary>
    public void AppendDishId(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            _dishModel.Append([id]);
        }
    }

    public IReadOnlyList<string> GetDishIds() => _dishModel.Ids;

    /// <summary>Sets the count of each given food, adding new ones; other foods keep their counts.</summary>
    public void SetFoodModel(Dictionary<string, int>? foods)
    {
        if (foods is not null)
        {
            _foodModel.Merge(foods);
        }
    }

    /// <summary>Empties the owned foods without publishing, ahead of a fetch.</summary>
    public void ClearFoodsOnMemory() => _foodModel.ClearWithoutPublishing();

    /// <summary>Adds <paramref name="count"/> to the food's count, adding the food when new.</summary>
    public void AppendFood(string id, int count) => _foodModel.Add(id, count);

    /// <summary>Sets the food's count, adding the food when new; a negative count is ignored.</summary>
    public void UpdateFoodCount(string id, int count)
    {
        if (count >= 0)
        {
            _foodModel.Set(id, count);
        }
    }

    public IReadOnlyDictionary<string, int> GetOwnedFoods() => _foodModel.IdWithCount;

    /// <summary>Replaces the owned shop goods.</summary>
    public void SetOwnedShopItems(IEnumerable<string> ids) => _ownedShopItemsModel.Replace(ids);

    /// <summary>Appends one owned shop good; an empty id is ignored.</summary>
    public void AppendOwnedShopItem(string? id)
    {
        if (!string.IsNullOrEmpty(id))
        {
            _ownedShopItemsModel.Append(id);
        }
    }

    public IReadOnlyList<string> GetOwnedShopItemIds() => _ownedShopItemsModel.Ids;

    /// <summary>Replaces the released recipes.</summary>
    public void SetReleaseRecipes(IEnumerable<string> ids) => _releaseRecipesModel.Replace(ids);

    /// <summary>Appends one released recipe, as given.</summary>
    public void AppendReleaseRecipe(string id) => _releaseRecipesModel.Append(id);

    public ReleaseRecipesModel GetReleasedRecipesModel() => _releaseRecipesModel;

    /// <summary>
    /// Whether the shop good <paramref name="itemId"/> is already the player's: an owned good, a released
    /// recipe, or (since a recipe good shares its id with its dish) an owned dish.
    /// </summary>
    public bool AlreadyHaveShopItem(string itemId) =>
        _ownedShopItemsModel.Ids.Contains(itemId, StringComparer.Ordinal)
        || _releaseRecipesModel.Ids.Contains(itemId, StringComparer.Ordinal)
        || _dishModel.Ids.Contains(itemId, StringComparer.Ordinal);
}
