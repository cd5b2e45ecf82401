using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Velto.Installer;

/// <summary>
/// The tutorial stage's bindings, which are the sky stage's: one character, one animation state, the touch
/// input, and the punch record that the crows write and the punch step reads.
/// </summary>
public sealed class TutorialInGameInstaller : IInstaller
{
    /// <inheritdoc />
    public void Install(IServiceCollection services) => new IngameInstaller().Install(services);
}
