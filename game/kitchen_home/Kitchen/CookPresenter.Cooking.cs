using Common.Scene;
using Common.UI;
using Engine.Objects;
using Engine.Logging;
using Engine.Tasks;
using R3;
using Velto.Model;
using Velto.Scene;

namespace Velto.Presenter;

// One press cooks: the foods of a recipe buy its dish, any other two or three foods are used up; both
// then play the animation. A press while a cooking runs is ignored, and a failed purchase leaves the
// kitchen as it was for another try.
public sealed partial class CookPresenter
{
    /// <summary>The fewest foods a cooking takes.</summary>
    public const int MinFoods = 2;

    private bool _isCooking;

    /// <summary>True from a cook press until its purchase fails or the animation is reached.</summary>
    public bool IsCooking => _isCooking;

    private void BindCookButton() =>
        ExecButtonView.ExecButtonObservable
            .Subscribe(_ => Cook().Forget())
            .AddTo(this);

    private async Task Cook()
    {
        if (_isCooking)
        {
            return;
        }
        // The selection as pressed; the slots are frozen from here on.
        var selection = _selectedFoodModel.MultiSelectedArray.ToArray();
        var ids = selection.OfType<FoodModel>().Select(f => f.Id).ToList();
        if (ids.Count < MinFoods)
        {
            return;
        }
        _isCooking = true;
        var panel = LoadingPanelManager.Instance!;
        panel.Show(LoadingPanelManager.LoadingPanelType.Alpha);
        var connect = GS2ConnectPresenter.Instance!;
        var dishId = MasterDataPresenter.Instance!.Recipe?.SearchRecipe(ids);
        if (!string.IsNullOrEmpty(dishId))
        {
            // The front starts the purchase without waiting and turns an unexpected failure into onError,
            // so the panel always comes down.
            connect.AcquireDish(dishId, () => OnDishBought(dishId, selection).Forget(), OnDishFailed, connect.Ctx);
            return;
        }

        try
        {
            await connect.ConsumeItems(ids);
        }
        catch (Exception e)
        {
            Log.Error("Using up the foods failed unexpectedly; the kitchen stays as it was.", e);
            panel.Hide();
            _isCooking = false;
            return;
        }
        panel.Hide();
        await ToCookAnimation(selection);
    }

    private async Task OnDishBought(string dishId, FoodModel?[] selection)
    {
        LoadingPanelManager.Instance!.Hide();
        var userData = UserDataPresenter.Instance!;
        // The dish fetch may already list it; the player data keeps each dish once.
        if (!userData.GetDishIds().Contains(dishId, StringComparer.Ordinal))
        {
            userData.AppendDishId(dishId);
        }
        UnlockTutorialFooter();
        await ToCookAnimation(selection);
    }

    private void OnDishFailed(Exception error)
    {
        Log.Warning("The dish purchase failed; the kitchen stays as it was: " + error.Message);
        LoadingPanelManager.Instance!.Hide();
        _isCooking = false;
    }

    private async Task ToCookAnimation(FoodModel?[] selection)
    {
        var changer = SceneChanger.Instance!;
        changer.ClearSceneParameter();
        changer.AddSceneParameter(new CookAnimationSceneParameter(selection));
        try
        {
            await changer.ChangeScene<CookAnimationScene>();
        }
        finally
        {
            // Reached only when the kitchen is still there (a refused or failed change): it can cook again.
            _isCooking = false;
        }
    }
}
