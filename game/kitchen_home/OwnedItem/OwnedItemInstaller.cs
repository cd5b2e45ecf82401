using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

#pragma warning disable CA1050 // The owned items' installer is named without a namespace, as the scene data refers to it.

/// <summary>The owned items' models, one each for as long as the scene is loaded: the list and the home record.</summary>
public sealed class OwnedItemInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
        services.AddSingleton<OwnedItemListModel>();
        services.AddSingleton<HomeAssetsModel>();
    }
}
