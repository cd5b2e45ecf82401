using Engine.Injection;
using Microsoft.Extensions.Logging;
using StillRivers.Common;
using Velto.Connection;
using Velto.Model;

namespace Velto.Presenter;

/// <summary>As a process-wide service: one instance in "Setup", kept for the whole run.</summary>
public sealed partial class UserAccountPresenter : SingletonComponent<UserAccountPresenter>
{
    /// <summary>"Setup" binds the two records; the backend and the player data sit beside this object.</summary>
    [Inject]
    public void InjectServices(
        Gs2AccountModel gs2AccountModel,
        UserAccountModel userAccountModel,
        ILogger<UserAccountPresenter> logger) =>
        Construct(gs2AccountModel, userAccountModel, LocalBackendHost.Instance!.Connection, UserDataPresenter.Instance!, logger);
}
