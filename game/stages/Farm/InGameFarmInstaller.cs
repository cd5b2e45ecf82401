using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model.InGameFarm;
using Velto.View.InGameFarm;

namespace Velto.Installer;

/// <summary>The farm's bindings: one board state and the touch screen's taps.</summary>
public sealed class InGameFarmInstaller : IInstaller
{
    /// <inheritdoc />
    public void Install(IServiceCollection services)
    {
        ArgumentNullException.ThrowIfNull(services);
        services.AddSingleton<InGameFarmStageStateModel>();
        services.AddSingleton<IClickScreenReceiver, PlayerInputForSmartphone>();
    }
}
