using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

#pragma warning disable CA1050 // The kitchen's installer is named without a namespace, as the scene data refers to it.

/// <summary>The kitchen's models, one each for as long as its scene is loaded: the own foods and three empty slots.</summary>
public sealed class CookInstaller : IInstaller
{
    /// <summary>How many foods a dish takes at most.</summary>
    public const int SlotCount = 3;

    public void Install(IServiceCollection services)
    {
        services.AddSingleton(_ => new CookModel());
        services.AddSingleton(new SelectedFoodModel(SlotCount));
    }
}
