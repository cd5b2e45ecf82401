/*
 * Tests how components receive services, from the installer of the scene they land in and from the
 * host-wide container. Consumer records what it was given and when, GreetingInstaller supplies a
 * different string per scene so the source can be told apart, and RunLongService counts its
 * disposals. Between them the tests cover a scene load, a template instantiated later, a missing
 * binding and the lifetime of a host-wide service.
 */
using Engine.Injection;
using Engine.Objects;
using Engine.Resources;
using Engine.Scenes;
using Engine.Tests.Support;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using EngineResources = Engine.Resources.Resources;

namespace Engine.Tests.Injection;

public sealed class InjectionTests
{
    [Fact]
    public void Scene_components_are_injected_from_the_scene_installer_before_awake()
    {
        using var host = TestHost.Start(() => new GameObject("user").AddComponent<Consumer>(), () => new GreetingInstaller("こんにちは"));
        var consumer = EngineObject.FindFirstActive<Consumer>()!;
        Assert.Equal("こんにちは", consumer.SeenInAwake);
        Assert.NotNull(consumer.Logger);
        // Exactly one call shows that the injection method is not run again after Awake.
        Assert.Equal(1, consumer.MethodCalls);
    }

    [Fact]
    public void A_template_instantiated_later_is_injected_from_the_scene_it_lands_in()
    {
        using var host = EngineHostWithTwoScenes();
        host.Templates.Register("Prefabs/Consumer", () =>
        {
            var go = new GameObject("consumer");
            go.AddComponent<Consumer>();
            return go;
        });
        var template = EngineResources.Load<Template>("Prefabs/Consumer")!;
        // Scene B holds a single root object, made by its builder. Using it as parent is what puts
        // the copy in B.
        var parentInB = SceneManager.GetSceneByName("B").GetRootGameObjects()[0].transform;

        var inB = EngineObject.Instantiate(template, parentInB).GetComponent<Consumer>()!;
        Assert.Equal("from B", inB.SeenInAwake);
        Assert.Equal("B", inB.gameObject.scene.name);

        // The resident set sees host-wide services only: the scene's binding is not there.
        var resident = new GameObject("resident");
        EngineObject.DontDestroyOnLoad(resident);
        // Consumer needs a string, which only the scene installers bind, so injection fails for an
        // object under the resident parent.
        Assert.Throws<InvalidOperationException>(() => { EngineObject.Instantiate(template, resident.transform); });
        // The failed copy must not stay behind half injected as a child.
        Assert.Equal(0, resident.transform.childCount);
    }

    [Fact]
    public void A_missing_binding_fails_the_load_with_a_clear_error_and_leaves_nothing_loaded()
    {
        using var host = TestHost.Empty();
        host.Scenes.Register("Broken", () => new GameObject("user").AddComponent<Consumer>());
        var operation = SceneManager.LoadSceneAsync("Broken", LoadSceneMode.Additive);
        // No frame is stepped, so the failure has to be there as soon as the operation is asked
        // for its result.
        var error = Assert.Throws<InvalidOperationException>(() => operation.GetAwaiter().GetResult());
        Assert.Contains("Consumer.Greeting needs a String", error.Message, StringComparison.Ordinal);
        Assert.False(SceneManager.GetSceneByName("Broken").isLoaded);
        // The component had been created before its injection failed, so this checks that the load
        // removed it again.
        Assert.Null(EngineObject.FindFirstActive<Consumer>());
    }

    [Fact]
    public void A_host_wide_service_outlives_the_scenes_that_used_it_and_ends_with_the_host()
    {
        // Declared outside the using block so that the disposal count can still be read after the
        // host has gone.
        RunLongService service;
        // Made by the host's container, so the host owns it.
        var host = Engine.Hosting.EngineHost.CreateHeadless(new Engine.Hosting.HeadlessHostOptions
        {
            ConfigureServices = s => s.AddSingleton<RunLongService>(),
        });
        using (host)
        {
            host.Scenes.Register("A", () => new GameObject("user").AddComponent<ServiceUser>());
            host.Scenes.Register("B", () => new GameObject("other"));
            host.Start("A");
            host.Step();
            service = EngineObject.FindFirstActive<ServiceUser>()!.Service!;

            // Single mode replaces scene A, and the service's only user with it; the two steps
            // that follow give the load time to finish.
            SceneManager.LoadSceneAsync("B", LoadSceneMode.Single);
            host.Step(2);
            Assert.Equal(0, service.Disposals);
        }

        // A count of 1 shows that the host disposed the service, and did so only once.
        Assert.Equal(1, service.Disposals);
    }

    /// <summary>
    /// The host comes back running with both scenes loaded, and the caller must dispose it. The
    /// additive load needs the one step before B can be looked up by name.
    /// </summary>
    private static Engine.Hosting.EngineHost EngineHostWithTwoScenes()
    {
        var host = Engine.Hosting.EngineHost.CreateHeadless();
        host.Scenes.Register("A", () => new GameObject("rootA"), () => new GreetingInstaller("from A"));
        host.Scenes.Register("B", () => new GameObject("rootB"), () => new GreetingInstaller("from B"));
        host.Start("A");
        SceneManager.LoadSceneAsync("B", LoadSceneMode.Additive);
        host.Step();
        return host;
    }

    private sealed class GreetingInstaller(string greeting) : IInstaller
    {
        /// <summary>
        /// The type argument is inferred as string, so the greeting is registered under String
        /// itself and satisfies any string that is injected.
        /// </summary>
        public void Install(IServiceCollection services) => services.AddSingleton(greeting);
    }

    private sealed class Consumer : Behaviour
    {
        /// <summary>
        /// Injected although private. The empty default would show up in SeenInAwake if Awake ran
        /// before injection.
        /// </summary>
        [Inject]
        private string Greeting = "";

        [Inject]
        public ILogger<Consumer>? Logger { get; set; }

        public string? SeenInAwake;
        public int MethodCalls;

        [Inject]
        public void Construct(string greeting, ILoggerFactory factory)
        {
            MethodCalls++;
            // Holds only if fields are filled before injection methods are called; in the other
            // order Greeting would still be empty here.
            Assert.Equal(Greeting, greeting);
            Assert.NotNull(factory);
        }

        protected override void Awake() => SeenInAwake = Greeting;
    }

    private sealed class RunLongService : IDisposable
    {
        public int Disposals;

        /// <summary>
        /// A counter and not a flag, so a second disposal would be noticed too.
        /// </summary>
        public void Dispose() => Disposals++;
    }

    private sealed class ServiceUser : Behaviour
    {
        [Inject]
        public RunLongService? Service { get; set; }
    }
}
