/*
 * Checks how SingletonComponent finds, keeps and replaces its single holder, using an empty scene
 * on a headless host so that the test alone decides which holders exist.
 */
using Engine.Hosting;
using Engine.Objects;
using StillRivers.Common;

namespace Game.Tests.AppFrame.Common;

public sealed class SingletonComponentTests
{
    [Fact]
    public void Instance_searches_until_a_holder_exists_and_again_after_it_is_destroyed()
    {
        using var host = EngineHost.CreateHeadless();
        host.Scenes.Register("Main", () => { });
        host.Start("Main");

        // A failed lookup returns null and logs an error, and must not be remembered: the next
        // read has to find the holder created below.
        Assert.Null(Service.Instance);
        Assert.True(host.Logs.Contains("Service がアタッチされたオブジェクトがシーンにありません。"));

        var first = new GameObject("First", typeof(Service));
        Assert.Same(first.GetComponent<Service>(), Service.Instance);
        Assert.Equal("DontDestroyOnLoad", first.scene.name);

        Engine.Objects.EngineObject.Destroy(first);
        // The step lets the destruction finish before the second holder appears, so that it is
        // taken as a successor and not as a duplicate.
        host.Step();
        var second = new GameObject("Second", typeof(Service));
        Assert.Same(second.GetComponent<Service>(), Service.Instance);
    }

    [Fact]
    public void A_second_copy_loses_only_its_component_and_the_log_names_the_live_holder()
    {
        using var host = EngineHost.CreateHeadless();
        host.Scenes.Register("Main", () => { });
        host.Start("Main");
        var live = new GameObject("Services", typeof(Service)).GetComponent<Service>();

        // Marker is there to show that only the surplus Service is removed, while its object and
        // other components live on.
        var copy = new GameObject("Copy", typeof(Service), typeof(Marker));
        host.Step();

        Assert.Same(live, Service.Instance);
        Assert.True(copy.IsAlive());
        Assert.Null(copy.GetComponent<Service>());
        Assert.NotNull(copy.GetComponent<Marker>());
        Assert.True(host.Logs.Contains("アタッチされているオブジェクトは Services です."));
    }

    private sealed class Service : SingletonComponent<Service>;

    private sealed class Marker : Behaviour;
}
