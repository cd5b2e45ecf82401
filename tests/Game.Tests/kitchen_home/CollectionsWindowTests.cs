/*
 * Walks one player through the book, recipes, shop and owned items in a real window and saves a
 * picture at each stop. The single long test signs in from the title screen, then prepares coins,
 * dishes and a full room before any of these scenes opens. Change enters a scene and Shot takes
 * the picture, with both stepping the host until their task completes. What is asserted is that
 * the files are saved; how the pictures look is left to whoever views them. Later stops build on
 * the state left by earlier ones, so their order matters.
 */
using Backend;
using Common;
using Common.Scene;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tests.Support;
using Engine.UI;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Connection;
using Velto.Model;
using Velto.Presenter;
using Velto.Scene;
using Velto.Setup;

namespace Game.Tests.KitchenHome;

/// <summary>
/// The collections in a real window over the local backend, photographed: the dish book with owned and
/// locked dishes, the dish window's two pages and the zoom, the recipe book, a shop page with a good sold out and the
/// shopkeeper talking, and the owned items with a background previewed.
/// </summary>
[Collection(ProcessWideCollection.Name)]
public sealed class CollectionsWindowTests : IDisposable
{
    /// <summary>
    /// A folder of its own for each test instance, holding both the data and the settings file;
    /// Dispose deletes it.
    /// </summary>
    private readonly string _device = GameTestHost.NewDeviceFolder();

    [Fact]
    public void The_book_the_recipes_the_shop_and_the_owned_items_are_drawn()
    {
        Assert.False(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "window tests need an X display; ./test starts a virtual one");
        var options = GameStart.Prepare(WindowHostOptions.Parse(["--data-dir", Path.Combine(_device, "data")]), new BackendSettings { LatencyFrames = 1 });
        options.SettingsFile = Path.Combine(_device, "settings.json");
        (options.Width, options.Height) = (562, 1218);
        using var host = EngineHost.CreateWindow(options);
        GameStart.Install(host);
        GameStart.Start(host);
        var title = (TitlePresenter?)null;
        // The condition also stores the presenter it finds. The title being present isn't enough:
        // the wait lasts until TapToStartSequence is set, and only then is the screen button
        // clicked.
        host.StepUntil(() => (title = EngineObject.FindFirstActive<TitlePresenter>()) != null && title!._titleView!.TapToStartSequence is not null, 600);
        Click(title!._titleView!.screenButton!.Button);
        host.StepUntil(() => KitchenTestGame.IsAt("Home"), 900);
        new BackendAdmin(LocalBackendHost.Instance!.Connection.Service).GrantCoins(KitchenTestGame.UserId, 3000);
        foreach (var dish in new[] { "001_milk_pudding", "002_tomato_potato_stew", "005_honey_mint_tea", "013_moon_cheese_fondue" })
        {
            // Dishes are put straight into the client's user data, while the coins above are
            // granted through the backend's admin.
            UserDataPresenter.Instance!.AppendDishId(dish);
        }
        // Three characters fill every place, which is what makes the book refuse the set-home
        // click below and show its notice. The room must be saved before the book opens.
        var room = new HomeAssetsModel();
        foreach (var chara in new[] { "chara_tomapo", "chara_shuwarin", "chara_yurari" })
        {
            room.AddCharaId(chara);
        }
        PersistentDataStorageUtility.Save(room);

        Change<BookScene>(host);
        var book = EngineObject.FindFirstActive<BookPresenter>()!;
        Shot(host, "book-grid.png", 20);
        Click(book.DishIcons["001_milk_pudding"].view!.iconButton!.Button);
        host.Step(40);
        // The room is full: the window stays with its notice.
        Click(book.Window!.dishBookWindowView!.setHomeButton!.Button);
        Shot(host, "book-window-dish.png", 10);
        Click(book.Window!.dishBookWindowView!.iconButton!.Button);
        Shot(host, "book-zoom.png", 30);
        book._bookDishDetailView!.Close();
        host.Step(30);
        book.Window!.slideView!.OnChangeSlideToRightClicked();
        Shot(host, "book-window-chara.png", 40);
        Click(book.Window.dishBookWindowView!.noButton!.Button);
        host.Step(40);

        Change<RecipeBookScene>(host);
        Shot(host, "recipe-book.png", 20);

        Change<ShopScene>(host);
        var shop = EngineObject.FindFirstActive<ShopPresenter>()!;
        // Buying the first good gives the shop page its sold-out entry. The purchase runs over the
        // backend, so the test waits for IsBuying to clear before it clicks the second good's
        // icon.
        Click(shop._itemView!.iconShopItemPresenters[0].view!.buyButton!.Button);
        host.StepUntil(() => !shop.IsBuying, 600);
        host.Step(200);
        Click(shop._itemView.iconShopItemPresenters[1].view!.iconButton!.Button);
        Shot(host, "shop-page.png", 30);

        Change<OwnedItemScene>(host);
        var owned = EngineObject.FindFirstActive<OwnedItemPresenter>()!;
        Click(owned.Cells[0].ownedItemCellView!.cellButton!.Button);
        Shot(host, "owned-items.png", 10);
        Click(owned._itemDetailView!.iconShopItemPresenter!.view!.iconButton!.Button);
        Shot(host, "owned-items-preview.png", 40);
    }

    public void Dispose() => GameTestHost.DeleteDeviceFolder(_device);

    private static void Click(Button button) => KitchenTestGame.ClickAtOnce(button);

    private static void Change<T>(EngineHost host)
        where T : BaseScene, new()
    {
        // The change only advances while the host is stepped, so it is polled and not awaited; the
        // five extra steps give the new scene time to set itself up.
        var change = SceneChanger.Instance!.ChangeScene<T>();
        host.StepUntil(() => change.IsCompleted, 900);
        host.Step(5);
    }

    // Lets the screen settle, then saves the next drawn frame under artifacts/screenshots.
    private static void Shot(EngineHost host, string name, int settleFrames)
    {
        host.Step(settleFrames);
        var path = RepoPaths.FreshScreenshot(name);
        host.Bind();
        // The capture is only requested here and completes during the steps that follow, so Result
        // must not be read before the wait: without stepping, it could block this thread.
        var saved = Screenshot.CaptureAsync(path);
        host.StepUntil(() => saved.IsCompleted, 10);
        Assert.True(saved.Result, "the window saved " + name);
    }
}
