using Common.Scene;
using Engine.Objects;
using Engine.Tasks;
using R3;
using Velto.Model.Master;
using Velto.Scene;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the recipe book's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The recipe book: one row per recipe of the master, in order, in colour when the player has it
/// (bought in the shop, or its dish cooked) and as placeholders otherwise, with a button back home.
/// </summary>
public sealed class RecipeBookPresenter : BasePresenter
{
    public RecipeBookButtonView? _buttonView;
    public RecipeBookListView? _listView;

    public override void Bind()
    {
        base.Bind();
        if (_buttonView == null || _listView == null)
        {
            throw new InvalidOperationException("The recipe book's scene sets its button view and its list (RecipeBookPresenter._buttonView, _listView).");
        }
        _buttonView.GoToHomeButtonObservable.Subscribe(_ => SceneChanger.Instance!.ChangeScene<HomeScene>().Forget()).AddTo(this);
        _listView.OnCreateCell = OnCreateCell;
    }

    public override void AfterBindAction()
    {
        base.AfterBindAction();
        _listView!.CreateItem(Recipes.Count);
    }

    /// <summary>
    /// Whether <paramref name="recipe"/> is the player's: released by id, or its dish owned (compared
    /// by the recipe's id, which the content gives its dish, and by the dish id itself).
    /// </summary>
    public static bool IsReleased(Recipe recipe)
    {
        ArgumentNullException.ThrowIfNull(recipe);
        var userData = UserDataPresenter.Instance!;
        var dishes = userData.GetDishIds();
        return userData.GetReleasedRecipesModel().Ids.Contains(recipe.Id, StringComparer.Ordinal)
            || dishes.Contains(recipe.Id, StringComparer.Ordinal)
            || dishes.Contains(recipe.DishId, StringComparer.Ordinal);
    }

    /// <summary>The foods of <paramref name="recipe"/>: two, or three when it has a third.</summary>
    public static string[] FoodIdsOf(Recipe recipe) =>
        string.IsNullOrEmpty(recipe.Food3Id) ? [recipe.Food1Id, recipe.Food2Id] : [recipe.Food1Id, recipe.Food2Id, recipe.Food3Id];

    private static List<Recipe> Recipes
    {
        get
        {
            var recipes = MasterDataPresenter.Instance!.Recipe;
            return recipes is null ? [] : recipes.Recipes;
        }
    }

    private void OnCreateCell(RecipeBookListViewCellPresenter cell, int index)
    {
        var recipe = Recipes[index];
        var foodIds = FoodIdsOf(recipe);
        if (IsReleased(recipe))
        {
            cell.Setup(foodIds, recipe.DishId);
        }
        else
        {
            cell.SetupUnreleased(foodIds, recipe.DishId);
        }
    }
}
