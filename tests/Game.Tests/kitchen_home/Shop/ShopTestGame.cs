using Backend;
using Engine.Objects;
using Game.Tests.KitchenHome.Support;
using Game.Tests.Support;
using Velto.Presenter;
using Velto.Scene;
using Velto.View;

namespace Game.Tests.KitchenHome.Shop;

/// <summary>A new player signed in over the real local backend, given coins and standing in the shop.</summary>
internal sealed class ShopTestGame : IDisposable
{
    public ShopTestGame(long coins = 0, BackendSettings? backend = null)
    {
        Kitchen = new KitchenTestGame(backend);
        if (coins > 0)
        {
            Kitchen.Admin.GrantCoins(KitchenTestGame.UserId, coins);
        }
        OpenShop();
    }

    public KitchenTestGame Kitchen { get; }

    public Engine.Hosting.EngineHost Host => Kitchen.Game.Host;

    public ShopPresenter Presenter { get; private set; } = null!;

    public ShopItemView Showcase => Presenter._itemView!;

    public IconShopItemPresenter Cell(int i) => Showcase.iconShopItemPresenters[i];

    public string Serif => Presenter._shopVeltoView!.serifText!.text;

    /// <summary>The coins the backend holds for the player.</summary>
    public long BackendCoins => Kitchen.Holdings.Coins;

    /// <summary>Changes to the shop and steps until it has bound and its cells have started.</summary>
    public void OpenShop()
    {
        // A change to the screen already shown keeps its scene; Home in between builds a fresh shop.
        if (GameTestHost.LoadedScenes.Contains("Shop"))
        {
            Kitchen.Game.ChangeTo<HomeScene>();
        }
        Kitchen.Game.ChangeTo<ShopScene>();
        Host.Step(5);
        Presenter = EngineObject.FindFirstActive<ShopPresenter>()!;
    }

    /// <summary>Taps the buy button of cell <paramref name="i"/> and steps until the purchase has ended.</summary>
    public void Buy(int i)
    {
        Host.Tap((RectTransform)Cell(i).view!.buyButton!.transform);
        Host.StepUntil(() => !Presenter.IsBuying, 600);
        Host.Step(2);
    }

    /// <summary>Steps until the shopkeeper has typed out its line.</summary>
    public void WaitForLine() => Host.StepUntil(() => !Presenter._shopVeltoView!.IsSpeaking, 600);

    /// <summary>Taps next until the page of <paramref name="page"/> shows.</summary>
    public void GoToPage(int page)
    {
        while (Presenter.ItemModel.PageIdx.CurrentValue < page)
        {
            Host.Tap((RectTransform)Showcase.nextPageButton!.transform);
            Host.Step(2);
        }
    }

    public void Dispose() => Kitchen.Dispose();
}
