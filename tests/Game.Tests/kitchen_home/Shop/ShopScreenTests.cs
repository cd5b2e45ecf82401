/*
 * Drives the shop screen by taps and frame steps and compares three views of the result: the
 * backend's holdings, the client's player data and what the cells show. ShopTestGame signs a
 * player in, grants coins and opens the shop; its Buy taps a cell and steps until the presenter is
 * no longer buying. Tests that change the master data or the balance afterwards call OpenShop
 * again when the screen has to pick the change up. BackendSettings supplies latency and faults for
 * the cases where a reply fails or comes late.
 */
using Backend;
using Common.UI;
using Engine.Objects;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;

namespace Game.Tests.KitchenHome.Shop;

/// <summary>The shop over the real local backend: pages, sold-out goods, the local checks and the purchases.</summary>
[Collection(ProcessWideCollection.Name)]
public sealed class ShopScreenTests
{
    [Fact]
    public void A_background_bought_takes_its_price_once_and_shows_sold_out()
    {
        using var shop = new ShopTestGame(coins: 800);
        // Read after the grant, so the price checks are differences and do not depend on what a
        // new player starts with.
        var before = shop.BackendCoins;
        Assert.Equal("bg_sky_terrace", shop.Cell(0).Master!.Id);

        shop.Buy(0);

        Assert.Equal(before - 500, shop.BackendCoins);
        Assert.Contains("bg_sky_terrace", shop.Kitchen.Holdings.Items);
        Assert.Contains("bg_sky_terrace", UserDataPresenter.Instance!.GetOwnedShopItemIds());
        Assert.Equal(before - 500, UserDataPresenter.Instance.Coin.CurrentValue);
        var view = shop.Cell(0).view!;
        Assert.True(view.soldOutIcon!.activeSelf);
        Assert.False(view.buyButton!.interactable);
        Assert.False(view.iconButton!.interactable);
        Assert.Equal(Velto.View.IconShopItemView.SoldOutColor, view.itemIcon!.color);
        Assert.False(GameTestHost.Panel.IsShown);

        // Owned now: the check refuses it with the shopkeeper's line, and the backend is not asked.
        Assert.False(shop.Presenter.ValidateBuyItem(shop.Cell(0).Master));
        shop.WaitForLine();
        Assert.Equal(ShopPresenter.AlreadyOwnedSerif, shop.Serif);
        Assert.Equal(before - 500, shop.BackendCoins);
    }

    [Fact]
    public void Too_few_coins_scold_and_call_nothing_while_coins_equal_to_the_price_buy()
    {
        using var shop = new ShopTestGame();
        // Works from the current balance: granting toPrice - 1 leaves 499, one coin short of the
        // price of 500, and the later grant of 1 reaches it exactly.
        var toPrice = 500 - shop.BackendCoins;
        shop.Kitchen.Admin.GrantCoins(Game.Tests.KitchenHome.Support.KitchenTestGame.UserId, toPrice - 1);
        // The grant goes straight to the backend while the shop is already open, so the shop is
        // built anew through Home before buying.
        shop.OpenShop();
        shop.Buy(1);
        shop.WaitForLine();
        Assert.Equal(ShopPresenter.NotEnoughCoinSerif, shop.Serif);
        Assert.Equal(499, shop.BackendCoins);
        Assert.False(GameTestHost.Panel.IsShown);

        shop.Kitchen.Admin.GrantCoins(Game.Tests.KitchenHome.Support.KitchenTestGame.UserId, 1);
        shop.OpenShop();
        shop.Buy(1);
        Assert.Equal(0, shop.BackendCoins);
        Assert.Contains("bg_seaside_cafe", shop.Kitchen.Holdings.Items);
    }

    [Fact]
    public void A_recipe_bought_becomes_a_released_recipe_and_sold_out()
    {
        using var shop = new ShopTestGame();
        var before = shop.BackendCoins;
        // Pages count from 0 and hold three goods, so cell 0 here is the tenth good of the master.
        shop.GoToPage(3);
        Assert.Equal("005_honey_mint_tea", shop.Cell(0).Master!.Id);

        shop.Buy(0);

        Assert.Contains("005_honey_mint_tea", UserDataPresenter.Instance!.GetReleasedRecipesModel().Ids);
        // A recipe is recorded among the released recipes and not among the owned shop items, yet
        // its cell must still show as sold out.
        Assert.DoesNotContain("005_honey_mint_tea", UserDataPresenter.Instance.GetOwnedShopItemIds());
        Assert.True(shop.Cell(0).view!.soldOutIcon!.activeSelf);
        Assert.Equal(before - 250, shop.BackendCoins);
    }

    [Fact]
    public void A_failed_purchase_opens_the_window_and_its_ok_checks_again_and_buys_once()
    {
        var backend = new BackendSettings { LatencyFrames = 1 };
        using var shop = new ShopTestGame(coins: 1000, backend);
        var before = shop.BackendCoins;
        // Armed after the shop has opened, so the fault hits the purchase below; it covers one
        // call, which lets the retry succeed.
        backend.Faults.FailNext(BackendOperation.Buy);

        shop.Buy(2);

        var window = shop.Presenter.ErrorWindow!;
        Assert.NotNull(window);
        shop.Host.Step(40);
        Assert.Equal(ShopPresenter.ErrorTitle, window.view!.titleText!.text);
        Assert.Equal(ShopPresenter.ErrorMessage, window.view.messageText!.text);
        Assert.False(GameTestHost.Panel.IsShown);
        Assert.Equal(before, shop.BackendCoins);

        shop.Host.Tap((RectTransform)window.view.yesButton!.transform);
        // Waits for the backend to hold the good first, then for the presenter to finish and the
        // panel to go, so the checks below read a settled screen.
        shop.Host.StepUntil(() => shop.Kitchen.Holdings.Items.Contains("bg_farm_barn"), 900);
        shop.Host.StepUntil(() => !shop.Presenter.IsBuying && !GameTestHost.Panel.IsShown, 600);
        Assert.Equal(before - 500, shop.BackendCoins);
        Assert.True(shop.Cell(2).view!.soldOutIcon!.activeSelf);
        // The same window object shows that the retry did not open a second error window.
        Assert.Same(window, shop.Presenter.ErrorWindow);
    }

    [Fact]
    public void Pages_move_three_goods_at_a_time_with_the_buttons_following_the_ends()
    {
        using var shop = new ShopTestGame();
        var model = shop.Presenter.ItemModel;
        Assert.Equal(5, model.NumOfPages);
        Assert.Equal(5, shop.Showcase.pageDotIndicatorView!.dotsContainer!.childCount);
        Assert.False(shop.Showcase.backPageButton!.interactable);
        Assert.True(shop.Showcase.nextPageButton!.interactable);

        shop.GoToPage(1);
        Assert.Equal(["bg_starry_night", "bg_candy_house", "bgm_sunny_walk"], Enumerable.Range(0, 3).Select(i => shop.Cell(i).Master!.Id));
        Assert.True(shop.Showcase.backPageButton.interactable);

        // The last of five pages has index 4. Its third cell is filled, so the master holds 15
        // goods.
        shop.GoToPage(4);
        Assert.False(shop.Showcase.nextPageButton.interactable);
        Assert.Equal("020_crown_melon_parfait", shop.Cell(2).Master!.Id);
        shop.Host.Tap((RectTransform)shop.Showcase.backPageButton.transform);
        shop.Host.Step(2);
        Assert.Equal(3, model.PageIdx.CurrentValue);
    }

    [Fact]
    public void Without_a_scene_parameter_the_shopkeeper_opens_with_its_own_line_and_a_tapped_good_is_described()
    {
        using var shop = new ShopTestGame();
        shop.WaitForLine();
        Assert.Equal(ShopPresenter.DefaultSerif, shop.Serif);

        var balloon = shop.Presenter._shopVeltoView!.serifText!.Text;
        shop.Host.Tap((RectTransform)shop.Cell(0).view!.iconButton!.transform);
        shop.Host.Step(10);
        Assert.True(shop.Presenter._shopVeltoView.IsSpeaking);
        Assert.Equal(shop.Cell(0).Master!.Description, shop.Serif);
        // Ten frames are about 0.17 s, enough for four or five characters at 0.035 s each, so the
        // line must have begun but not finished.
        Assert.InRange(balloon.maxVisibleCharacters, 1, 20);
        var voice = AudioPresenter.Instance!.voiceAudioSource!;
        Assert.True(voice.isPlaying && voice.loop);
        Assert.Same(shop.Presenter._shopVeltoView.voiceClip, voice.clip);

        // A line that cuts in ends the running one and types the next from an empty balloon.
        shop.Host.Tap((RectTransform)shop.Cell(1).view!.iconButton!.transform);
        shop.Host.Step(2);
        Assert.Equal(shop.Cell(1).Master!.Description, shop.Serif);
        Assert.InRange(balloon.maxVisibleCharacters, 0, 5);
        // StepUntil returns the frames it stepped; the 2 stepped since the tap are added to get
        // the whole typing time.
        var frames = 2 + shop.Host.StepUntil(() => !shop.Presenter._shopVeltoView.IsSpeaking, 600);
        // The finished line lifts the character limit altogether instead of stopping at its own
        // length.
        Assert.Equal(int.MaxValue, balloon.maxVisibleCharacters);
        Assert.False(voice.isPlaying);
        // 0.035 s a character at 60 frames a second.
        Assert.InRange(frames, (shop.Serif.Length * 0.035 * 60) - 3, (shop.Serif.Length * 0.035 * 60) + 3);
    }

    [Fact]
    public void The_footer_tab_opens_the_shop_with_the_footer_line()
    {
        using var shop = new ShopTestGame();
        shop.Kitchen.Game.ChangeTo<HomeScene>();
        var common = EngineObject.FindFirstActive<CommonPresenter>()!;
        shop.Host.Tap((RectTransform)common._footerView!.shopButton!.transform);
        // The presenter made by the test's constructor is ruled out, so the wait ends on the shop
        // that the footer tap opened. shop.Presenter is not updated by a tap, hence the local
        // variable used from here on.
        shop.Host.StepUntil(() => GameTestHost.Has<ShopPresenter>(p => p.ItemModel.NumOfPages > 0 && p != shop.Presenter));
        shop.Host.Step(3);
        var presenter = EngineObject.FindFirstActive<ShopPresenter>()!;
        shop.Host.StepUntil(() => !presenter._shopVeltoView!.IsSpeaking, 600);
        Assert.Equal(CommonPresenter.ShopWelcomeLine, presenter._shopVeltoView!.serifText!.text);
    }

    [Fact]
    public void A_reply_that_comes_after_leaving_the_shop_still_records_the_good_and_touches_no_screen()
    {
        var backend = new BackendSettings { LatencyFrames = 1 };
        using var shop = new ShopTestGame(coins: 500, backend);
        // Latency is raised only after sign-in and opening, so that the purchase is still waiting
        // for its reply when the scene changes.
        backend.LatencyFrames = 20;
        shop.Host.Tap((RectTransform)shop.Cell(0).view!.buyButton!.transform);
        shop.Host.Step(2);
        Assert.True(shop.Presenter.IsBuying);

        var presenter = shop.Presenter;
        shop.Kitchen.Game.Run(GameTestHost.Changer.ChangeScene<HomeScene>(), 900);
        // The engine's == reports a destroyed object as null, while the C# object behind the
        // reference can still be read; the next line relies on that to follow IsBuying.
        Assert.True(presenter == null);
        shop.Host.StepUntil(() => !presenter!.IsBuying, 900);
        Assert.Contains("bg_sky_terrace", UserDataPresenter.Instance!.GetOwnedShopItemIds());
    }

    [Fact]
    public void An_empty_shop_master_shows_three_empty_places_and_builds_no_dots()
    {
        using var shop = new ShopTestGame();
        MasterDataPresenter.Instance!.ShopInfos!.ShopInfos = [];
        // The constructor has already opened the shop with the full master, so it must be opened
        // again to bind the empty list.
        shop.OpenShop();

        Assert.Equal(0, shop.Presenter.ItemModel.NumOfPages);
        Assert.Equal(0, shop.Showcase.pageDotIndicatorView!.dotsContainer!.childCount);
        Assert.False(shop.Showcase.nextPageButton!.interactable);
        Assert.All(Enumerable.Range(0, 3), i =>
        {
            Assert.Null(shop.Cell(i).Master);
            Assert.Equal("----", shop.Cell(i).view!.itemPriceText!.text);
            Assert.False(shop.Cell(i).view!.buyButton!.interactable);
        });
    }

    [Fact]
    public void A_good_the_backend_charged_but_the_master_lacks_ends_with_an_ok_that_does_not_buy_again()
    {
        using var shop = new ShopTestGame(coins: 1000);
        var before = shop.BackendCoins;
        // Removed while the shop is open and not reopened: cell 0 still offers the good, but its
        // record can no longer be found once the backend has charged for it.
        MasterDataPresenter.Instance!.ShopInfos!.ShopInfos.RemoveAll(s => s.Id == "bg_sky_terrace");

        shop.Buy(0);

        var window = shop.Presenter.ErrorWindow!;
        Assert.NotNull(window);
        shop.Host.Step(40);
        Assert.False(window.view!.noButton!.gameObject.activeSelf);
        Assert.Equal(before - 500, shop.BackendCoins);
        shop.Host.Tap((RectTransform)window.view.yesButton!.transform);
        // Leaves 120 frames in which a wrongly repeated purchase would show up as a second charge
        // of 500.
        shop.Host.Step(120);
        Assert.False(shop.Presenter.IsBuying);
        Assert.False(GameTestHost.Panel.IsShown);
        Assert.Equal(before - 500, shop.BackendCoins);
    }
}
