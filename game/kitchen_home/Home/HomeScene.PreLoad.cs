using Common.Scene;
using Engine.Tasks;
using Velto.Presenter;

namespace Velto.Scene;

public sealed partial class HomeScene
{
    /// <summary>
    /// Waits while the job queue drains (a stage's rewards land there), fetches again what a stored
    /// <see cref="HomeSceneParameter"/> asks for, then loads "Home" and "Common".
    /// </summary>
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        var connect = GS2ConnectPresenter.Instance!;
        await FrameTask.WaitWhile(() => connect.IsRunningJobQueue);
        if (SceneChanger.Instance!.GetSceneParameter<HomeSceneParameter>() is { } parameter)
        {
            await UpdateData(parameter);
        }
        await base.LoadSceneAsync(noNeedToLoadScenes);
    }

    /// <summary>The fetches <paramref name="parameter"/> asks for, one after another: coin, stamina, foods, dishes.</summary>
    public static async Task UpdateData(HomeSceneParameter parameter)
    {
        ArgumentNullException.ThrowIfNull(parameter);
        var connect = GS2ConnectPresenter.Instance!;
        if (parameter.NeedUpdateCoin)
        {
            await connect.FetchCoin();
        }
        if (parameter.NeedUpdateStamina)
        {
            await connect.FetchStamina();
        }
        if (parameter.NeedUpdateFoods)
        {
            await connect.FetchFoods();
        }
        if (parameter.NeedUpdateDishes)
        {
            await connect.FetchDish();
        }
    }
}
