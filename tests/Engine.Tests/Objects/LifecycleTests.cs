/*
 * Pins down the order of lifecycle hooks, the delays of Start and Destroy, and how component
 * lookups walk a hierarchy. The hook tests let Recorder append its label and hook name to a list,
 * and they compare the whole list, so a missing, extra or misplaced call fails. Other tests read
 * state directly after stepping a headless host. In both kinds the number of steps between an
 * action and its check is part of what is tested.
 */
using Engine.Objects;
using Engine.Scenes;
using Engine.Tests.Support;
using Engine.Timing;

namespace Engine.Tests.Objects;

public sealed class LifecycleTests
{
    [Fact]
    public void Hooks_run_in_order_through_create_enable_disable_destroy_and_scene_unload()
    {
        var log = new List<string>();
        using var host = EngineHost();
        host.Scenes.Register("Other", () =>
        {
            var r = new GameObject("b").AddComponent<Recorder>();
            // Log and label are set after AddComponent, yet the Awake entry carries them: inside a
            // scene builder Awake waits for these assignments instead of running within
            // AddComponent.
            r.Log = log;
            r.Label = "b";
        });
        host.Scenes.Register("Main", () =>
        {
            var r = new GameObject("a").AddComponent<Recorder>();
            r.Log = log;
            r.Label = "a";
        });
        host.Start("Main");
        // Start is missing here on purpose: loading runs Awake and OnEnable, and Start comes with
        // the first step.
        Assert.Equal(["a.Awake", "a.OnEnable"], log);

        host.Step();
        Assert.Equal(["a.Awake", "a.OnEnable", "a.Start", "a.Update", "a.LateUpdate"], log);

        log.Clear();
        var a = EngineObject.FindFirstActive<Recorder>()!;
        a.gameObject.SetActive(false);
        host.Step();
        a.gameObject.SetActive(true);
        host.Step();
        // The step taken while the object was inactive adds nothing, and Start does not run a
        // second time after the object is switched on again.
        Assert.Equal(["a.OnDisable", "a.OnEnable", "a.Update", "a.LateUpdate"], log);

        log.Clear();
        EngineObject.Destroy(a.gameObject);
        Assert.Empty(log);
        host.Step();
        // Destroy only marks the object, so it still gets its Update and LateUpdate in this frame
        // before OnDisable and OnDestroy end it.
        Assert.Equal(["a.Update", "a.LateUpdate", "a.OnDisable", "a.OnDestroy"], log);

        log.Clear();
        SceneManager.LoadSceneAsync("Other", LoadSceneMode.Additive);
        host.Step();
        SceneManager.UnloadSceneAsync("Other");
        // No step follows the unload, so OnDisable and OnDestroy must have run within the call
        // itself.
        Assert.Equal(["b.Awake", "b.OnEnable", "b.Start", "b.Update", "b.LateUpdate", "b.OnDisable", "b.OnDestroy"], log);
    }

    [Fact]
    public void A_disabled_behaviour_waits_for_its_start_until_it_is_enabled()
    {
        var log = new List<string>();
        Recorder? r = null;
        using var host = TestHost.Start(() =>
        {
            r = new GameObject("a").AddComponent<Recorder>();
            r.Log = log;
            // Disabled before any hook has run, so Awake still comes but OnEnable and Start are
            // put off until the behaviour is enabled.
            r.enabled = false;
        });
        host.Step(2);
        Assert.Equal(["r.Awake"], log);
        r!.enabled = true;
        host.Step();
        Assert.Equal(["r.Awake", "r.OnEnable", "r.Start", "r.Update", "r.LateUpdate"], log);
    }

    [Fact]
    public void Code_right_after_instantiate_runs_before_start_and_after_awake()
    {
        using var host = TestHost.Empty();
        host.Templates.Register("Probe", () =>
        {
            var go = new GameObject("probe");
            go.AddComponent<StartProbe>().FromBuilder = "set by the template";
            return go;
        });
        // Awake runs after the template builder has filled its field and before Instantiate
        // returns. Start waits for the step, which leaves the caller room to set FromCaller in
        // between.
        var probe = EngineObject.Instantiate(Engine.Resources.Resources.Load<Engine.Resources.Template>("Probe")!).GetComponent<StartProbe>()!;
        Assert.Equal("set by the template", probe.SeenInAwake);
        probe.FromCaller = "set after instantiate";
        host.Step();
        Assert.Equal("set after instantiate", probe.SeenInStart);
    }

    [Fact]
    public void A_destroyed_object_equals_none_after_the_end_of_the_frame()
    {
        using var host = TestHost.Empty();
        var go = new GameObject("doomed");
        var component = go.AddComponent<Recorder>();
        EngineObject.Destroy(go);
        // A second Destroy on an object already marked must do no harm.
        EngineObject.Destroy(go);
        // Comparison with null asks whether the engine object is alive, not whether the C#
        // reference is set; the reference itself stays non-null throughout.
        Assert.True(go != null, "alive until the frame ends");
        host.Step();
        Assert.False(go.IsAlive());
        Assert.True(go == null);
        Assert.True(component == null);
        Assert.False(component);
        // Destroying a dead object, and the step after it, must pass without an exception.
        EngineObject.Destroy(go);
        host.Step();
    }

    [Fact]
    public void Destroying_a_component_keeps_its_object()
    {
        using var host = TestHost.Empty();
        var go = new GameObject("keeper");
        var component = go.AddComponent<Recorder>();
        EngineObject.Destroy(component);
        host.Step();
        Assert.True(go.IsAlive());
        Assert.Null(go.GetComponent<Recorder>());
    }

    [Fact]
    public void Timed_destroy_runs_on_the_game_clock()
    {
        using var host = TestHost.Empty();
        var go = new GameObject("timed");
        EngineObject.Destroy(go, 0.5f);
        Time.timeScale = 0;
        // At time scale zero the game clock stands still, so 120 frames take nothing off the
        // delay.
        host.Step(120);
        Assert.True(go.IsAlive());
        Time.timeScale = 1;
        // The counts fit frames of 1/60 s: 29 frames make 0.483 s and 31 make 0.517 s. Frame 30
        // lies right on the half second, where rounding could tip it either way, so it is not
        // checked.
        host.Step(29);
        Assert.True(go.IsAlive());
        host.Step(2);
        Assert.False(go.IsAlive());
    }

    [Fact]
    public void Component_lookups_search_depth_first_with_own_components_first_and_skip_inactive()
    {
        using var host = TestHost.Empty();
        var root = new GameObject("root");
        var hidden = new GameObject("hidden");
        hidden.transform.SetParent(root.transform);
        hidden.AddComponent<Marker>().Name = "hidden";
        // The inactive object is the root's first child, so a lookup that ignored activity would
        // return it before the others.
        hidden.SetActive(false);
        var first = new GameObject("first");
        first.transform.SetParent(root.transform);
        var deep = new GameObject("deep");
        deep.transform.SetParent(first.transform);
        deep.AddComponent<Marker>().Name = "deep";
        var second = new GameObject("second");
        second.transform.SetParent(root.transform);
        second.AddComponent<Marker>().Name = "second";

        // The walk goes root, first, deep and only then second. A breadth-first search would
        // return "second", which is nearer to the root.
        Assert.Equal("deep", root.GetComponentInChildren<Marker>()!.Name);
        Assert.Equal("hidden", root.GetComponentInChildren<Marker>(includeInactive: true)!.Name);
        Assert.Equal("deep", root.GetComponentInChildren<IMarker>()!.Name);
        Assert.Equal(["deep", "second"], root.GetComponentsInChildren<Marker>().Select(m => m.Name));
        Assert.Same(root.transform, deep.GetComponentInParent<Transform>()!.root);
    }

    private static Engine.Hosting.EngineHost EngineHost() => Engine.Hosting.EngineHost.CreateHeadless();

    private interface IMarker
    {
        string Name { get; }
    }

    private sealed class Marker : Component, IMarker
    {
        public string Name { get; set; } = "";
    }

    /// <summary>
    /// Copies what its fields hold at Awake and at Start, which shows whether an assignment came
    /// before or after each hook.
    /// </summary>
    private sealed class StartProbe : Behaviour
    {
        public string? FromBuilder;
        public string? FromCaller;
        public string? SeenInAwake;
        public string? SeenInStart;

        protected override void Awake() => SeenInAwake = FromBuilder;

        protected override void Start() => SeenInStart = FromCaller;
    }
}
