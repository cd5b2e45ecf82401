using Engine.Scenes;

namespace Common.Scene;

/// <summary>
/// A screen: an ordered list of engine scenes loaded side by side. A screen class may override
/// <see cref="LoadSceneAsync"/> for its own pre-load work and then call the base to load its scenes.
/// </summary>
public abstract class BaseScene
{
    /// <summary>The screen's engine scenes, its own first ("Common" second where it has one).</summary>
    public abstract List<string> Scenes { get; set; }

    /// <summary>
    /// Loads, additively and one after another, each of <see cref="Scenes"/> that
    /// <paramref name="noNeedToLoadScenes"/> does not hold (all of them for none). A scene that cannot
    /// be loaded fails the task.
    /// </summary>
    public virtual async Task LoadSceneAsync(List<string>? noNeedToLoadScenes)
    {
        foreach (var name in Scenes.ToList())
        {
            if (noNeedToLoadScenes is not null && noNeedToLoadScenes.Contains(name))
            {
                continue;
            }
            await SceneManager.LoadSceneAsync(name, LoadSceneMode.Additive);
        }
    }
}
