/*
 * Follows a special chat between two characters from its badges to its end, and also the case
 * where Home unloads in the middle of it. The player view on Home types each line while the
 * speaker's voice loops, then waits for a touch, and raises OnFinishSpecialChat after the last
 * one. The tests subscribe to that event to tell a chat that was read from one that was cut short.
 * Timings are stepped in frames, so each check comes after the fade, typing or turn it depends on.
 */
using System.Numerics;
using Engine.Objects;
using Game.Tests.AppFrame.Shell;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.View;

namespace Game.Tests.KitchenHome.Home;

/// <summary>A special chat between two characters of the room, over the real local backend and its master tables.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class SpecialChatTests : TestDevice
{
    private const string ChatId = "sp_001_dessert_party";
    private static readonly string[] Pair = ["chara_pururu", "chara_ichika"];

    private static AudioPresenter Audio => AudioPresenter.Instance!;

    [Fact]
    public void Both_characters_show_the_badge_and_keep_quiet_until_the_chat_plays_its_voices_line_by_line_and_reads_it_for_both()
    {
        using var home = new HomeTestGame(Device, HomeTestGame.Room(Pair));
        var views = Pair.Select(id => home.Assets.Charas[id].view!).ToList();
        // Eleven seconds cover two turns of talk. Both balloons must still be closed, although
        // LastTalkCharaId shows that a turn was taken.
        home.StepSeconds(11);
        Assert.All(views, view => Assert.Equal(1f, view.specialChatButton!.transform.localScale.Y, 2));
        Assert.All(views, view => Assert.Equal(Vector3.Zero, view.talkBalloonTr!.localScale)); // a badge, not a line
        Assert.NotEqual(string.Empty, home.Presenter.LastTalkCharaId);

        var player = home.Presenter._homeSpecialChatPlayerView!;
        var finished = new List<string>();
        player.OnFinishSpecialChat += finished.Add;
        home.Host.Tap((RectTransform)views[0].specialChatButton!.transform);
        Assert.True(player.IsPlaying);
        // Lets the panel's fade-in finish. IsPlaying was already true right after the tap, before
        // any frame was stepped.
        home.StepSeconds(1.1);
        Assert.Equal(1f, player.canvasGroup!.alpha);

        var chat = MasterDataPresenter.Instance!.SpecialChat!.SearchSpecialChatByChatId(ChatId)!;
        foreach (var (speaker, serif) in chat.CharaWithSerif)
        {
            Assert.Equal("Audio/VOICE/SpecialChat/" + speaker, Audio.voiceAudioSource!.clip!.name);
            Assert.True(Audio.voiceAudioSource.loop);
            // The animator has one flag for the chat's own character and one for its partner, so
            // the speaker of the line decides which must be set.
            Assert.True(player._specialChatAnimator!.GetBool(speaker == chat.CharaId ? "IsCharaTalk" : "IsPairTalk"));
            // A touch while the line types is not taken: the line types on to its end and waits.
            home.Host.Tap(new Vector2(562, 1218));
            // The visible-character limit reaches int.MaxValue when typing ends, which is the sign
            // that the next touch will be accepted.
            home.Host.StepUntil(() => player.serifText!.Text.maxVisibleCharacters == int.MaxValue, 400);
            // A few more frames show that the finished line holds: the voice has stopped, and no
            // finish is reported until a touch comes.
            home.Host.Step(5);
            Assert.Equal(serif, player.serifText!.text);
            Assert.False(Audio.voiceAudioSource.isPlaying);
            Assert.Empty(finished);
            // This touch is taken. It moves on to the next line, whose voice and flag are checked
            // at the top of the loop, or after the last line finishes the chat.
            home.Host.Tap(new Vector2(562, 1218));
            home.Host.Step(2);
        }

        Assert.Equal([ChatId], finished);
        home.StepSeconds(1.1);
        Assert.False(player.canvas!.activeSelf);
        Assert.False(player.IsPlaying);
        Assert.All(views, view => Assert.False(view.specialChatButton!.gameObject.activeSelf));

        // Read, both join the lines.
        home.StepSeconds(10.1);
        Assert.Contains(views, view => view.talkBalloonTr!.localScale != Vector3.Zero);
    }

    [Fact]
    public void A_chat_still_playing_when_home_unloads_ends_unread_and_plays_once_at_a_time()
    {
        using var home = new HomeTestGame(Device, HomeTestGame.Room(Pair));
        var player = home.Presenter._homeSpecialChatPlayerView!;
        var finished = new List<string>();
        player.OnFinishSpecialChat += finished.Add;
        var chat = MasterDataPresenter.Instance!.SpecialChat!.SearchSpecialChatByChatId(ChatId)!;
        // Called directly rather than by a tap, so that the test holds the task and can see how it
        // ends.
        var playing = player.PlaySpecialChat(chat, CancellationToken.None);
        var second = player.PlaySpecialChat(chat, CancellationToken.None);
        Assert.True(second.IsCompleted); // ignored while the first plays
        home.StepSeconds(2);

        var common = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!;
        ShellTestGame.Click(common._footerView!.m_CookButton!);
        home.Host.StepUntil(() => !common.IsBusy);
        // Gives the interrupted chat up to 30 frames to end. It must complete normally, neither
        // faulted nor cancelled, and without raising the finish event.
        home.Host.StepUntil(() => playing.IsCompleted, 30);
        Assert.True(playing.IsCompletedSuccessfully);
        Assert.Empty(finished);
        Assert.False(home.Host.Logs.AtLeast(Microsoft.Extensions.Logging.LogLevel.Error).Any(), "nothing ran on the unloaded screen");

        ShellTestGame.Click(common._footerView.m_HomeButton!);
        home.Host.StepUntil(() => !common.IsBusy);
        // Home was built again, so the earlier presenter and player are no longer the ones to ask.
        // The new models must still report the chat as unread.
        var again = EngineObject.FindFirstActive<HomePresenter>()!;
        home.Host.StepUntil(() => again.HasFinishedInstantiateCharacters);
        home.StepSeconds(1);
        Assert.All(again._homeAssetsView!.Charas.Values, chara => Assert.True(chara.Model.HasMoreUnreadSpecialChat));
    }
}
