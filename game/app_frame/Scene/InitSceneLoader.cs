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

    private static bool _isLoaded;

    /// <summary>The screen of a development start; none in a normal start (and for "Common" or "FontFailed").</summary>
    public static BaseScene? InitLoadedScene { get; private set; }

    /// <summary>Forgets the run's start, for a test that starts the game again in the same process.</summary>
    internal static void Reset()
    {
        _isLoaded = false;
        InitLoadedScene = null;
    }

    protected override void Start()
    {
        if (_isLoaded)
        {
            Destroy(gameObject);
            return;
        }
        _isLoaded = true;
        var active = SceneManager.GetActiveScene().name;
        if (active == SceneNames.Setup)
        {
            return;
        }
        InitLoadedScene = Screens.TryGetValue(active, out var create) ? create() : null;
        SceneManager.LoadSceneAsync(SceneNames.Setup, LoadSceneMode.Single);
    }
}
