using Common.Scene;
using Velto.Common.UI;
using Velto.Scene;

namespace Velto.Presenter;

/// <summary>
/// The start of every run, in "Setup": once the services are up it leaves for the title screen, or, in
/// a development start, for the screen the run was started in.
/// </summary>
public sealed class SetupPresenter : BasePresenter
{
    private CancellationToken _ctx;

    /// <summary>
    /// Starts the touch watchers and the tap effect for the whole run, then takes the token that ends with "Setup", for the
    /// work that must not outlive it.
    /// </summary>
    public override void BeforeBindAction()
    {
        TouchInputManager.Instance!.LaunchRoutine();
        ScreenTapEffectManager.Instance!.Initialize();
        _ctx = GetCancellationTokenOnDestroy();
    }

    /// <summary>Changes to the title screen, or to the recorded screen of a development start.</summary>
    public override Task OnDidLoadAssets()
    {
        var changer = SceneChanger.Instance!;
        if (InitSceneLoader.InitLoadedScene is not { } recorded)
        {
            return changer.ChangeScene<TitleScene>();
        }
        _ctx.ThrowIfCancellationRequested();
        return changer.ChangeScene(() => recorded, null);
    }
}
