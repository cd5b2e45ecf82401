using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;

#pragma warning disable CA1050 // The recipe book's installer is named without a namespace, as the scene data refers to it.

/// <summary>The recipe book's installer: the rows are made from the masters and the player data, so it binds nothing.</summary>
public sealed class RecipeBookInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
