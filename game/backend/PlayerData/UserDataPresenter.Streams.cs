using R3;
using Velto.Model.UserData;

namespace Velto.Presenter;

public sealed partial class UserDataPresenter
{
    /// <summary>The owned dishes: none until the first change, then the model after each change.</summary>
    public Observable<DishModel?> DishModelObservable => _dishModel.BehaviorObservable;

    /// <summary>The owned foods, published as <see cref="DishModelObservable"/> is.</summary>
    public Observable<FoodModel?> FoodModelObservable => _foodModel.BehaviorObservable;

    /// <summary>The owned shop goods, published as <see cref="DishModelObservable"/> is.</summary>
    public Observable<OwnedShopItemsModel?> OwnedShopItemsObservable => _ownedShopItemsModel.BehaviorObservable;

    /// <summary>The released recipes, published as <see cref="DishModelObservable"/> is.</summary>
    public Observable<ReleaseRecipesModel?> ReleaseRecipesObservable => _releaseRecipesModel.BehaviorObservable;
}
