/*
 * Checks the screen where a player looks through owned backgrounds and music and sets one in the
 * room. A test gives the player goods and perhaps a stored room, opens the screen, taps a cell to
 * choose an item, taps the detail to preview it, and then saves or leaves. Saving is judged by the
 * stored home record: the chosen kind changes, while the other parts of the room must survive. The
 * record is therefore written before the save wherever a test wants to see something kept.
 */
using Common;
using Engine.Objects;
using Game.Tests.KitchenHome.Shop;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Model;
using Velto.Model.Master;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.KitchenHome.OwnedItem;

/// <summary>The owned items over the real local backend: the list, the detail, the previews and the save into the room.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class OwnedItemScreenTests
{
    /// <summary>
    /// Built by hand as the storage names it, the save path and the Base64 form of the type's name,
    /// so that a test can place a damaged record there. It has to change together with that naming.
    /// </summary>
    private static string HomeRecordFile => PersistentDataStorageUtility.BASE_SAVE_PATH + "/" + StringUtility.EncodeWithBase64(nameof(HomeAssetsModel));

    /// <summary>
    /// The extra frames let the screen build its cells before they are read.
    /// </summary>
    private static OwnedItemPresenter Open(KitchenTestGame game)
    {
        game.Game.ChangeTo<OwnedItemScene>();
        game.Game.Host.Step(5);
        return EngineObject.FindFirstActive<OwnedItemPresenter>()!;
    }

    private static string[] Listed(OwnedItemPresenter screen) => screen.Cells.Select(c => c.ItemInfo!.Id).ToArray();

    /// <summary>
    /// The id must be on the list, or First throws. The steps afterwards let the detail show the
    /// new choice.
    /// </summary>
    private static void TapCell(KitchenTestGame game, OwnedItemPresenter screen, string id)
    {
        game.Game.Host.Tap((RectTransform)screen.Cells.First(c => c.ItemInfo!.Id == id).ownedItemCellView!.cellButton!.transform);
        game.Game.Host.Step(2);
    }

    [Fact]
    public void A_player_who_owns_nothing_sees_the_default_background_then_the_default_music_and_saving_untapped_does_nothing()
    {
        using var game = new KitchenTestGame();
        var screen = Open(game);
        Assert.Equal(["default_bg", "default_bgm"], Listed(screen));

        // No cell has been tapped, so there is nothing to save: the screen stays open and no
        // record is written.
        game.Game.Host.Tap((RectTransform)screen._buttonView!.saveButton!.transform);
        game.Game.Host.Step(10);
        Assert.True(KitchenTestGame.IsAt("OwnedItem"));
        Assert.False(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out _));
    }

    [Fact]
    public void Owned_goods_are_listed_in_order_each_once_without_ids_the_shop_lacks()
    {
        using var game = new KitchenTestGame();
        // Holds a repeated id and one the shop does not have; the first is listed once and the
        // second is left out.
        UserDataPresenter.Instance!.SetOwnedShopItems(["bgm_sunny_walk", "bg_farm_barn", "bgm_sunny_walk", "no_such_good"]);
        var screen = Open(game);
        // Owned goods keep the order they were given in, and the two defaults follow at the end.
        Assert.Equal(["bgm_sunny_walk", "bg_farm_barn", "default_bg", "default_bgm"], Listed(screen));
    }

    [Fact]
    public void A_bought_background_is_listed_previewed_in_the_pop_up_and_set_as_homes_background()
    {
        using var shop = new ShopTestGame(coins: 500);
        shop.Buy(0);
        // The stored room has a character and no background, which lets the end of the test show
        // that the save keeps the character.
        Assert.True(PersistentDataStorageUtility.Save(HomeTestRoom()));
        var screen = Open(shop.Kitchen);
        Assert.Equal(["bg_sky_terrace", "default_bg", "default_bgm"], Listed(screen));

        TapCell(shop.Kitchen, screen, "bg_sky_terrace");
        var detail = screen._itemDetailView!.iconShopItemPresenter!;
        Assert.Equal("そらのテラス", detail.view!.itemNameText!.text);
        shop.Host.Tap((RectTransform)detail.view.iconButton!.transform);
        shop.Host.Step(30);
        var popup = screen._itemBgPopupView!;
        Assert.True(popup.IsShowing);
        // The pop-up must show the very sprite of the chosen item, not merely an equal one.
        Assert.Same(screen.CurrentShowedItem!.Bg, popup.detailImage!.sprite);
        // A tap in the corner of the screen, away from the buttons, closes the pop-up.
        shop.Host.Tap(System.Numerics.Vector2.Zero);
        shop.Host.Step(30);
        Assert.False(popup.IsShowing);

        shop.Host.Tap((RectTransform)screen._buttonView!.saveButton!.transform);
        shop.Kitchen.StepUntilAt("Home");
        Assert.True(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var room));
        Assert.Equal("bg_sky_terrace", room.BgInfo!.Id);
        Assert.Equal(["chara_tomapo"], room.CharaIds);
        var home = EngineObject.FindFirstActive<HomePresenter>()!;
        // Home needs some frames to put the saved background on its view.
        shop.Host.Step(5);
        Assert.Same(MasterDataPresenter.Instance!.ShopInfos!.SearchById("bg_sky_terrace")!.Bg, home._homeAssetsView!.bgImage!.sprite);
    }

    [Fact]
    public void A_music_previewed_replaces_the_track_and_saved_changes_only_the_rooms_music()
    {
        using var game = new KitchenTestGame();
        var stored = HomeTestRoom();
        // The background is stored so that saving a music can be seen to leave it alone.
        stored.BgInfo = MasterDataPresenter.Instance!.ShopInfos!.SearchById("bg_farm_barn");
        Assert.True(PersistentDataStorageUtility.Save(stored));
        UserDataPresenter.Instance!.SetOwnedShopItems(["bgm_sea_breeze"]);
        var screen = Open(game);
        TapCell(game, screen, "bgm_sea_breeze");
        var detail = screen._itemDetailView!.iconShopItemPresenter!;
        game.Game.Host.Tap((RectTransform)detail.view!.iconButton!.transform);
        game.Game.Host.Step(60);
        // A music is previewed by playing it: the main music source takes its clip and the
        // background pop-up stays closed.
        Assert.Same(screen.CurrentShowedItem!.Bgm, AudioPresenter.Instance!.bgmAudioSource!.clip);
        Assert.False(screen._itemBgPopupView!.IsShowing);

        // Save is run directly and followed to its end, so the record can be read right after.
        game.Game.Run(screen.Save(), 600);

        Assert.True(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var room));
        Assert.Equal(("bg_farm_barn", "bgm_sea_breeze"), (room.BgInfo!.Id, room.BgmInfo!.Id));
        Assert.Equal(["chara_tomapo"], room.CharaIds);
    }

    [Fact]
    public void An_unreadable_home_record_is_kept_aside_and_the_save_writes_a_new_one()
    {
        using var game = new KitchenTestGame();
        // The text is no valid record, which makes reading the stored room fail when the save
        // looks for it.
        File.WriteAllText(HomeRecordFile, "not a room");
        var screen = Open(game);
        // An item has to be chosen first, since a save without a choice writes nothing.
        TapCell(game, screen, "default_bg");

        game.Game.Run(screen.Save(), 600);

        // The old content is moved to a file with this suffix and kept word for word, while the
        // new record takes the usual name.
        Assert.Equal("not a room", File.ReadAllText(HomeRecordFile + ".unreadable"));
        Assert.True(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out var room));
        Assert.Equal(ShopMasterModel.DefaultBg.Id, room.BgInfo!.Id);
    }

    [Fact]
    public void Home_leaves_without_saving_even_after_a_preview()
    {
        using var game = new KitchenTestGame();
        var screen = Open(game);
        TapCell(game, screen, "default_bg");
        game.Game.Host.Tap((RectTransform)screen._itemDetailView!.iconShopItemPresenter!.view!.iconButton!.transform);
        game.Game.Host.Step(30);
        // Closes the preview first, so that the next tap reaches the home button and not the
        // pop-up.
        game.Game.Host.Tap(System.Numerics.Vector2.Zero);
        game.Game.Host.Step(30);

        game.Game.Host.Tap((RectTransform)screen._buttonView!.goToHomeButton!.transform);
        game.StepUntilAt("Home");
        // No record existed at the start, so finding none here shows that neither the choice nor
        // the preview was stored.
        Assert.False(PersistentDataStorageUtility.TryRead<HomeAssetsModel>(out _));
    }

    /// <summary>
    /// Gives a room with one character and nothing else; the caller adds what it needs and saves
    /// it.
    /// </summary>
    private static HomeAssetsModel HomeTestRoom()
    {
        var room = new HomeAssetsModel();
        room.AddCharaId("chara_tomapo");
        return room;
    }
}
