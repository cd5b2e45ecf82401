/*
 * Loads and unloads scenes synchronously; only the completion of the returned operation waits for
 * a later frame. Load builds the scene's container, enters its state in _loaded and then builds
 * its objects. Unload, a Single load and a failed build share UnloadNow, which undoes those steps.
 */
using Engine.Injection;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Engine.Scenes;

internal sealed partial class SceneRuntime
{
    /// <summary>
    /// Builds the scene now (installer, objects, injection, <c>Awake</c>, <c>OnEnable</c>); the
    /// operation completes in a later frame. A failed build leaves nothing of the scene behind.
    /// </summary>
    public SceneOperation Load(string name, LoadSceneMode mode)
    {
        // Looked up before anything unloads, so an unknown name throws with the loaded scenes
        // untouched.
        var builder = _context.SceneRegistry.Get(name);
        if (mode == LoadSceneMode.Single)
        {
            // Iterates a copy because UnloadNow removes from _loaded.
            foreach (var scene in _loaded.ToArray())
            {
                UnloadNow(scene);
            }
        }
        SceneState? state = null;
        try
        {
            state = new SceneState(name, ++_loadOrder, BuildContainer(builder.CreateInstaller()), resident: false);
            _loaded.Add(state);
            Active ??= state;
            _context.Objects.Build(state, builder.Build);
            return CompleteLater(state);
        }
        catch (Exception e)
        {
            _context.Log.LogError(e, "Loading the scene {Scene} failed", name);
            // Null when the installer or the container failed, before there was a state to undo.
            // Scenes unloaded for Single stay unloaded.
            if (state is not null)
            {
                UnloadNow(state);
            }
            return Failed(state, e);
        }
    }

    /// <summary>Destroys every object of the scene now; the operation completes in a later frame.</summary>
    public SceneOperation Unload(SceneState? state, string name)
    {
        if (state is not { IsLoaded: true, IsResident: false })
        {
            return Failed(state, new InvalidOperationException($"The scene '{name}' is not loaded."));
        }
        UnloadNow(state);
        return CompleteLater(state);
    }

    /// <summary>
    /// Does nothing on a second call. The container is disposed last, after the objects are
    /// destroyed.
    /// </summary>
    private void UnloadNow(SceneState state)
    {
        if (!state.IsLoaded)
        {
            return;
        }
        foreach (var root in state.Roots.ToArray())
        {
            _context.Objects.DestroyNow(root);
        }
        state.IsLoaded = false;
        _loaded.Remove(state);
        if (ReferenceEquals(Active, state))
        {
            // The earliest loaded scene left takes over, or null.
            Active = _loaded.FirstOrDefault();
        }
        (state.Services as IDisposable)?.Dispose();
    }

    private ServiceProvider BuildContainer(IInstaller? installer)
    {
        var services = new ServiceCollection();
        _context.AddHostServices(services);
        // Runs after the host services, so an installer's registration of the same service wins
        // when one is resolved.
        installer?.Install(services);
        return services.BuildServiceProvider();
    }
}
