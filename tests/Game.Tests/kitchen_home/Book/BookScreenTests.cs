/*
 * Opens the dish book and checks which dishes can be tapped, how characters enter and leave the
 * room, and how the dish window, zoom and tutorial behave. BookTestGame supplies the taps, the
 * window and two views of the room: StoredRoom is what was saved, Slots what the book shows. Most
 * tests grant a dish through UserDataPresenter before opening the book, which spares them the
 * kitchen. Room and tutorial progress are likewise set before the book opens.
 */
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Presenter.Window;
using Velto.Scene;

namespace Game.Tests.KitchenHome.Book;

/// <summary>The dish book over the real local backend: owned and locked dishes, the room's places and the dish window.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class BookScreenTests
{
    /// <summary>
    /// Cooked from the two foods tapped in the first test; its character is Pururu.
    /// </summary>
    private const string Pudding = "001_milk_pudding";
    private const string Pururu = "chara_pururu";

    [Fact]
    public void A_new_players_dishes_are_locked_until_cooked_and_the_cooked_one_is_owned_after_the_kitchen()
    {
        using var book = new BookTestGame();
        book.OpenBook();
        var dishes = MasterDataPresenter.Instance!.Dishes!.Dishes;
        var grid = book.Presenter._dishBookView!.bookContainer!;
        // The grid must hold one icon per dish, in the order of the master data.
        Assert.Equal(dishes.Select(d => d.Id), Enumerable.Range(0, grid.childCount)
            .Select(i => grid.GetChild(i).GetComponent<DishIconWithRarityFramePresenter>()!.MasterId));
        Assert.All(book.Presenter.DishIcons.Values, icon => Assert.False(icon.view!.iconButton!.interactable));
        // A tap on a locked icon must do nothing, not merely look disabled.
        book.TapDish(Pudding);
        Assert.False(book.IsWindowOpen);

        book.Kitchen.OpenKitchen();
        book.Kitchen.TapFood("farm_fresh_milk");
        book.Kitchen.TapFood("sky_cloud_cotton");
        book.Kitchen.TapCook();
        book.Kitchen.StepUntilAt("CookResult");
        // The book is opened anew after cooking, and the icon is looked up again in its presenter.
        book.OpenBook();

        var owned = book.Presenter.DishIcons[Pudding].view!;
        Assert.True(owned.iconButton!.interactable);
        Assert.True(owned.rarityStars[0].activeSelf);
        Assert.NotSame(owned.notFoundSprite, owned.icon!.sprite);
        // Cooking unlocks the cooked dish alone; another one stays locked.
        Assert.False(book.Presenter.DishIcons["002_tomato_potato_stew"].view!.iconButton!.interactable);
    }

    [Fact]
    public void A_character_placed_from_the_dish_window_is_saved_and_stands_on_home()
    {
        using var book = new BookTestGame();
        // Granted before the book opens, so the icon is unlocked without cooking.
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        book.OpenBook();
        book.TapDish(Pudding);
        Assert.True(book.IsWindowOpen);
        Assert.Equal(MasterDataPresenter.Instance!.Dishes!.SearchDishById(Pudding)!.Name, book.Window.baseWindowView!.titleText!.text);
        Assert.True(book.Window.dishBookWindowView!.setHomeButton!.interactable);

        book.Tap(book.Window.dishBookWindowView.setHomeButton);

        Assert.False(book.IsWindowOpen);
        Assert.Equal([Pururu], BookTestGame.StoredRoom);
        // Slots has three places and fills the free ones with null, while the stored room lists
        // just the characters.
        Assert.Equal(new string?[] { Pururu, null, null }, book.Slots);

        // Opened again, the dish page's button is off: the character is already in the room.
        book.TapDish(Pudding);
        Assert.False(book.Window.dishBookWindowView.setHomeButton.interactable);

        // Goes on to Home to show that the saved room is what gets built there, not just what the
        // book displays.
        book.Kitchen.Game.ChangeTo<HomeScene>();
        var home = EngineObject.FindFirstActive<HomePresenter>()!;
        book.Host.StepUntil(() => home.HasFinishedInstantiateCharacters);
        Assert.Equal([Pururu], home.HomeAssetsModel.CharaIds);
    }

    [Fact]
    public void The_dish_window_keeps_the_framed_icon_the_description_and_the_buttons_apart()
    {
        using var book = new BookTestGame();
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        book.OpenBook();
        book.TapDish(Pudding);
        Assert.True(book.IsWindowOpen);
        var view = book.Window.dishBookWindowView!;
        var parts = new (string Name, Transform Part)[]
        {
            ("icon frame", view.dishIconWithRarityFramePresenter!.view!.rarityFrame!.transform),
            ("description", view.descriptionText!.transform.parent!),
            ("set-home button", view.setHomeButton!.transform),
            ("close button", view.noButton!.transform),
        };
        // Compares each part with those after it in the array, so four parts give 3 + 2 + 1 = 6
        // pairs and none is checked twice.
        foreach (var (name, part) in parts)
        {
            var rect = ((RectTransform)part).GetWorldRect();
            foreach (var (otherName, other) in parts.SkipWhile(p => p.Part != part).Skip(1))
            {
                var otherRect = ((RectTransform)other).GetWorldRect();
                // Two rectangles overlap when they cross on both axes. The comparisons are strict,
                // so touching is allowed: spans 0 to 10 and 10 to 20 fail 10 < 10 and count as
                // apart.
                var overlaps = rect.x < otherRect.xMax && otherRect.x < rect.xMax && rect.y < otherRect.yMax && otherRect.y < rect.yMax;
                Assert.False(overlaps, $"The {name} ({rect}) overlaps the {otherName} ({otherRect}).");
            }
        }
    }

    [Fact]
    public void A_fourth_character_is_refused_with_the_notice_the_window_stays_and_nothing_is_saved()
    {
        // Three characters fill the three places, and Pururu, who is not among them, would be the
        // fourth.
        string[] full = ["chara_tomapo", "chara_shuwarin", "chara_yurari"];
        using var book = new BookTestGame(full);
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        book.OpenBook();
        var closes = new List<bool>();
        var onClose = book.Window.OnClose!;
        // Records each close and still runs the existing handler. That handler is kept in a local
        // first, because calling the property from inside the lambda would call the lambda itself
        // without end.
        book.Window.OnClose = modified => { closes.Add(modified); onClose(modified); };
        book.TapDish(Pudding);
        // Turns to the character page, whose own button is pressed next, and lets the slide
        // finish.
        book.Window.slideView!.OnChangeSlideToRightClicked();
        book.Host.Step(30);

        book.Tap(book.Window.dishBookWindowView!.setHomeButtonFromChara!);

        Assert.True(book.IsWindowOpen);
        Assert.Equal(DishBookWindowPresenter.RoomFullNotice, book.Window.dishBookWindowView.noticeText!.text);
        Assert.Equal(full, BookTestGame.StoredRoom);
        Assert.Empty(closes);

        book.Tap(book.Window.dishBookWindowView.noButton!);
        // The single close reports false: the room was not modified.
        Assert.Equal([false], closes);
    }

    [Fact]
    public void A_tapped_place_takes_its_character_out_and_saves_the_others_moving_forward()
    {
        using var book = new BookTestGame("chara_tomapo", "chara_shuwarin", "chara_yurari");
        book.OpenBook();
        Assert.Equal(new string?[] { "chara_tomapo", "chara_shuwarin", "chara_yurari" }, book.Slots);

        // Places count from zero, so this takes out the middle character and the third moves up.
        book.TapSlot(1);

        Assert.Equal(["chara_tomapo", "chara_yurari"], BookTestGame.StoredRoom);
        Assert.Equal(new string?[] { "chara_tomapo", "chara_yurari", null }, book.Slots);
        // The last place is empty now, so tapping it must leave the stored room as it is.
        book.TapSlot(2);
        Assert.Equal(["chara_tomapo", "chara_yurari"], BookTestGame.StoredRoom);
    }

    [Fact]
    public void The_window_reopened_after_the_character_page_is_titled_with_the_character()
    {
        using var book = new BookTestGame();
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        book.OpenBook();
        book.TapDish(Pudding);
        Assert.Equal(book.Window.DishName, book.Window.baseWindowView!.titleText!.text);

        // The title follows the page: the dish's name on the first, the character's after this
        // slide.
        book.Window.slideView!.OnChangeSlideToRightClicked();
        book.Host.Step(30);
        Assert.Equal(MasterDataPresenter.Instance!.Charas!.SearchCharaById(Pururu).Name, book.Window.CharaName);
        Assert.Equal(book.Window.CharaName, book.Window.baseWindowView.titleText.text);
        book.Tap(book.Window.dishBookWindowView!.noButton!);
        book.TapDish(Pudding);
        // The window keeps its page when closed, so it reopens on the character and the title must
        // match that page, not the dish.
        Assert.Equal(book.Window.CharaName, book.Window.baseWindowView.titleText.text);
    }

    [Fact]
    public void A_dish_whose_character_is_missing_opens_with_an_empty_character_page_and_unknown_room_ids_are_skipped()
    {
        using var book = new BookTestGame("chara_gone", "chara_tomapo");
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        // Changed on the loaded master data before the book opens, so the search for the dish's
        // character finds nothing.
        MasterDataPresenter.Instance!.Dishes!.SearchDishById(Pudding)!.CharaId = "chara_gone";
        book.OpenBook();
        // The unknown first id takes up no place: chara_tomapo, second in the stored room, stands
        // in the first.
        Assert.Equal(new string?[] { "chara_tomapo", null, null }, book.Slots);

        book.TapDish(Pudding);

        Assert.True(book.IsWindowOpen);
        var view = book.Window.dishBookWindowView!;
        // Without a character the icon is switched off and its button disabled, so no unknown id
        // can be placed from here.
        Assert.False(view.charaIconWithRarityFramePresenter!.view!.icon!.enabled);
        Assert.False(view.setHomeButtonFromChara!.interactable);
        Assert.Equal(string.Empty, book.Window.CharaName);
    }

    /// <summary>
    /// Frames exist for rarities 0 to 3. The rows test both ends of that range and the values just
    /// outside, -1 and 4, which must hide the frame without failing.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void The_zoom_shows_a_frame_only_for_a_rarity_it_has(int rarity, bool framed)
    {
        using var book = new BookTestGame();
        book.OpenBook();
        var zoom = book.Presenter._bookDishDetailView!;
        zoom.Show(null, rarity);
        book.Host.Step(30);
        Assert.Equal(framed, zoom.rarityFrame!.enabled);
        // The zoom opens for a rarity without a frame too; only the frame depends on it.
        Assert.True(zoom.IsOpened);
        Assert.Equal(1f, zoom.detailViewRootTr!.localScale.Y, 2);

        // The next touch that begins folds it away.
        book.Host.Tap(System.Numerics.Vector2.Zero);
        book.Host.Step(30);
        Assert.False(zoom.IsOpened);
        Assert.Equal(0f, zoom.detailViewRootTr.localScale.Y, 2);
    }

    [Fact]
    public void In_the_book_tutorial_the_footer_is_locked_until_a_character_is_placed_and_the_tutorial_ends_once()
    {
        using var book = new BookTestGame();
        UserDataPresenter.Instance!.AppendDishId(Pudding);
        // Saved before the book opens, since the presenter must already be in its tutorial when it
        // is checked below.
        TutorialProgressStore.Save(TutorialPresenter.TutorialProgress.BookAbs);
        book.OpenBook();
        var footer = EngineObject.FindFirstActive<CommonPresenter>()!.footerCanvasGroup!;
        Assert.True(book.Presenter.IsTutorial);
        Assert.False(footer.interactable);
        Game.Tests.Tutorials.TutorialTouches.ReadPiece<TutorialBookPresenter>(book.Host);

        // Closing without a placement keeps the lesson going.
        book.TapDish(Pudding);
        book.Tap(book.Window.dishBookWindowView!.noButton!);
        // Closing with noButton changes nothing in the room, so the lesson and the footer's lock
        // both remain.
        Assert.True(book.Presenter.IsTutorial);
        Assert.False(footer.interactable);

        book.TapDish(Pudding);
        book.Tap(book.Window.dishBookWindowView.setHomeButton!);
        // One placement ends the lesson everywhere: the presenter leaves it, the footer is usable
        // again and the window drops its own tutorial flag.
        Assert.False(book.Presenter.IsTutorial);
        Assert.True(footer.interactable);
        Assert.False(book.Window.IsBookTutorial);
    }
}
