using Common.Scene;
using Velto.Scene;

namespace Velto.Presenter;

public sealed partial class ResultPresenter
{
    /// <summary>
    /// Asks Home to fetch the coin, the stamina and the foods the quest end changed, then changes there. A
    /// second click while the change runs stores the same request again and the screen changer refuses
    /// its change, so the screen changes once.
    /// </summary>
    private async Task GoHome()
    {
        var changer = SceneChanger.Instance!;
        changer.ClearSceneParameter();
        changer.AddSceneParameter(new HomeSceneParameter
        {
            NeedUpdateCoin = true,
            NeedUpdateStamina = true,
            NeedUpdateFoods = true,
            NeedUpdateDishes = false,
        });
        await changer.ChangeScene<HomeScene>();
    }
}
