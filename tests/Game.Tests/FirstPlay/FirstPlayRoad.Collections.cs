using Engine.Objects;
using Velto.Presenter;

namespace Game.Tests.FirstPlay;

// The road on from the dish: the dish book, the dish window placing the dish's character, Home with it talking,
// the shop's first background bought, the owned items setting it, and Home in the new room.
internal sealed partial class FirstPlayRoad
{
    /// <summary>The shop's first background, and what it costs.</summary>
    public const string FirstBackground = "bg_sky_terrace";

    public const int FirstBackgroundPrice = 500;

    /// <summary>The character that comes with the starter dish.</summary>
    public const string StarterCharacter = "chara_pururu";

    /// <summary>The whole first play on to the new room: the cooking, then the collections.</summary>
    public void PlayToNewRoom()
    {
        PlayFirstTime();
        PlaceDishCharacter();
        BuyAndSetBackground();
    }

    /// <summary>The dish's home button, the footer's Book tab, the new dish's window placing its character, and Home.</summary>
    public void PlaceDishCharacter()
    {
        var result = EngineObject.FindFirstActive<CookResultPresenter>()!;
        Change("dish -> Home", Centre(result._resultView!.goToHomeButton!), IsHomeUp, 900);
        Host.Step(SettleFrames);

        Change("Home -> dish book", Centre(Footer.m_BookButton!), () => IsAt("Book") && Has<BookPresenter>(b => b.Window != null && b.DishIcons.Count > 0), 900);
        Host.Step(SettleFrames);
        var book = EngineObject.FindFirstActive<BookPresenter>()!;
        Seen.BookOwnsDish = book.DishIcons[StarterDish].view!.iconButton!.interactable;
        hand.Shot("dish-book");

        hand.Tap(Centre(book.DishIcons[StarterDish]));
        Host.StepUntil(() => IsWindowOpen(book), 120);
        Host.Step(SettleFrames);
        hand.Shot("dish-window");
        hand.Tap(Centre(book.Window!.dishBookWindowView!.setHomeButton!));
        Host.StepUntil(() => !IsWindowOpen(book), 120);
        Host.Step(SettleFrames);
        Seen.BookRoom = book._slotView!.slotCharaIcons.Where(icon => icon.view!.icon!.enabled).Select(icon => icon.MasterId).ToList();
        hand.Shot("dish-book-room");

        Change("dish book -> Home", Centre(Footer.m_HomeButton!), () => IsHomeUp() && Has<HomePresenter>(h => h.HasFinishedInstantiateCharacters), 900);
        NoteRoom();
        hand.Shot("home-character-talking");
    }

    /// <summary>
    /// The footer's Shop tab, the first background bought, Home's owned-items button, the background set and
    /// saved, and Home in it. A first play earns a few coins, not a background's price: the developer's tool
    /// grants the rest before the shop opens, as a tester does.
    /// </summary>
    public void BuyAndSetBackground()
    {
        var shortfall = FirstBackgroundPrice - HeaderCoins;
        if (shortfall > 0)
        {
            grantCoins(UserId, shortfall);
        }
        Change("Home -> shop", Centre(Footer.shopButton!), () => IsAt("Shop") && Has<ShopPresenter>(s => s.ItemModel.NumOfPages > 0), 900);
        Host.Step(SettleFrames);
        var shop = EngineObject.FindFirstActive<ShopPresenter>()!;
        var cell = shop._itemView!.iconShopItemPresenters.First(c => c.Master != null && c.Master.Id == FirstBackground);
        hand.Shot("shop");
        hand.Tap(Centre(cell.view!.buyButton!));
        Host.StepUntil(() => !shop.IsBuying && cell.view.soldOutIcon!.activeSelf, 600);
        Host.Step(SettleFrames * 2);
        Seen.ShopCoins = HeaderCoins;
        hand.Shot("shop-bought");

        Change("shop -> Home", Centre(Footer.m_HomeButton!), IsHomeUp, 900);
        Host.Step(SettleFrames);
        var home = EngineObject.FindFirstActive<HomePresenter>()!;
        Change("Home -> owned items", Centre(home._homeButtonView!.ownedItemViewButton!), () => IsAt("OwnedItem") && Has<OwnedItemPresenter>(o => o.Cells.Count > 0), 900);
        Host.Step(SettleFrames);
        var items = EngineObject.FindFirstActive<OwnedItemPresenter>()!;
        hand.Tap(Centre(items.Cells.First(c => c.ItemInfo != null && c.ItemInfo.Id == FirstBackground).ownedItemCellView!.cellButton!));
        Host.Step(SettleFrames);
        hand.Shot("owned-items");

        Change("owned items -> Home", Centre(items._buttonView!.saveButton!), () => IsHomeUp() && Has<HomePresenter>(h => h.HasFinishedInstantiateCharacters), 900);
        Host.Step(SettleFrames * 2);
        Seen.HomeBackground = RoomShown()!;
        hand.Shot("home-new-background");
    }

    /// <summary>Waits at Home for a character to talk, and notes who talks and the room's background.</summary>
    public void NoteRoom()
    {
        Host.StepUntil(() => Has<HomePresenter>(h => h.HasFinishedInstantiateCharacters) && Talking() != null, 60 * 12);
        Host.Step(SettleFrames);
        Seen.Talker = Talking()!.CharaId;
        Seen.HomeBackground = RoomShown() ?? "";
    }

    /// <summary>The background Home shows now, by its shop id.</summary>
    public static string? RoomShown()
    {
        var home = EngineObject.FindFirstActive<HomePresenter>();
        return home == null || home.HomeAssetsModel.BgInfo is null ? null : home.HomeAssetsModel.BgInfo.Id;
    }

    private static bool IsWindowOpen(BookPresenter book) =>
        book.Window != null && book.Window.dishBookWindowView!.windowRootTr!.localScale.Y > 0.99f;

    // A character of the room whose balloon has opened and shows its line's first characters.
    private static HomeCharaPresenter? Talking()
    {
        var home = EngineObject.FindFirstActive<HomePresenter>();
        if (home == null || home._homeAssetsView == null || home._homeAssetsView.charaRootTr == null)
        {
            return null;
        }
        return home._homeAssetsView.charaRootTr.GetComponentsInChildren<HomeCharaPresenter>().FirstOrDefault(chara =>
            chara.view != null && chara.view.talkBalloonTr != null && chara.view.talkText != null
            && chara.view.talkBalloonTr.localScale.X >= chara.view.startTalkScale.X - 0.01f && chara.view.talkText.text.Length > 0);
    }
}
