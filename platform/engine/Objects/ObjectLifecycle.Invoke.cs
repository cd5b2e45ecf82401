using Engine.Scenes;
using Microsoft.Extensions.Logging;

namespace Engine.Objects;

// How hooks run: in their component's scene, with the frame loop's context for that scene, a throw
// logged; without garbage per call, since every Update of every component comes through here.
internal sealed partial class ObjectLifecycle
{
    /// <summary>Calls a hook with the component's scene as the place for new objects; a throwing hook is logged, not fatal.</summary>
    public void Invoke(Component component, Action hook) => Invoke(component, static h => h(), hook);

    /// <summary>Like <see cref="Invoke(Component, Action)"/>, with the hook's argument passed in so a static hook makes no garbage.</summary>
    public void Invoke<T>(Component component, Action<T> hook, T argument)
    {
        var started = SlowHookThreshold > 0 ? System.Diagnostics.Stopwatch.GetTimestamp() : 0;
        try
        {
            RunInScene(component.gameObject.SceneState, hook, argument);
            if (started != 0)
            {
                NoteSlowHook(component, argument is Delegate inner ? inner.Method.Name : hook.Method.Name, started);
            }
        }
        catch (Exception e)
        {
            context.ReportUnhandled(e, $"{component.GetType().Name} on '{component.name}' threw");
        }
    }

    /// <summary>While above zero (the start-up at debug level), hooks slower than this many milliseconds are logged.</summary>
    public double SlowHookThreshold { get; set; }

    private void NoteSlowHook(Component component, string hook, long started)
    {
        var took = System.Diagnostics.Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        if (took >= SlowHookThreshold)
        {
            context.Log.LogDebug("Start-up: {Component}.{Hook} on '{Name}' took {Took:F0} ms", component.GetType().Name, hook, component.name, took);
        }
    }

    /// <summary>Runs code as belonging to <paramref name="scene"/>: new objects land there, and so do those its awaits create later.</summary>
    public void RunInScene(SceneState? scene, Action action) => RunInScene(scene, static a => a(), action);

    /// <summary>Like <see cref="RunInScene(SceneState?, Action)"/>, with the action's argument passed in.</summary>
    public void RunInScene<T>(SceneState? scene, Action<T> action, T argument)
    {
        var previousScene = _runningScene;
        var previousSync = SynchronizationContext.Current;
        var sync = context.Sync.ForScene(scene);
        _runningScene = scene;
        // Most hooks run one after another in the same scene: the context is only swapped when it differs.
        if (!ReferenceEquals(previousSync, sync))
        {
            SynchronizationContext.SetSynchronizationContext(sync);
        }
        try
        {
            action(argument);
        }
        finally
        {
            _runningScene = previousScene;
            if (!ReferenceEquals(SynchronizationContext.Current, previousSync))
            {
                SynchronizationContext.SetSynchronizationContext(previousSync);
            }
        }
    }
}
