using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Model;

#pragma warning disable CA1050 // The result scene's installer is named without a namespace, as the scene data refers to it.

/// <summary>The installer of the "Result" scene: one foods model for the screen.</summary>
public sealed class ResultInstaller : IInstaller
{
    public void Install(IServiceCollection services) => services.AddSingleton<ResultFoodsModel>();
}
