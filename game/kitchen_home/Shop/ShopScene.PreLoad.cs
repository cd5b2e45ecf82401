using Engine.Tasks;
using Velto.Presenter;

namespace Velto.Scene;

// The shop checks prices against the coins the backend holds now, so a drain still paying rewards is
// waited out and the coins fetched first (a failed fetch keeps the coins already known).
public sealed partial class ShopScene
{
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        var connect = GS2ConnectPresenter.Instance!;
        await FrameTask.WaitWhile(() => connect.IsRunningJobQueue);
        await connect.FetchCoin();
        await base.LoadSceneAsync(noNeedToLoadScenes);
    }
}
