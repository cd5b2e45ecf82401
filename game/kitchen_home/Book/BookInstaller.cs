using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;

#pragma warning disable CA1050 // The dish book's installer is named without a namespace, as the scene data refers to it.

/// <summary>The dish book's installer: the screen keeps its own state, so it binds nothing.</summary>
public sealed class BookInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
