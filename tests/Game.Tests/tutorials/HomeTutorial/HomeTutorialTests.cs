/*
 * Checks the tutorial that lies over Home: once its lines are read, a single tab becomes
 * pressable, and pressing it stores the next step and opens that tab's screen. A table runs this
 * for the three home steps. Two more tests cover a press during a running screen change and a Home
 * whose tutorial is finished. All of them read the stored preference directly to see when progress
 * moves.
 */
using Common.Scene;
using Engine.Objects;
using Engine.Storage;
using Game.Tests.KitchenHome.Home;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;
using static Velto.Presenter.TutorialPresenter;
using static Velto.View.TutorialHomeView;

namespace Game.Tests.Tutorials.HomeTutorial;

public sealed class HomeTutorialTests : TestDevice
{
    /// <summary>Each starting point: the destination's tab, the progress it stores, the resident tab it focuses and the screen it opens.</summary>
    public static TheoryData<TutorialProgress, ActiveButton, TutorialProgress, FooterView.IconState, string> Legs => new()
    {
        { TutorialProgress.HomeToInGame, ActiveButton.InGame, TutorialProgress.InGameAbs, FooterView.IconState.Home, "TutorialInGame" },
        { TutorialProgress.HomeToCook, ActiveButton.Cook, TutorialProgress.ChooseFood, FooterView.IconState.Cook, "Cook" },
        { TutorialProgress.HomeToBook, ActiveButton.Book, TutorialProgress.BookAbs, FooterView.IconState.Book, "Book" },
    };

    [Theory]
    [MemberData(nameof(Legs))]
    public void After_the_lines_only_the_destinations_tab_shows_pressable_and_it_stores_the_next_step_and_opens_the_screen(
        TutorialProgress start, ActiveButton destination, TutorialProgress next, FooterView.IconState focus, string screen)
    {
        // The step is saved before sign-in, as Home chooses its tutorial from the stored value
        // when it opens.
        using var home = new HomeTestGame(Device, firstPlayTutorial: true, beforeSignIn: () => TutorialProgressStore.Save(start));
        var host = home.Host;
        var view = home.Presenter.HomeTutorial!.GetComponent<TutorialHomeView>()!;
        var group = view.footerButtons[0].transform.parent!.gameObject;

        // Waiting for text makes sure the hidden tabs are checked while a line is on screen, not
        // before the dialogue has begun.
        host.StepUntil(() => view.serifTextView!.text.Length > 0, 60);
        Assert.False(group.activeSelf, "the tabs wait for the end of the lines");
        TutorialTouches.ReadHome(host);
        Assert.True(group.activeSelf);
        // Collects each usable tab and expects exactly one; for HomeToCook the list is just Cook.
        // None is left out because it stands for no tab.
        Assert.Equal([destination], Enum.GetValues<ActiveButton>().Where(b => b != ActiveButton.None && view.footerButtons[(int)b].interactable));
        // Touches after the end show the same tabs again.
        host.Tap(TutorialTouches.Point);
        Assert.True(view.footerButtons[(int)destination].interactable);
        // Reading the lines and touching again store nothing; the progress moves only with the
        // press.
        Assert.Equal((int)start, Preferences.GetInt(PREFERENCE_KEY, -1));

        host.Tap((RectTransform)view.footerButtons[(int)destination].transform);
        // Checked before waiting for the new screen: the step is stored by the press itself, not
        // on arrival.
        Assert.Equal((int)next, Preferences.GetInt(PREFERENCE_KEY, -1));
        host.StepUntil(() => GameTestHost.LoadedScenes.Contains(screen) && !GameTestHost.Changer.IsSceneLoading, 600);
        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common");
        // The stage opens without the Common scene, so the focused tab is compared only where the
        // resident footer exists.
        if (common != null)
        {
            Assert.Equal(focus, common._footerView!.CurrentState);
        }
    }

    [Fact]
    public void A_press_while_a_screen_change_runs_is_ignored_and_the_tab_stays_for_the_next_press()
    {
        using var home = new HomeTestGame(Device, firstPlayTutorial: true);
        var host = home.Host;
        var view = home.Presenter.HomeTutorial!.GetComponent<TutorialHomeView>()!;
        TutorialTouches.ReadHome(host);
        var inGame = view.footerButtons[(int)ActiveButton.InGame];

        // Setting the flag by hand imitates a running change without starting one.
        GameTestHost.Changer.IsSceneLoading = true;
        KitchenTestGame.ClickAtOnce(inGame.Button);
        host.Step(2);
        // The ignored press must leave both the stored step and the tabs untouched, otherwise the
        // second press below could not work.
        Assert.Equal((int)TutorialProgress.HomeToInGame, Preferences.GetInt(PREFERENCE_KEY, -1));
        Assert.True(view.footerView!.activeSelf);

        GameTestHost.Changer.IsSceneLoading = false;
        host.Tap((RectTransform)inGame.transform);
        Assert.Equal((int)TutorialProgress.InGameAbs, Preferences.GetInt(PREFERENCE_KEY, -1));
        // The exact match also requires that Home and Common are gone.
        host.StepUntil(() => GameTestHost.LoadedScenes.SequenceEqual(["TutorialInGame"]) && !GameTestHost.Changer.IsSceneLoading, 600);
    }

    [Fact]
    public void A_finished_tutorial_puts_nothing_over_home()
    {
        using var home = new HomeTestGame(Device);
        // The tutorial would appear only some frames after Home opens, so its absence means
        // something only after stepping.
        home.Host.Step(5);
        Assert.Null(home.Presenter.HomeTutorial);
        Assert.Null(EngineObject.FindFirstActive<TutorialHomeView>());
    }
}
