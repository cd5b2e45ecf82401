/*
 * Checks what a player sees and hears on Home for different stored rooms: background, music,
 * characters standing, and the lines they speak. HomeTestGame saves the room before sign-in, since
 * Home is built from it, and returns once the characters stand. The tests then step frames, 60 to
 * a second, and read the presenter, its view and the shared AudioPresenter. Waits are chosen
 * around two timings: the music's fade, and a line every five seconds of game time.
 */
using System.Numerics;
using Engine.Timing;
using Game.Tests.Support;
using Velto.Presenter;
using static Velto.Presenter.MasterDataPresenter;

namespace Game.Tests.KitchenHome.Home;

/// <summary>Home over the real local backend: its room, its music, its characters' lines.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class HomeScreenTests : TestDevice
{
    private static AudioPresenter Audio => AudioPresenter.Instance!;

    [Fact]
    public void A_new_account_reaches_home_in_the_default_room_with_its_music_the_footer_and_no_characters()
    {
        using var home = new HomeTestGame(Device);
        home.StepSeconds(1.2); // the music's fade from the title's

        Assert.Same(home.Presenter.defaultBg, home.Assets.bgImage!.sprite);
        Assert.Same(home.Presenter.defaultBgm, Audio.bgmAudioSource!.clip);
        Assert.True(Audio.bgmAudioSource.loop);
        var footer = SceneManagerEx.SearchComponent<CommonPresenter>("Common")!.footerCanvasGroup!;
        Assert.Equal((1f, true, true), (footer.alpha, footer.interactable, footer.blocksRaycasts));
        Assert.Empty(home.Assets.Charas);
        // The flag stays false for a room with nobody in it, which is why HomeTestGame waits for
        // it only when the room has characters.
        Assert.False(home.Presenter.HasFinishedInstantiateCharacters);
        var visits = File.ReadAllLines(Path.Combine(Engine.Storage.DataFolder.Path, Velto.Platform.Analytics.AnalyticsEventSink.RelativePath));
        // Assert.Single returns the one line of the analytics file, so this requires exactly one
        // recorded event, and that it mentions Home.
        Assert.Contains("\"Home\"", Assert.Single(visits), StringComparison.Ordinal);
    }

    [Fact]
    public void A_stored_room_with_an_unknown_character_and_a_missing_background_and_music_falls_back_and_plays()
    {
        var room = HomeTestGame.Room(
            ["chara_gone", "chara_pururu"],
            HomeTestGame.ShopRow("bg_gone", ItemType.BackgroundImage),
            HomeTestGame.ShopRow("bgm_gone", ItemType.Bgm));
        using var home = new HomeTestGame(Device, room);
        home.StepSeconds(1.2);

        Assert.Same(home.Presenter.defaultBg, home.Assets.bgImage!.sprite);
        Assert.Same(home.Presenter.defaultBgm, Audio.bgmAudioSource!.clip);
        // The unknown id is dropped without stopping the character after it from being built.
        Assert.Equal(["chara_pururu"], home.Assets.Charas.Keys);
        Assert.True(home.Presenter.HasFinishedInstantiateCharacters);
        // With the 1.2 seconds already stepped this passes the five-second mark, so the first line
        // has been spoken.
        home.StepSeconds(4);
        Assert.Equal("chara_pururu", home.Presenter.LastTalkCharaId);

        // Alone, it closes and opens its own balloon at each line; the open wins, and no badge shows.
        var pururu = home.Assets.Charas["chara_pururu"].view!;
        // Passes the ten-second mark as well. The speaker's id cannot show a second line when the
        // same character speaks again, so the balloon's scale is checked instead.
        home.StepSeconds(5.6);
        Assert.Equal(pururu.startTalkScale, pururu.talkBalloonTr!.localScale);
        Assert.Equal(0f, pururu.specialChatButton!.transform.localScale.Y);
    }

    [Fact]
    public void Holding_a_character_shows_its_pose_and_letting_go_its_picture()
    {
        using var home = new HomeTestGame(Device, HomeTestGame.Room(["chara_pururu"]));
        var chara = home.Assets.Charas["chara_pururu"];
        var picture = chara.view!.charaIcon!;
        // Kept from before the press, so that the release can be shown to bring back the very same
        // sprite.
        var icon = picture.sprite;
        var centre = ((Engine.Objects.RectTransform)chara.transform).GetWorldRect().center;

        // Press keeps the pointer down until Release, and the steps between let the input reach
        // the character.
        home.Host.Press(centre);
        home.Host.Step(2);
        Assert.Equal("Image/Chara/Animation/chara_pururu", picture.sprite!.name);
        home.Host.Release(centre);
        home.Host.Step(2);
        Assert.Same(icon, picture.sprite);
    }

    [Fact]
    public void A_chosen_background_and_music_that_exist_are_shown_and_played()
    {
        var room = HomeTestGame.Room([], HomeTestGame.ShopRow("bg_sky_terrace", ItemType.BackgroundImage), HomeTestGame.ShopRow("bgm_sea_breeze", ItemType.Bgm));
        using var home = new HomeTestGame(Device, room);
        home.StepSeconds(1.2);

        Assert.Equal("Image/Shop/bg_sky_terrace", home.Assets.bgImage!.sprite!.name);
        Assert.NotSame(home.Presenter.defaultBgm, Audio.bgmAudioSource!.clip);
        Assert.Equal("Audio/Shop/bgm_sea_breeze", Audio.bgmAudioSource.clip!.name);
    }

    [Fact]
    public void Three_characters_stand_at_their_spots_and_speak_every_five_seconds_of_the_game_clock_never_twice_in_a_row()
    {
        using var home = new HomeTestGame(Device, HomeTestGame.Room(HomeTestGame.ThreeTalkers));
        var spots = HomeTestGame.ThreeTalkers.Select(id => ((Engine.Objects.RectTransform)home.Assets.Charas[id].transform).anchorMin);
        Assert.Equal([new Vector2(0.3f, 0.7f), new Vector2(0.6f, 0.4f), new Vector2(0.25f, 0.2f)], spots);

        var speakers = new List<string>();
        var seen = string.Empty;
        // 51 seconds of frames hold turns at about 5, 10, and so on up to 50 seconds, which gives
        // ten lines, or nine depending on when the binding fell.
        for (var frame = 0; frame < 60 * 51; frame++)
        {
            home.Host.Step();
            // A speaker is recorded only when the id changes, so a character speaking twice
            // running would add no entry and lower the count checked below.
            if (home.Presenter.LastTalkCharaId != seen)
            {
                seen = home.Presenter.LastTalkCharaId;
                speakers.Add(seen);
            }
        }
        Assert.InRange(speakers.Count, 9, 10); // one line every five seconds, counted from the screen's binding
        Assert.All(speakers.Zip(speakers.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        Assert.Subset(HomeTestGame.ThreeTalkers.ToHashSet(), speakers.ToHashSet());
        var last = home.Assets.Charas[seen].view!;
        Assert.Equal(last.startTalkScale, last.talkBalloonTr!.localScale);
        Assert.False(string.IsNullOrEmpty(last.talkText!.text));

        // The lines stop with the game clock.
        Time.timeScale = 0f;
        // Frames still run while the time scale is zero. Twelve seconds of them would cover two
        // turns at normal speed, so an unchanged speaker shows that the turns follow the game
        // clock. The scale is static, and the finally block restores it even when the assertion
        // fails, or later tests would run with a stopped clock.
        try
        {
            var before = speakers.Count;
            var lastSpeaker = home.Presenter.LastTalkCharaId;
            home.StepSeconds(12);
            Assert.Equal(lastSpeaker, home.Presenter.LastTalkCharaId);
        }
        finally
        {
            Time.timeScale = 1f;
        }
    }
}
