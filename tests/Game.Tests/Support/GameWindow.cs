using Backend;
using Engine.Hosting;
using Engine.Rendering;
using Engine.Storage;
using Velto.Presenter;
using Velto.Setup;

namespace Game.Tests.Support;

/// <summary>
/// The game's own start-up in a real window on a device folder of the test's: the window opened with the
/// game's services, the title reached, the player signed in, and frames saved as screenshots.
/// </summary>
internal static class GameWindow
{
    /// <summary>Fails the test at once, with the reason, where no X display is there to open a window on.</summary>
    public static void RequireDisplay() =>
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");

    /// <summary>
    /// Opens the game's window with its data and settings in <paramref name="device"/>; <paramref name="backend"/>
    /// is how the local backend answers. The game's services are installed; no scene is started yet. A
    /// device without a stored tutorial progress is a player past the first-play tutorial unless
    /// <paramref name="firstPlayTutorial"/>, so that Home opens without the tutorial over it.
    /// </summary>
    public static EngineHost Open(string device, BackendSettings? backend = null, (int Width, int Height)? size = null, bool firstPlayTutorial = false)
    {
        RequireDisplay();
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(device, "data")]), backend);
        options.SettingsFile = Path.Combine(device, "settings.json");
        if (size is var (width, height))
        {
            (options.Width, options.Height) = (width, height);
        }
        var host = EngineHost.CreateWindow(options);
        try
        {
            GameStart.Install(host);
            if (!firstPlayTutorial && !Preferences.HasKey(TutorialPresenter.PREFERENCE_KEY))
            {
                Preferences.SetInt(TutorialPresenter.PREFERENCE_KEY, (int)TutorialPresenter.TutorialProgress.Finish);
            }
        }
        catch
        {
            host.Dispose();
            throw;
        }
        return host;
    }

    /// <summary>Starts the game at its set-up and steps until the title waits for its touch with no change running.</summary>
    public static TitlePresenter StartAtTitle(EngineHost host, int maxFrames = 600)
    {
        GameStart.Start(host, "Setup");
        host.StepUntil(() => GameTestHost.ReadyTitle() != null, maxFrames);
        return GameTestHost.ReadyTitle()!;
    }

    /// <summary>
    /// Signs in from <paramref name="title"/> and steps until the sign-in is done and no change runs. The window
    /// host reads the real mouse, so the sign-in is started as the title's touch starts it.
    /// </summary>
    public static void SignIn(EngineHost host, TitlePresenter title)
    {
        var signIn = title.TryLogInProcess();
        host.StepUntil(() => signIn.IsCompleted && GameTestHost.IsIdle, 1200);
    }

    /// <summary>Starts the game, waits for the title and signs in.</summary>
    public static void StartAndSignIn(EngineHost host) => SignIn(host, StartAtTitle(host));

    /// <summary>Starts the game, signs in and steps until Home stands under the Common shell with no change running.</summary>
    public static void StartAndSignInAtHome(EngineHost host)
    {
        StartAndSignIn(host);
        host.StepUntil(() => GameTestHost.IsIdleAt("Home", "Common"), 1200);
    }

    /// <summary>Saves the next drawn frame at <paramref name="path"/>.</summary>
    public static void Capture(EngineHost host, string path)
    {
        var written = Screenshot.CaptureAsync(path);
        host.StepUntil(() => written.IsCompleted, 5);
        Assert.True(written.IsCompletedSuccessfully && written.Result && File.Exists(path), path);
    }
}
