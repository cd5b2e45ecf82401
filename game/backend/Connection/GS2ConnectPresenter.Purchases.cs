using Backend;
using Microsoft.Extensions.Logging;
using R3;
using Velto.Model.Api;

namespace Velto.Presenter;

// Shop goods and dishes are display items of the backend's showcases; the game knows them by its own
// ids, so each showcase's ids are mapped once, the first time a purchase needs them.
public sealed partial class GS2ConnectPresenter
{
    private const string ShopNamespace = "Items";
    private const string ShopShowcase = "items";
    private const string CookNamespace = "Cook";
    private const string DishShowcase = "Dish";

    /// <summary>
    /// A stream that buys <paramref name="request"/>'s good (its id as it is when subscribed) and then
    /// sends the bought good and completes, or ends with an error. Disposing the subscription cancels the
    /// calls still waited for; a purchase the backend has already taken is not undone.
    /// </summary>
    public Observable<ShopBuyResponse> BuyShopItemObservable(ShopBuyRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        return Observable.Create<ShopBuyResponse>(observer =>
        {
            var subscription = new CancellationDisposable();
            _ = BuyShopItemCore(observer, request.ItemId, subscription.Token);
            return subscription;
        });
    }

    /// <summary>One shop purchase, ending the observer with the bought good or with an error (never neither).</summary>
    public async Task BuyShopItemCore(Observer<ShopBuyResponse> observer, string itemId, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(observer);
        try
        {
            if (!await _account.CheckAccessTokenExpired(ct))
            {
                observer.OnCompleted(Result.Failure(ExpiredTokenError()));
                return;
            }

            if (itemIdWithDisplayItemIds.Count == 0 && !await UpdateItemIdWithDisplayItemIds(observer, ct))
            {
                return;
            }

            var sheet = await BuySheet(ShopNamespace, ShopShowcase, itemIdWithDisplayItemIds, itemId, ct);
            var error = sheet.Error ?? (await RunStampSheetAfterTokenCheck(sheet.Reply!)).Error;
            if (error is not null)
            {
                observer.OnCompleted(Result.Failure(error));
                return;
            }

            await FetchCoin();
            var shopInfo = _masterData.ShopInfos?.ShopInfos.Find(s => string.Equals(s.Id, itemId, StringComparison.Ordinal));
            if (shopInfo is null)
            {
                observer.OnCompleted(Result.Failure(new NotFoundException("Item not found")));
                return;
            }

            observer.OnNext(new ShopBuyResponse(itemId, shopInfo.ItemType));
            observer.OnCompleted();
        }
        catch (Exception e)
        {
            observer.OnCompleted(Result.Failure(e));
        }
    }

    /// <summary>Maps the "items" showcase's goods to their display items; false with the error sent to the observer.</summary>
    public async Task<bool> UpdateItemIdWithDisplayItemIds(Observer<ShopBuyResponse> observer, CancellationToken ct)
    {
        ArgumentNullException.ThrowIfNull(observer);
        var error = await MapShowcase(ShopNamespace, ShopShowcase, itemIdWithDisplayItemIds, ct);
        if (error is not null)
        {
            observer.OnCompleted(Result.Failure(error));
        }

        return error is null;
    }

    /// <summary>Begins <see cref="AcquireDishCore"/> without waiting; an unexpected failure reaches <paramref name="onError"/>.</summary>
    public void AcquireDish(string dishId, Action onSuccess, Action<Exception> onError, CancellationToken ctx) =>
        Forget(AcquireDishCore(dishId, onSuccess, onError, ctx), onError);

    /// <summary>
    /// Buys the dish <paramref name="dishId"/> (its recipe's foods pay for it) and runs the sheet. Once it
    /// has run, the drain that grants the dish begins on <paramref name="ctx"/>, the dishes are fetched
    /// and <paramref name="onSuccess"/> is called; any failure calls <paramref name="onError"/> instead.
    /// </summary>
    public async Task AcquireDishCore(string dishId, Action onSuccess, Action<Exception> onError, CancellationToken ctx)
    {
        ArgumentNullException.ThrowIfNull(onSuccess);
        ArgumentNullException.ThrowIfNull(onError);
        if (!await IsSignedInOrReport(onError, ctx))
        {
            return;
        }

        if (dishIdWithDisplayItemIds.Count == 0 && !await FetchCookDisplayItemIds(onError))
        {
            return;
        }

        var sheet = await BuySheet(CookNamespace, DishShowcase, dishIdWithDisplayItemIds, dishId, CancellationToken.None);
        if (sheet.Error is not null)
        {
            onError(sheet.Error);
            return;
        }

        if (!await ExecuteStampSheetCore(sheet.Reply!, null, onError))
        {
            return;
        }

        BeginDrainOnFacade(ctx);
        await FetchDish();
        onSuccess();
    }

    /// <summary>Maps the "Dish" showcase's dishes to their display items; false after calling <paramref name="onError"/>.</summary>
    public async Task<bool> FetchCookDisplayItemIds(Action<Exception> onError)
    {
        ArgumentNullException.ThrowIfNull(onError);
        var error = await MapShowcase(CookNamespace, DishShowcase, dishIdWithDisplayItemIds, Ctx);
        if (error is not null)
        {
            onError(error);
        }

        return error is null;
    }

    /// <summary>
    /// Takes one of each of <paramref name="foodIds"/> from the foods, one after the other. Failures are
    /// not reported: the kitchen fetches the foods again before it next opens.
    /// </summary>
    public async Task ConsumeItems(List<string> foodIds)
    {
        ArgumentNullException.ThrowIfNull(foodIds);
        if (!await _account.CheckAccessTokenExpired(Ctx))
        {
            return;
        }

        foreach (var foodId in foodIds)
        {
            await CallAsync((client, session) =>
                client.ConsumeItemSetAsync(session, new ConsumeItemSetRequest("Foods", "Foods", foodId, 1)));
        }
    }

    // The stamp sheet of buying the display item of `id`, or the error: an id the map lacks, or the backend's.
    private async Task<(string? Reply, Exception? Error)> BuySheet(
        string namespaceName, string showcaseName, Dictionary<string, string> displayItemIds, string id, CancellationToken ct)
    {
        if (!displayItemIds.TryGetValue(id, out var displayItemId))
        {
            return (null, new NotFoundException("itemId: " + id + " is not found in GS2 master"));
        }

        var buy = await CallAsync((client, session) =>
            client.BuyAsync(session, new BuyRequest(namespaceName, showcaseName, displayItemId), ct));
        return (buy.Reply?.StampSheet, buy.Error);
    }

    // Fills `map` from the showcase, in its order; a sales item named twice keeps its first display item.
    private async Task<Exception?> MapShowcase(string namespaceName, string showcaseName, Dictionary<string, string> map, CancellationToken ct)
    {
        if (!await _account.CheckAccessTokenExpired(ct))
        {
            return ExpiredTokenError();
        }

        var showcase = await CallAsync((client, session) =>
            client.GetShowcaseAsync(session, new GetShowcaseRequest(namespaceName, showcaseName), ct));
        if (showcase.Reply is not { } reply)
        {
            return showcase.Error;
        }

        foreach (var displayItem in reply.Item.DisplayItems)
        {
            if (!map.TryAdd(displayItem.SalesItem.Name, displayItem.DisplayItemId))
            {
                _logger.LogWarning("The showcase {Showcase} sells {Item} twice; the first offer is used.", showcaseName, displayItem.SalesItem.Name);
            }
        }

        return null;
    }
}
