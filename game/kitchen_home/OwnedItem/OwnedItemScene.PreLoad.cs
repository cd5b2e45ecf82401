using Engine.Tasks;
using Velto.Presenter;

namespace Velto.Scene;

// The list reads the owned goods the player data holds; a drain still changing them is waited out.
public sealed partial class OwnedItemScene
{
    public override async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        var connect = GS2ConnectPresenter.Instance!;
        await FrameTask.WaitWhile(() => connect.IsRunningJobQueue);
        await base.LoadSceneAsync(noNeedToLoadScenes);
    }
}
