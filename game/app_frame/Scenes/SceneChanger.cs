using Common.UI;
using Config;
using Engine.Logging;
using Engine.Scenes;
using StillRivers.Common;
using Velto.Presenter;

namespace Common.Scene;

/// <summary>
/// Moves from one screen to the next: covers the display, lets the new screen do its pre-load work and
/// load its missing scenes, unloads the old screen's other scenes and uncovers the display. One change
/// at a time; the scene-parameter list travels alongside (SceneChanger.Parameters.cs).
/// </summary>
public sealed partial class SceneChanger : SingletonComponent<SceneChanger>
{
    private List<string> _currentScenes = [SceneNames.Setup];

    /// <summary>True while a change runs; presenters wait for it before they bind.</summary>
    public bool IsSceneLoading { get; set; }

    /// <summary>The last scene other than "Common" that a change unloaded; none before the first change.</summary>
    public string? LastScene { get; set; }

    /// <summary>The loaded scenes of the current screen, in that screen's order.</summary>
    public IReadOnlyList<string> CurrentScenes => _currentScenes;

    /// <summary>
    /// Changes to the screen <typeparamref name="T"/>. While another change runs it logs the refusal and
    /// completes at once. A failure inside the change reaches the caller after the state is put right:
    /// no change runs, the panel is hidden and the current scenes are the loaded ones.
    /// </summary>
    public Task ChangeScene<T>(Task[]? loadingAsyncTasks = null)
        where T : BaseScene, new() => ChangeScene(static () => new T(), loadingAsyncTasks);

    /// <summary>The same change with the loading panel faded in and out instead of shown and hidden.</summary>
    public Task ChangeSceneByFade<T>(Task[]? loadingAsyncTasks = null)
        where T : BaseScene, new() => ChangeSceneByFade(static () => new T(), loadingAsyncTasks);

    /// <summary>The change of <see cref="ChangeScene{T}"/> to a screen object made elsewhere (the development start's).</summary>
    internal Task ChangeScene(Func<BaseScene> createScreen, Task[]? loadingAsyncTasks) =>
        RunChange(
            "Another ChangeScene is running.",
            static panel =>
            {
                panel.Show(LoadingPanelManager.LoadingPanelType.AllHide);
                return Task.CompletedTask;
            },
            static panel =>
            {
                panel.Hide();
                return Task.CompletedTask;
            },
            createScreen,
            loadingAsyncTasks);

    private Task ChangeSceneByFade(Func<BaseScene> createScreen, Task[]? loadingAsyncTasks) =>
        RunChange("Another ChangeSceneByFade is running.", static panel => panel.FadeIn(), static panel => panel.FadeOut(), createScreen, loadingAsyncTasks);

    private async Task RunChange(
        string refusal,
        Func<LoadingPanelManager, Task> cover,
        Func<LoadingPanelManager, Task> uncover,
        Func<BaseScene> createScreen,
        Task[]? loadingAsyncTasks)
    {
        // Tested and set in one synchronous step, so two changes asked for in one frame cannot both run.
        if (IsSceneLoading)
        {
            Log.Error(refusal);
            return;
        }
        IsSceneLoading = true;
        try
        {
            await cover(LoadingPanelManager.Instance!);
            await LoadScreen(createScreen, loadingAsyncTasks);
            await uncover(LoadingPanelManager.Instance!);
        }
        catch (Exception e)
        {
            Recover(e);
            throw;
        }
        finally
        {
            IsSceneLoading = false;
        }
    }

    /// <summary>
    /// Loads <paramref name="sceneName"/> alone, replacing every loaded scene (the resident services stay),
    /// and makes it the current screen's only scene, so a later change unloads it and nothing else.
    /// </summary>
    public SceneOperation ReloadScene(string sceneName)
    {
        var operation = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Single);
        _currentScenes = [sceneName];
        return operation;
    }

    /// <summary>Adds <paramref name="sceneName"/> to the current screen and starts loading it beside the others, without waiting.</summary>
    public void LoadSceneAdditive(string sceneName)
    {
        _currentScenes.Add(sceneName);
        _ = SceneManager.LoadSceneAsync(sceneName, LoadSceneMode.Additive);
    }

    /// <summary>
    /// The first presenter among the root objects (and their active descendants) of the loaded scene
    /// <paramref name="sceneName"/>; none when it has none or is not loaded.
    /// </summary>
    public BasePresenter? GetScenePresenter(string sceneName)
    {
        foreach (var root in SceneManager.GetSceneByName(sceneName).GetRootGameObjects())
        {
            var presenter = root.GetComponentInChildren<BasePresenter>();
            if (IsAlive(presenter))
            {
                return presenter;
            }
        }
        return null;
    }

    private async Task LoadScreen(Func<BaseScene> createScreen, Task[]? loadingAsyncTasks)
    {
        var screen = createScreen();
        await screen.LoadSceneAsync(_currentScenes);
        if (loadingAsyncTasks is not null)
        {
            await Task.WhenAll(loadingAsyncTasks);
        }
        var leaving = _currentScenes.ToList();
        foreach (var name in screen.Scenes)
        {
            leaving.Remove(name);
        }
        foreach (var name in leaving)
        {
            // A scene loaded alone behind this service's back (a debug restart) may be gone already.
            if (!SceneManager.GetSceneByName(name).isLoaded)
            {
                continue;
            }
            if (name != SceneNames.Common)
            {
                LastScene = name;
            }
            await SceneManager.UnloadSceneAsync(name);
        }
        _currentScenes = screen.Scenes.ToList();
    }

    private void Recover(Exception error)
    {
        _currentScenes = LoadedSceneNames();
        var panel = LoadingPanelManager.Instance;
        if (IsAlive(panel))
        {
            panel.Hide();
        }
        Log.Error("The screen change failed: " + error.Message, error);
    }

    private static List<string> LoadedSceneNames()
    {
        var names = new List<string>();
        for (var i = 0; i < SceneManager.sceneCount; i++)
        {
            var name = SceneManager.GetSceneAt(i).name;
            if (!names.Contains(name))
            {
                names.Add(name);
            }
        }
        return names;
    }
}
