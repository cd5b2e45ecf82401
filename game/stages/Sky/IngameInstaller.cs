using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Interface;
using Velto.Model;
using Velto.Model.Enemy;
using Velto.View.InGame;

namespace Velto.Installer;

/// <summary>The sky stage's bindings: one character, one animation state, the touch input and the play's punch counts.</summary>
public sealed class IngameInstaller : IInstaller
{
    /// <inheritdoc />
    public void Install(IServiceCollection services)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.AddSingleton<PlayerModel>();
        services.AddSingleton<PlayerAnimationModel>();
        services.AddSingleton<IPlayerInput, PlayerInputForSmartPhone>();
        services.AddSingleton<SkyStageScore>();
    }
}
