using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

#pragma warning disable CA1050 // The shop's installer is named without a namespace, as the scene data refers to it.

/// <summary>The shop's models, one each for as long as its scene is loaded.</summary>
public sealed class ShopInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.AddSingleton<ShopVeltoSerifModel>();
        services.AddSingleton<ShopItemModel>();
        services.AddSingleton<OwnedShopItemModel>();
    }
}
