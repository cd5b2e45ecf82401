/*
 * Drives the footer's tabs in a signed-in game and checks the selected tab, the loaded scenes and
 * the shell's busy state together. ShellTestGame brings a new player to Home. Tests then either
 * Tap, which goes through the host's input, or Click, which calls the button's handler at once
 * whatever covers it. A tab's change keeps the Common scene and its presenter, whereas Play opens
 * a window over the current screen without changing scenes.
 */
using Engine.Scenes;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.AppFrame.Shell;

/// <summary>The footer's tabs over the real local backend, from a new player's Home.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class FooterTests : TestDevice
{
    [Fact]
    public void A_new_player_reaches_home_with_the_shell_the_home_tab_selected_and_the_players_coin_and_hearts()
    {
        using var game = new ShellTestGame(Device);

        Assert.Equal(["Home", "Common"], GameTestHost.LoadedScenes);
        Assert.Same(game.Common, GameTestHost.Changer.GetScenePresenter("Common"));
        Assert.Equal(FooterView.IconState.Home, game.Footer.CurrentState);
        // The selected home tab swaps to a second icon, so one must be shown and the other hidden.
        Assert.True(game.Footer.homeIconWithChara!.gameObject.activeSelf);
        Assert.False(game.Footer.homeIcon!.gameObject.activeSelf);
        Assert.Equal(game.Footer.NotSelectedScale, game.Footer.m_CookButton!.transform.localScale);
        Assert.Equal("300", game.Header.coinText!.text);
        Assert.Equal(5, game.Header.staminaIcons.Count(heart => heart.gameObject.activeSelf));
        Assert.False(game.Header.nextRecoverTimeText!.gameObject.activeSelf); // full: no recovery pending
    }

    [Fact]
    public void A_second_tap_during_a_tabs_change_is_ignored_and_each_tab_selects_itself_and_keeps_the_shell()
    {
        using var game = new ShellTestGame(Device);

        // The loading panel covers the footer during a change, so later clicks come in the same frame.
        ShellTestGame.Click(game.Footer.m_BookButton!);
        // The click must mark the shell busy before it returns; otherwise the clicks below, in the
        // same frame, would be accepted.
        Assert.True(game.Common.IsBusy);
        ShellTestGame.Click(game.Footer.m_BookButton!);
        ShellTestGame.Click(game.Footer.shopButton!);
        ShellTestGame.Click(game.Footer.m_PlayButton!);
        game.Host.StepUntil(() => !game.Common.IsBusy);

        Assert.Equal(["Book", "Common"], GameTestHost.Changer.CurrentScenes);
        Assert.Equal(FooterView.IconState.Book, game.Footer.CurrentState);
        // The absent message shows that the extra clicks were dropped before they reached the
        // scene changer, not refused by it.
        Assert.False(game.Host.Logs.Contains("Another ChangeScene is running."));
        Assert.Same(game.Common, SceneManagerEx.SearchComponent<CommonPresenter>("Common"));

        // The round starts from Book and visits each remaining tab once, so every tap is a real
        // change and none repeats the current tab.
        foreach (var (tab, state, scene) in new[]
        {
            (game.Footer.shopButton!, FooterView.IconState.Shop, "Shop"),
            (game.Footer.m_CookButton!, FooterView.IconState.Cook, "Cook"),
            (game.Footer.m_HomeButton!, FooterView.IconState.Home, "Home"),
        })
        {
            game.Tap(tab);
            game.Host.StepUntil(() => !game.Common.IsBusy);
            Assert.Equal([scene, "Common"], GameTestHost.Changer.CurrentScenes);
            Assert.Equal(state, game.Footer.CurrentState);
            Assert.Equal(Vector3One, tab.transform.localScale);
        }
        // The parameter is still held after the moves to Cook and Home. Exactly one also shows
        // that the ignored shop click above left none behind.
        var shop = Assert.Single(GameTestHost.Changer.GetAllSceneParameters().OfType<ShopSceneParameter>());
        Assert.Equal("いらっしゃい。いろんな商品がそろってるよ！", shop.Serif);
    }

    [Fact]
    public void After_a_failed_change_the_footer_works_again()
    {
        // The Book tab now leads to a scene whose Build throws, so the failure happens inside a
        // change that the footer has started.
        using var game = new ShellTestGame(Device, arrange: scenes => scenes.Register(new FailingScene("Book")));

        game.Tap(game.Footer.m_BookButton!);
        game.Host.StepUntil(() => !game.Common.IsBusy);
        // Both must be released after the failure: a loading flag left set would block the next
        // change, and a panel left up would cover the footer from the tap below.
        Assert.False(GameTestHost.Changer.IsSceneLoading);
        Assert.False(GameTestHost.Panel.IsShown);

        game.Tap(game.Footer.m_CookButton!);
        // The scene is part of the condition because an idle shell alone does not show that the
        // Cook change has happened.
        game.Host.StepUntil(() => !game.Common.IsBusy && GameTestHost.Changer.CurrentScenes[0] == "Cook");
        Assert.Equal(FooterView.IconState.Cook, game.Footer.CurrentState);
    }

    [Fact]
    public void Play_opens_the_kept_stage_select_over_the_screen_and_closing_it_selects_the_tab_from_before()
    {
        using var game = new ShellTestGame(Device);
        game.Tap(game.Footer.m_CookButton!);
        game.Host.StepUntil(() => !game.Common.IsBusy);

        ShellTestGame.Click(game.Footer.m_PlayButton!);
        var window = game.Common.StageSelectWindow!;
        Assert.Equal(FooterView.IconState.Play, game.Footer.CurrentState);
        // Unlike the other tabs, Play starts no scene change: the shell stays idle and Cook stays
        // loaded beneath the window.
        Assert.False(game.Common.IsBusy);
        Assert.Equal(["Cook", "Common"], GameTestHost.Changer.CurrentScenes);
        game.Host.Step(40);
        ShellTestGame.Click(window.view!.noButton!);
        // Closing goes back to the tab selected before Play, here Cook, and not to Home.
        Assert.Equal(FooterView.IconState.Cook, game.Footer.CurrentState);

        ShellTestGame.Click(game.Footer.m_PlayButton!);
        // Closing only puts the window away; the next Play must show the same instance.
        Assert.Same(window, game.Common.StageSelectWindow);

        // A tab's change takes the window away; the next Play makes a new one.
        ShellTestGame.Click(game.Footer.m_HomeButton!);
        game.Host.StepUntil(() => !game.Common.IsBusy);
        Assert.Null(game.Common.StageSelectWindow);
        // The variable still holds a reference, so this is true only through the engine's own
        // equality, which treats a destroyed object as null.
        Assert.True(window == null);
        ShellTestGame.Click(game.Footer.m_PlayButton!);
        Assert.NotNull(game.Common.StageSelectWindow);
        Assert.NotSame(window, game.Common.StageSelectWindow);
    }

    private static readonly System.Numerics.Vector3 Vector3One = System.Numerics.Vector3.One;

    private sealed class FailingScene(string name) : SceneBuilder
    {
        public override string Name => name;

        public override void Build() => throw new InvalidOperationException("this scene cannot be built");
    }
}
