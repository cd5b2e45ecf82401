using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;

#pragma warning disable CA1050 // The "Common" scene's installer is named without a namespace, as the scene data refers to it.

/// <summary>The installer of the resident "Common" scene: its presenters need nothing beyond the host's services.</summary>
public sealed class CommonInstaller : IInstaller
{
    public void Install(IServiceCollection services)
    {
    }
}
