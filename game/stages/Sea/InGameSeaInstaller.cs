using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Interface;
using Velto.Model.InGameSea;
using Velto.View.InGameSea;

namespace Velto.Installer;

/// <summary>The sea stage's bindings: the steering (a drag of the mouse or a finger, and the keys A and D) and the lives.</summary>
public sealed class InGameSeaInstaller : IInstaller
{
    /// <inheritdoc />
    public void Install(IServiceCollection services)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.AddSingleton<PlayerInputForSmartphone>();
        services.AddSingleton<PlayerInputForDesktop>();
        services.AddSingleton<IPlayerInputInSea, PlayerInputForTouchAndKeys>();
        services.AddSingleton<PlayerInGameSeaLifeModel>();
    }
}
