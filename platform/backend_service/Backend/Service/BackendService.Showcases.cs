/*
 * Lists what the shop and the kitchen offer and turns a purchase into a signed sheet. ShowcaseOf
 * maps the requested namespace and showcase name to a kind, which selects the catalogue in
 * Content. Buy checks what the player holds but changes nothing itself: the price and the entry to
 * add travel in the sheet. Shop goods cost coins and can be owned once; dishes cost foods and can
 * be bought again.
 */
using Backend.Service.Sheets;

namespace Backend;

public sealed partial class BackendService
{
    internal GetShowcaseReply GetShowcase(string token, GetShowcaseRequest request) => _database.Run(unit =>
    {
        // The user id is dropped because the listing is the same for every player; the call is
        // here to refuse a bad token.
        Authenticate(unit, token);
        // ShowcaseOf throws for unknown names, so the default arm stands for Dish alone. A new
        // kind would also land there until it gets an arm of its own.
        var items = ShowcaseOf(request.NamespaceName, request.ShowcaseName) switch
        {
            ShowcaseKind.Shop => Content.ShopGoods.Select(g => new DisplayItem(g.DisplayItemId, new SalesItem(g.ItemId))).ToList(),
            _ => Content.DishOffers.Select(d => new DisplayItem(d.DisplayItemId, new SalesItem(d.DishId))).ToList(),
        };
        return new GetShowcaseReply(new Showcase(request.ShowcaseName, items));
    });

    internal BuyReply Buy(string token, BuyRequest request) => _database.Run(unit =>
    {
        var userId = Authenticate(unit, token);
        var kind = ShowcaseOf(request.NamespaceName, request.ShowcaseName);
        if (kind == ShowcaseKind.Shop)
        {
            var good = Content.ShopGoods.FirstOrDefault(g => g.DisplayItemId == request.DisplayItemId)
                ?? throw new NotFoundException($"the shop sells no '{Shorten(request.DisplayItemId)}'");
            // Gives a clear error before signing. The sheet still carries mustBeNew, since two
            // sheets for one good can be signed before either has run.
            if (OwnsEntry(unit, userId, BackendNames.ItemsDictionary, good.ItemId))
            {
                throw new BadRequestException($"the good {good.ItemId} is already owned");
            }
            var coins = CountOf(unit, userId, ItemRef.Coin);
            if (coins < good.Price)
            {
                throw new BadRequestException($"not enough coins: {coins} held, {good.Price} needed");
            }
            // A free good gets no consume action. For a price of 30, the sheet takes 30 coins.
            SheetAction[] price = good.Price > 0 ? [SheetAction.ConsumeItem(new ItemCount(ItemRef.Coin, good.Price))] : [];
            // No drain follows a shop purchase, so the good is granted when the sheet runs.
            return new BuyReply(SignSheet(userId, price, [SheetAction.AddEntry(BackendNames.ItemsDictionary, good.ItemId, mustBeNew: true)], queueAcquires: false));
        }
        var dish = Content.DishOffers.FirstOrDefault(d => d.DisplayItemId == request.DisplayItemId)
            ?? throw new NotFoundException($"the kitchen sells no '{Shorten(request.DisplayItemId)}'");
        // Finds the first food the player holds too little of, so the error names one item even
        // when several are short.
        var missing = dish.Foods.FirstOrDefault(f => CountOf(unit, userId, f.Item) < f.Count);
        if (missing is not null)
        {
            throw new BadRequestException($"not enough '{missing.Item.ItemName}' for the dish {dish.DishId}");
        }
        var foods = dish.Foods.Select(SheetAction.ConsumeItem).ToList();
        return new BuyReply(SignSheet(userId, foods, [SheetAction.AddEntry(BackendNames.DishesDictionary, dish.DishId, mustBeNew: false)], queueAcquires: true));
    });

    /// <summary>
    /// Both names must belong together: the shop's namespace with the dish showcase's name is
    /// refused as not found.
    /// </summary>
    private static ShowcaseKind ShowcaseOf(string namespaceName, string showcase) => (namespaceName, showcase) switch
    {
        (BackendNames.ShopShowcaseNamespace, BackendNames.ShopShowcase) => ShowcaseKind.Shop,
        (BackendNames.DishShowcaseNamespace, BackendNames.DishShowcase) => ShowcaseKind.Dish,
        _ => throw new NotFoundException($"there is no showcase '{Shorten(namespaceName)}'/'{Shorten(showcase)}'"),
    };

    private enum ShowcaseKind
    {
        Shop,
        Dish,
    }
}
