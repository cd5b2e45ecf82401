using Engine.Hosting;
using Config;
using Engine.Objects;
using Engine.Scenes;
using Velto.Scene;

namespace Common.Scene;

/// <summary>
/// Sits in every scene, on an object of its own, so a developer can start the game from any screen's
/// scene: the first loader of a run that does not begin in "Setup" records that screen and loads "Setup"
/// alone, whose start-up then opens the recorded screen. Every later loader removes its object.
/// </summary>
public sealed class InitSceneLoader : Behaviour
{
    private static readonly Dictionary<string, Func<BaseScene>> Screens = new(StringComparer.Ordinal)
    {
        [SceneNames.Title] = () => new TitleScene(),
        [SceneNames.Home] = () => new HomeScene(),
        [SceneNames.Cook] = () => new CookScene(),
        [SceneNames.CookAnimation] = () => new CookAnimationScene(),
        [SceneNames.CookResult] = () => new CookResultScene(),
        [SceneNames.Book] = () => new BookScene(),
        [SceneNames.RecipeBook] = () => new RecipeBookScene(),
        [SceneNames.Album] = () => new AlbumScene(),
        [SceneNames.OwnedItem] = () => new OwnedItemScene(),
        [SceneNames.Shop] = () => new ShopScene(),
        [SceneNames.InGameSky] = () => new InGameSkyScene(),
        [SceneNames.InGameSea] = () => new InGameSeaScene(),
        [SceneNames.InGameFarm] = () => new InGameFarmScene(),
        [SceneNames.Result] = () => new ResultScene(),
        [SceneNames.TutorialInGame] = () => new TutorialInGameScene(),
    };

    // Whether this host's run has started, and the screen of its development start.
    private static readonly HostLocal<(bool IsLoaded, BaseScene? Screen)> Run = new();

    /// <summary>The screen of a development start; none in a normal start (and for "Common" or "FontFailed").</summary>
    public static BaseScene? InitLoadedScene => Run.Value.Screen;

    /// <summary>Forgets the run's start, for a test that starts the game again on the same host.</summary>
    internal static void Reset() => Run.Reset();

    protected override void Start()
    {
        if (Run.Value.IsLoaded)
        {
            Destroy(gameObject);
            return;
        }
        Run.Value = (true, null);
        var active = SceneManager.GetActiveScene().name;
        if (active == SceneNames.Setup)
        {
            return;
        }
        Run.Value = (true, Screens.TryGetValue(active, out var create) ? create() : null);
        SceneManager.LoadSceneAsync(SceneNames.Setup, LoadSceneMode.Single);
    }
}
