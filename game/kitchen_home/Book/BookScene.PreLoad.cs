using Engine.Tasks;
using Velto.Presenter;

namespace Velto.Scene;

// The book shows the dishes the player holds now: a drain still granting a cooked dish is waited out.
public sealed partial class BookScene
{
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        var connect = GS2ConnectPresenter.Instance!;
        await FrameTask.WaitWhile(() => connect.IsRunningJobQueue);
        await base.LoadSceneAsync(noNeedToLoadScenes);
    }
}
