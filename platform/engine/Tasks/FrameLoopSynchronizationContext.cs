using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using Engine.Objects;
using Engine.Scenes;

namespace Engine.Tasks;

/// <summary>
/// The frame loop's synchronization context: every continuation posted to it, from any thread,
/// runs on the host's thread in the task step of a frame. While a component's hook runs, the
/// current context is a view of this one that remembers the component's scene, so the code after
/// an <c>await</c> creates its objects in that scene too.
/// </summary>
internal sealed class FrameLoopSynchronizationContext : SynchronizationContext
{
    // Bounds one frame's drain so a continuation that keeps re-posting itself cannot freeze the loop.
    private const int MaxPerFrame = 100_000;
    private readonly FrameLoopSynchronizationContext _root;
    private readonly SceneState? _scene;
    private readonly int _ownerThread;
    private readonly Action<Exception> _onError;
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State, SceneState? Scene)> _queue = new();
    private readonly ConditionalWeakTable<SceneState, FrameLoopSynchronizationContext> _views = [];

    public FrameLoopSynchronizationContext(int ownerThread, Action<Exception> onError)
    {
        _root = this;
        _ownerThread = ownerThread;
        _onError = onError;
    }

    private FrameLoopSynchronizationContext(FrameLoopSynchronizationContext root, SceneState scene)
    {
        _root = root;
        _scene = scene;
        _ownerThread = root._ownerThread;
        _onError = root._onError;
    }

    /// <summary>The view that resumes continuations in <paramref name="scene"/> (the root itself for none).</summary>
    public FrameLoopSynchronizationContext ForScene(SceneState? scene)
    {
        if (scene is null)
        {
            return _root;
        }
        if (_root._views.TryGetValue(scene, out var view))
        {
            return view;
        }
        view = new FrameLoopSynchronizationContext(_root, scene);
        _root._views.Add(scene, view);
        return view;
    }

    public override void Post(SendOrPostCallback d, object? state) => _root._queue.Enqueue((d, state, _scene));

    public override void Send(SendOrPostCallback d, object? state)
    {
        if (Environment.CurrentManagedThreadId != _ownerThread)
        {
            throw new InvalidOperationException("Send from another thread would block the frame loop; post instead.");
        }
        d(state);
    }

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Runs what has been posted, including what those continuations post in turn.</summary>
    public void Drain(ObjectLifecycle objects)
    {
        for (var i = 0; i < MaxPerFrame && _root._queue.TryDequeue(out var item); i++)
        {
            try
            {
                objects.RunInScene(item.Scene, static posted => posted.Callback(posted.State), item);
            }
            catch (Exception e)
            {
                _onError(e);
            }
        }
    }
}
