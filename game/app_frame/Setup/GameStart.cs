using Backend;
using Common.Scene;
using Config;
using Engine.Hosting;
using Engine.Scenes;
using Engine.Settings;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;
using Velto.SceneData;
using Velto.Stages.SceneData;

namespace Velto.Setup;

/// <summary>
/// Puts the game onto an engine host: every scene registered by name (the built screens over empty
/// placeholders), the engine-free services wired to the host's folders and settings, then the first scene.
/// The window program and the headless tests start the game the same way.
/// </summary>
public static class GameStart
{
    /// <summary>Names the data folder ("~/.local/share/velto") and the settings folder ("~/.config/velto").</summary>
    public const string ApplicationName = "velto";

    /// <summary>Prefix of the environment variables read as settings ("VELTO_Cipher__Key", ...).</summary>
    public const string EnvironmentPrefix = "VELTO_";

    /// <summary>The built screens' scenes; a scene not listed here is an empty placeholder of its name.</summary>
    private static IEnumerable<SceneBuilder> BuiltScenes()
    {
        yield return new SetupSceneBuilder();
        yield return new TitleSceneBuilder();
        yield return new HomeSceneBuilder();
        yield return new CommonSceneBuilder();
        yield return new ResultSceneBuilder();
        yield return new CookSceneBuilder();
        yield return new CookAnimationSceneBuilder();
        yield return new CookResultSceneBuilder();
        yield return new ShopSceneBuilder();
        yield return new BookSceneBuilder();
        yield return new OwnedItemSceneBuilder();
        yield return new RecipeBookSceneBuilder();
        yield return new InGameSkySceneBuilder();
        yield return new StageArrivalSceneBuilder(SceneNames.InGameSea, "Image/UI/Stage/stage_2");
        yield return new StageArrivalSceneBuilder(SceneNames.InGameFarm, "Image/UI/Stage/stage_3");
    }

    /// <summary>
    /// Fills in the game's names for a host about to be created and adds the local backend to its
    /// services, behaving as <paramref name="backend"/> says (the defaults when none).
    /// </summary>
    public static T Prepare<T>(T options, BackendSettings? backend = null)
        where T : HostOptions
    {
        ArgumentNullException.ThrowIfNull(options);
        options.ApplicationName = ApplicationName;
        options.EnvironmentPrefix ??= EnvironmentPrefix;
        GameBackend.Register(options, backend);
        return options;
    }

    /// <summary>
    /// Registers the game's scenes on <paramref name="host"/> and wires the local store, the cipher and the
    /// master texts to it. Call once per host, before <see cref="Start"/>.
    /// </summary>
    public static void Install(EngineHost host)
    {
        ArgumentNullException.ThrowIfNull(host);
        host.Bind();
        foreach (var name in SceneNames.All)
        {
            host.Scenes.Register(new PlaceholderSceneBuilder(name));
        }
        foreach (var builder in BuiltScenes())
        {
            host.Scenes.Register(builder);
        }
        WindowTemplates.Register(host.Templates);
        IconTemplates.Register(host.Templates);
        SkyTemplates.Register(host.Templates);
        PageDotTemplate.Register(host.Templates);
        OwnedItemSceneBuilder.Register(host.Templates);
        RecipeBookSceneBuilder.Register(host.Templates);
        LocalDataSetup.Configure(host.DataFolder, SettingsStore.Current, host.Services.GetRequiredService<ILoggerFactory>());
        InitSceneLoader.Reset();
    }

    /// <summary>
    /// Loads the first scene: "Setup" for a normal start, any other scene for a development start
    /// (its loader records the screen and loads "Setup" alone).
    /// </summary>
    public static SceneOperation Start(EngineHost host, string? sceneName = null)
    {
        ArgumentNullException.ThrowIfNull(host);
        var first = string.IsNullOrEmpty(sceneName) ? SceneNames.Setup : sceneName;
        if (!host.Scenes.Contains(first))
        {
            throw new ArgumentException($"There is no scene named '{first}'. Scenes: {string.Join(", ", SceneNames.All)}.", nameof(sceneName));
        }
        return host.Start(first);
    }
}
