/*
 * Plays one long session of Home in a real window and captures six screenshots on the way, then
 * checks that the files exist and samples two pixels of one of them. Each room is saved first and
 * then entered, by sign-in or by Reenter, because Home reads the stored room when it is built. A
 * HomePresenter belongs to one visit, so the variable is replaced after each return. The waits
 * give a frame limit to each animation or backend call before a capture.
 */
using Common;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tests.Support;
using Game.Tests.AppFrame.Shell;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;
using Raylib = Raylib_cs.Raylib;

namespace Game.Tests.KitchenHome.Home;

/// <summary>
/// Home drawn in a real window over the local backend: one character talking, two with their special
/// chat's badges and the chat itself (the header counting down to a recovery), three talking, then the
/// settings window and its licence panel.
/// </summary>
[Collection(GameWindowCollection.Name)]
public sealed class HomeWindowTests : TestDevice
{
    /// <summary>
    /// The test captures by index, so the order here has to match the order of the captures below.
    /// </summary>
    private static readonly string[] Shots =
    [
        "home-one-character.png", "home-two-characters.png", "home-special-chat.png",
        "home-three-characters.png", "home-settings.png", "home-licence.png",
    ];

    [Fact]
    public void Home_with_one_two_and_three_characters_its_special_chat_settings_and_licence_are_drawn()
    {
        var shots = Shots.Select(RepoPaths.FreshScreenshot).ToArray();
        using (var host = GameWindow.Open(Device))
        {
            SaveRoom(["chara_pururu"]);
            GameWindow.StartAndSignInAtHome(host);
            var home = WaitForCharacters(host);
            // 420 frames are seven seconds, enough for the first line, which comes after five. The
            // 90 frames that follow let the balloon settle before the capture.
            host.StepUntil(() => home.LastTalkCharaId.Length > 0, 420);
            host.Step(90);
            GameWindow.Capture(host, shots[0]);
            Assert.Equal("300", EngineObject.FindFirstActive<HeaderView>()!.coinText!.text);

            // A heart spent on a quest: the header shows four and the time to the next.
            var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
            var started = false;
            // The result arrives by callback while frames are stepped: success sets the flag that
            // the wait watches, and failure throws and ends the test.
            GS2ConnectPresenter.Instance!.QuestStart("Sky", (_, _) => started = true, e => throw e);
            host.StepUntil(() => started, 120);
            // The header's stamina has to be fetched after the quest has started, or it would not
            // yet show the spent heart.
            var fetched = common.FetchStamina();
            host.StepUntil(() => fetched.IsCompleted, 120);
            SaveRoom(["chara_pururu", "chara_ichika"]);
            home = Reenter(host, common);
            host.Step(75);
            GameWindow.Capture(host, shots[1]);
            // Only the minutes are compared, because the seconds depend on how many frames and how
            // much time have passed.
            Assert.StartsWith("あと04:", common._headerView!.nextRecoverTimeText!.text, StringComparison.Ordinal);

            ShellTestGame.Click(home._homeAssetsView!.Charas["chara_pururu"].view!.specialChatButton!);
            var panel = home._homeSpecialChatPlayerView!;
            // The text must be present as well as fully revealed, since the visible-character
            // limit alone could already be at its maximum before a line is set.
            host.StepUntil(() => panel.serifText!.text.Length > 0 && panel.serifText.Text.maxVisibleCharacters == int.MaxValue, 400);
            GameWindow.Capture(host, shots[2]);

            SaveRoom(HomeTestGame.ThreeTalkers);
            home = Reenter(host, common);
            var first = string.Empty;
            // The condition also stores the speaker it sees. The next wait then ends at a
            // different speaker, so the capture shows the room after at least two turns.
            host.StepUntil(() => (first = home.LastTalkCharaId).Length > 0, 420);
            host.StepUntil(() => home.LastTalkCharaId != first, 420);
            host.Step(150);
            GameWindow.Capture(host, shots[3]);

            ShellTestGame.Click(home._homeButtonView!.settingButton!);
            // The window is null until it has been opened, and its root grows to full scale, so
            // both are awaited before the picture is taken.
            host.StepUntil(() => home.SettingsWindow != null && home.SettingsWindow.windowView!.windowRootTr!.localScale.Y > 0.99f, 120);
            host.Step(20);
            GameWindow.Capture(host, shots[4]);
            ShellTestGame.Click(home.SettingsWindow!.windowView!.licenceButton!);
            host.Step(2);
            GameWindow.Capture(host, shots[5]);
        }

        Assert.All(shots, shot => Assert.True(File.Exists(shot), shot));
        // Reads back the three-character shot. The image is held in native memory, hence the
        // unload in the finally block.
        var image = Raylib.LoadImage(shots[3]);
        try
        {
            // The header's orange bar across the top, the footer's cream bar across the bottom.
            var top = Raylib.GetImageColor(image, image.Width / 2, 4);
            var bottom = Raylib.GetImageColor(image, image.Width / 2, image.Height - 6);
            Assert.True(top.R > 200 && top.B < 150, "the header's bar is at the top");
            Assert.True(bottom.R > 200 && bottom.G > 200, "the footer's bar is at the bottom");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    private static void SaveRoom(IEnumerable<string> charaIds) => Assert.True(PersistentDataStorageUtility.Save(HomeTestGame.Room(charaIds)));

    // Out to the kitchen and back: Home is built afresh from the stored room.
    private static HomePresenter Reenter(EngineHost host, CommonPresenter common)
    {
        // The order matters: the kitchen must come first, so that the Home tab leads to a newly
        // built Home. Each change has to finish before the next tab is clicked.
        foreach (var tab in new[] { common._footerView!.m_CookButton!, common._footerView.m_HomeButton! })
        {
            ShellTestGame.Click(tab);
            host.StepUntil(() => !common.IsBusy, 300);
        }
        return WaitForCharacters(host);
    }

    /// <summary>
    /// Looks the presenter up anew on each call. It suits only rooms with at least one character,
    /// because the flag never turns true for an empty room and the wait would run out.
    /// </summary>
    private static HomePresenter WaitForCharacters(EngineHost host)
    {
        var home = EngineObject.FindFirstActive<HomePresenter>()!;
        host.StepUntil(() => home.HasFinishedInstantiateCharacters, 120);
        return home;
    }
}
