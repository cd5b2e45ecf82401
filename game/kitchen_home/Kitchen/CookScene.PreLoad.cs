using Engine.Tasks;
using Velto.Presenter;

namespace Velto.Scene;

// The kitchen lists the foods the backend holds now: a drain still granting rewards is waited out first.
public sealed partial class CookScene
{
    /// <summary>Waits while the job queue drains, fetches the foods (whatever the outcome), then loads the scenes.</summary>
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        var connect = GS2ConnectPresenter.Instance!;
        await FrameTask.WaitWhile(() => connect.IsRunningJobQueue);
        await connect.FetchFoods();
        await base.LoadSceneAsync(noNeedToLoadScenes);
    }
}
