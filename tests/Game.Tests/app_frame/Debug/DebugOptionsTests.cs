/*
 * Drives the debug menu's options against a running headless game and a local backend: stamina
 * recovery, data deletion, tutorial skip, font check and restart. A test brings the game to the
 * title or signed in at home, calls an option, then steps frames until its effect shows, since an
 * option returns before its request or scene load has finished. State is read through the
 * presenters' static instances, so one game must be disposed before the next starts. What has to
 * outlive a game lies on disk under Device.
 */
using Backend;
using Common.Scene;
using Engine.Rendering;
using Engine.Scenes;
using Engine.Storage;
using Game.Tests.Support;
using Velto.Connection;
using Velto.Presenter;
using Velto.Scene;
using Velto.Setup;

namespace Game.Tests.AppFrame.Debug;

public sealed class DebugOptionsTests : TestDevice
{
    [Fact]
    public void The_stamina_option_recovers_through_the_backend_and_ignores_a_press_while_one_runs()
    {
        // Two frames of latency keep the first request open long enough for a second press to fall
        // inside it.
        var backend = new BackendSettings { LatencyFrames = 2 };
        using var game = SignedInAtHome(backend);
        SpendStamina(game, 3);
        var options = VeltoOptions.Current;

        // The first request fails; a second press during it would have been a request that succeeds.
        backend.Faults.FailNext(BackendOperation.RecoverStaminaByUserId);
        // The injected fault hits one request only. If the second press were sent as well, it
        // would succeed and lift the stamina to 5, so the 2 asserted below proves that it was
        // dropped.
        options.スタミナ回復();
        options.スタミナ回復();
        Assert.True(options.IsBusyToRecoverStamina);
        game.Host.StepUntil(() => !options.IsBusyToRecoverStamina);
        // Ten more frames, well over the latency of two, give a wrongly sent second request time
        // to land before the value is read.
        game.Host.Step(10);
        Assert.Equal(2, UserDataPresenter.Instance!.Stamina.CurrentValue);

        // The busy flag must have been cleared by the failure, or this press would be dropped too
        // and the value would stay at 2.
        options.スタミナ回復();
        game.Host.StepUntil(() => !options.IsBusyToRecoverStamina);
        Assert.Equal(5, UserDataPresenter.Instance.Stamina.CurrentValue);
    }

    [Fact]
    public void The_stamina_option_refuses_before_sign_in_and_stays_usable()
    {
        using var game = GameTestHost.AtTitle(device: Device);
        var options = VeltoOptions.Current;

        // With no session the option logs its refusal. The wait below ends only if the busy flag
        // is released on this path too, and the session stays null because the option does not
        // sign in by itself.
        options.スタミナ回復();
        game.Host.StepUntil(() => !options.IsBusyToRecoverStamina);

        Assert.True(game.Host.Logs.Contains("The debug stamina was not recovered: the player is not signed in"));
        Assert.Null(UserAccountPresenter.Instance!.Session);
    }

    [Fact]
    public void Deleting_all_data_removes_the_games_own_folder_and_preferences_and_the_next_start_is_a_first_start()
    {
        // This file sits beside the game's "velto" folder on the same device, so a deletion
        // reaching one level too high would take it along.
        var outside = Path.Combine(Device, "other-game", "save.txt");
        Directory.CreateDirectory(Path.GetDirectoryName(outside)!);
        File.WriteAllText(outside, "not the game's");
        string firstUser;
        List<string> othersBefore;
        using (var game = SignedInAtHome())
        {
            firstUser = UserDataPresenter.Instance!.UserInfoModel.UserId!;
            // Writes the tutorial preference first, so that its absence after the deletion means
            // something.
            VeltoOptions.Current.CompleteTutorial();
            // Taken before the deletion and later required to be a subset of the files found then:
            // new files may appear, but none of these may vanish. Names ending in -wal and -shm,
            // which SQLite gives its side files, are left out because they can go when a
            // connection closes.
            othersBefore = FilesOutsideTheGamesFolder();

            VeltoOptions.Current.データ全削除();

            Assert.False(Directory.Exists(Path.Combine(Device, "velto", "LocalStorage")));
            Assert.False(Preferences.HasKey(TutorialPresenter.PREFERENCE_KEY));
            // The deletion clears the disk, not the running game: the user stays in memory until
            // the next start.
            Assert.Equal(firstUser, UserDataPresenter.Instance.UserInfoModel.UserId);
        }

        // The backend's database and the settings beside the game's folder are all still there.
        Assert.Subset(FilesOutsideTheGamesFolder().ToHashSet(), othersBefore.ToHashSet());
        Assert.Equal("not the game's", File.ReadAllText(outside));
        // Same device, second start: with the stored sign-in gone a new account is made, while the
        // backend still lists the first one.
        using var next = SignedInAtHome();
        Assert.NotEqual(firstUser, UserDataPresenter.Instance!.UserInfoModel.UserId);
        Assert.Equal(0, TutorialProgressStore.Load());
        var accounts = new BackendAdmin(LocalBackendHost.Instance!.Connection.Service).ListAccounts();
        Assert.Contains(accounts, a => a.UserId == firstUser);
    }

    [Fact]
    public void Passing_the_tutorial_stores_its_end_and_home_sets_up_without_it()
    {
        using var game = SignedInAtHome();

        VeltoOptions.Current.CompleteTutorial();
        // The detour through another screen is needed, because changing to the screen already open
        // loads nothing and home would not be set up again.
        game.ChangeTo<CookScene>();
        game.ChangeTo<HomeScene>();

        Assert.Equal(14, Preferences.GetInt(TutorialPresenter.PREFERENCE_KEY));
        Assert.True(GameTestHost.Has<HomePresenter>(home => home.HomeTutorialProgress is null));
    }

    [Fact]
    public void The_font_check_and_then_a_restart_end_at_the_title_with_one_camera_and_one_event_system()
    {
        using var game = GameTestHost.AtTitle(device: Device);
        game.Host.StepUntil(() => GameTestHost.ReadyTitle() != null);
        game.Run(GameTestHost.ReadyTitle()!.TryLogInProcess(), maxFrames: 600);
        game.Host.StepUntil(() => GameTestHost.IsIdleAt("Home", "Common"));
        // Kept to compare after the restart, which must go on with these same two objects rather
        // than fresh copies.
        var camera = MainCamera.Instance!;
        var events = EventSystem.Instance!;

        VeltoOptions.Current.フォントチェッカー起動();
        game.Host.StepUntil(() => SceneManager.GetSceneByName("FontFailed").isLoaded);
        Assert.Equal(["FontFailed"], GameTestHost.LoadedScenes);
        Assert.Equal(["FontFailed"], GameTestHost.Changer.CurrentScenes);

        VeltoOptions.Current.再起動();
        game.Host.StepUntil(() => SceneManager.GetSceneByName("Setup").isLoaded);
        // Besides the loader, just the setup presenter is left at the root: Setup's own camera,
        // event system and services must not remain there as second copies.
        Assert.Equal(["InitSceneLoader", "SetupPresenter"], SceneManager.GetSceneByName("Setup").GetRootGameObjects().Select(o => o.name));
        game.Host.StepUntil(() => GameTestHost.ReadyTitle() != null);

        Assert.Equal(["Title"], GameTestHost.LoadedScenes);
        Assert.True(camera == MainCamera.Instance && events == EventSystem.Instance, "the run's camera and event system serve on");
        Assert.True(Engine.Objects.EngineObject.FindFirstActive<Camera>() == camera.MainCam);
        // The text means "is already attached to another object"; a copy of a service that meets
        // the first one logs it, so this restart must not produce any.
        Assert.DoesNotContain(game.Host.Logs.Lines, line => line.Message.Contains("既に他のオブジェクトにアタッチされている", StringComparison.Ordinal));
    }

    /// <summary>
    /// Starts with "Home" as the development start screen and waits until home is idle. The caller
    /// owns the returned game and must dispose it.
    /// </summary>
    private GameTestHost SignedInAtHome(BackendSettings? backend = null)
    {
        var game = GameTestHost.Start("Home", device: Device, backend: backend);
        game.Host.StepUntil(() => GameTestHost.IsIdleAt("Home", "Common"), maxFrames: 600);
        return game;
    }

    /// <summary>
    /// Starts the quest once per play and runs each request to its end, failing the test on any
    /// error. The fetch comes last so that the stamina read afterwards counts every play: three
    /// plays leave 2.
    /// </summary>
    private static void SpendStamina(GameTestHost game, int plays)
    {
        var connect = GS2ConnectPresenter.Instance!;
        for (var i = 0; i < plays; i++)
        {
            game.Run(connect.QuestStartCore("Sky", null, e => Assert.Fail(e.Message)));
        }
        game.Run(connect.FetchStamina());
    }

    // Every file of the device except those in the game's data folder.
    private List<string> FilesOutsideTheGamesFolder() =>
        Directory.EnumerateFiles(Device, "*", SearchOption.AllDirectories)
            .Where(f => !f.StartsWith(Path.Combine(Device, "velto") + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            .Where(f => !f.EndsWith("-wal", StringComparison.Ordinal) && !f.EndsWith("-shm", StringComparison.Ordinal))
            .ToList();
}
