using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

#pragma warning disable CA1050 // The home scene's installer is named without a namespace, as the scene data refers to it.

/// <summary>The home scene's installer: one home record for the screen's presenter and views.</summary>
public sealed class HomeInstaller : IInstaller
{
    public void Install(IServiceCollection services) => services.AddSingleton<HomeAssetsModel>();
}
