/*
 * Checks when scenes load and unload, which scene new objects join, and what a search by type
 * sees. Host registers four small scenes and steps once, so tests begin with only Setup loaded and
 * active. Home carries a Spawner, which creates one object in Start and another after two awaits,
 * and Common carries a Service to search for. Tests then load or unload scenes through the static
 * SceneManager and step the host where a result needs frames.
 */
using Engine.Objects;
using Engine.Scenes;
using Engine.Tasks;

namespace Engine.Tests.Scenes;

public sealed class SceneTests
{
    [Fact]
    public void Loads_complete_on_a_later_frame_with_objects_already_awake()
    {
        using var host = Host();
        var operation = SceneManager.LoadSceneAsync("Home", LoadSceneMode.Additive);
        // The scene and its objects are there as soon as the call returns; only the operation's
        // completion waits for the step.
        Assert.False(operation.isDone);
        Assert.True(SceneManager.GetSceneByName("Home").isLoaded);
        Assert.NotNull(EngineObject.FindFirstActive<Spawner>());
        host.Step();
        Assert.True(operation.isDone);
    }

    [Fact]
    public void Additive_loads_sit_beside_each_other_and_a_single_load_keeps_only_the_resident_set()
    {
        using var host = Host();
        SceneManager.LoadSceneAsync("Home", LoadSceneMode.Additive);
        SceneManager.LoadSceneAsync("Common", LoadSceneMode.Additive);
        var resident = new GameObject("service").AddComponent<Service>();
        EngineObject.DontDestroyOnLoad(resident);
        host.Step();
        Assert.Equal(["Setup", "Home", "Common"], LoadedNames());

        // Without a mode the load is a single one, which unloads Setup, Home and Common.
        SceneManager.LoadSceneAsync("Cook");
        host.Step();
        Assert.Equal(["Cook"], LoadedNames());
        Assert.True(resident.IsAlive());
        // Common had a Service of its own. Finding the resident one shows that the other went away
        // with its scene.
        Assert.Same(resident, EngineObject.FindFirstActive<Service>());
        Assert.Equal("Cook", SceneManager.GetActiveScene().name);
    }

    [Fact]
    public void Objects_created_without_a_parent_land_in_the_creating_components_scene_and_unload_with_it()
    {
        using var host = Host();
        SceneManager.LoadSceneAsync("Home", LoadSceneMode.Additive);
        host.Step();
        // Start sets this field, so the step above must come first.
        var spawned = EngineObject.FindFirstActive<Spawner>()!.Spawned!;
        Assert.Equal("Home", spawned.scene.name);
        // Setup is still the active scene, so the object followed its creator and not the active
        // scene.
        Assert.Equal("Setup", SceneManager.GetActiveScene().name);

        SceneManager.UnloadSceneAsync("Home");
        // No step lies between, so the unload takes effect within the call.
        Assert.False(spawned.IsAlive());
        Assert.Equal(["Setup"], LoadedNames());
    }

    [Fact]
    public void Objects_created_after_an_await_still_land_in_the_awaiting_components_scene()
    {
        using var host = Host();
        SceneManager.LoadSceneAsync("Home", LoadSceneMode.Additive);
        // Several frames are needed: Start must run, then the wait for the next frame, then the
        // continuation after the yield.
        host.Step(3);
        var late = EngineObject.FindFirstActive<Spawner>()!.SpawnedAfterAwait!;
        Assert.Equal("Home", late.scene.name);
    }

    [Fact]
    public void Find_first_active_skips_inactive_objects_and_sees_every_loaded_scene()
    {
        using var host = Host();
        Assert.Null(EngineObject.FindFirstActive<Service>());
        SceneManager.LoadSceneAsync("Common", LoadSceneMode.Additive);
        var inCommon = EngineObject.FindFirstActive<Service>()!;
        Assert.Equal("Common", inCommon.gameObject.scene.name);
        // The component itself stays enabled; its inactive object is enough to hide it from the
        // search.
        inCommon.gameObject.SetActive(false);
        Assert.Null(EngineObject.FindFirstActive<Service>());
    }

    [Theory]
    [InlineData("Nowhere")]
    [InlineData("")]
    public void Unloading_a_scene_that_is_not_loaded_fails_and_changes_nothing(string name)
    {
        using var host = Host();
        var operation = SceneManager.UnloadSceneAsync(name);
        Assert.True(operation.isDone);
        // The failure travels in the operation's task and is not thrown by the call, unlike
        // loading an unknown scene.
        Assert.True(operation.AsTask().IsFaulted);
        Assert.Equal(["Setup"], LoadedNames());
    }

    [Fact]
    public void Loading_an_unknown_scene_throws_at_once()
    {
        using var host = Host();
        Assert.Throws<ArgumentException>(() => SceneManager.LoadSceneAsync("Missing"));
        Assert.Equal(["Setup"], LoadedNames());
    }

    [Fact]
    public void Root_objects_keep_their_order()
    {
        using var host = Host();
        var second = new GameObject("second");
        var third = new GameObject("third");
        // The roots stood as root, second, third; index 0 moves third to the front and shifts the
        // others back.
        third.transform.SetSiblingIndex(0);
        Assert.Equal(["third", "root", "second"], SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
        // With a parent, second is no longer a root and drops out of the list, while the rest keep
        // their order.
        second.transform.SetParent(third.transform);
        Assert.Equal(["third", "root"], SceneManager.GetActiveScene().GetRootGameObjects().Select(g => g.name));
    }

    /// <summary>
    /// Lists scenes by index, so the assertions check load order as well as names.
    /// </summary>
    private static string[] LoadedNames() =>
        Enumerable.Range(0, SceneManager.sceneCount).Select(i => SceneManager.GetSceneAt(i).name).ToArray();

    /// <summary>
    /// The caller owns the host and must dispose it.
    /// </summary>
    private static Engine.Hosting.EngineHost Host()
    {
        var host = Engine.Hosting.EngineHost.CreateHeadless();
        host.Scenes.Register("Setup", () => new GameObject("root"));
        host.Scenes.Register("Home", () => new GameObject("home").AddComponent<Spawner>());
        host.Scenes.Register("Common", () => new GameObject("common").AddComponent<Service>());
        host.Scenes.Register("Cook", () => new GameObject("cook"));
        host.Start("Setup");
        host.Step();
        return host;
    }

    private sealed class Service : Behaviour
    {
    }

    private sealed class Spawner : Behaviour
    {
        public GameObject? Spawned;
        public GameObject? SpawnedAfterAwait;

        protected override void Start()
        {
            Spawned = new GameObject("spawned");
            // Start does not wait for the task, so Spawned is set at once while SpawnedAfterAwait
            // stays null for some frames.
            SpawnLater().Forget();
        }

        private async Task SpawnLater()
        {
            await Engine.Tasks.FrameTask.NextFrame();
            // A plain .NET await follows the engine's own, so the creating component's scene must
            // survive both kinds.
            await Task.Yield();
            SpawnedAfterAwait = new GameObject("spawned later");
        }
    }
}
