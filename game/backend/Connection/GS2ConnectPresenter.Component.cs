using Engine.Injection;
using Microsoft.Extensions.Logging;
using StillRivers.Common;

namespace Velto.Presenter;

/// <summary>As a process-wide service: one instance in "Setup", after the services it calls, kept for the whole run.</summary>
public sealed partial class GS2ConnectPresenter : SingletonComponent<GS2ConnectPresenter>
{
    /// <summary>Joins the services made before it in "Setup".</summary>
    [Inject]
    public void InjectServices(ILogger<GS2ConnectPresenter> logger) =>
        Construct(UserAccountPresenter.Instance!, UserDataPresenter.Instance!, MasterDataPresenter.Instance!, logger);

    /// <inheritdoc />
    protected override void OnDestroy()
    {
        OnDestroyed();
        base.OnDestroy();
    }
}
