using Engine.Hosting;
using Engine.Injection;

namespace Engine.Tests.Support;

/// <summary>A headless host with one scene "Main" built by the test, loaded and stepped once.</summary>
internal static class TestHost
{
    public static EngineHost Start(Action build, Func<IInstaller>? installer = null, HeadlessHostOptions? options = null)
    {
        var host = EngineHost.CreateHeadless(options);
        host.Scenes.Register("Main", build, installer);
        host.Start("Main");
        host.Step();
        return host;
    }

    public static EngineHost Empty(HeadlessHostOptions? options = null) => Start(() => { }, options: options);
}
