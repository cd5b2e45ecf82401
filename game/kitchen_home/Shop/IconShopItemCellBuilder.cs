using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using Velto.Presenter;
using Velto.View;

namespace Velto.SceneData;

/// <summary>
/// The shop cell: a cream card with the good's icon, the sold-out stamp across it, the price tag and the
/// buy button under it and the name under the card. Everything hangs from the card's edges, so the
/// showcase's 320 and the owned items' 600 units both lay out.
/// </summary>
internal static class IconShopItemCellBuilder
{
    public const string ShopFolder = "Image/UI/Shop/";
    private static readonly Color Card = Color.FromBytes(255, 244, 222);
    private static readonly Color Ink = Color.FromBytes(92, 58, 38);

    /// <summary>A new cell centred at <paramref name="position"/> on <paramref name="parent"/>, drawn by its presenter.</summary>
    public static IconShopItemPresenter Build(string name, Transform parent, Vector2 position)
    {
        var card = UiFactory.Image(name, parent, position, new Vector2(320, 320), "Image/UI/Common/panel", Card);
        var root = card.rectTransform;

        var icon = UiFactory.Image("ItemIcon", root, Vector2.Zero, Vector2.Zero, string.Empty, Color.white);
        icon.rectTransform.Stretch();
        icon.rectTransform.anchorMin = new Vector2(0.12f, 0.12f);
        icon.rectTransform.anchorMax = new Vector2(0.88f, 0.88f);
        var iconButton = icon.gameObject.AddComponent<CommonButton>();
        iconButton.Button.targetGraphic = icon;

        var soldOut = UiFactory.Image("SoldOut", root, new Vector2(0, 0), new Vector2(300, 150), ShopFolder + "sold_out", Color.FromBytes(220, 60, 60));
        soldOut.raycastTarget = false;

        var priceRoot = UiFactory.Image("PriceTag", root, Vector2.Zero, new Vector2(300, 96), ShopFolder + "price_tag", Card);
        HangBelow(priceRoot.rectTransform, 64);
        priceRoot.raycastTarget = false;
        var price = CommonSceneBuilder.NumberLabel("Price", priceRoot.transform, new Vector2(36, 0), new Vector2(200, 80), 54, TextAnchor.MiddleCenter);

        var buy = CommonButtonFactory.Create("BuyButton", root, Vector2.Zero, "かう", CommonButton.ButtonType.OK, CommonButtonFactory.Look.Orange);
        ((RectTransform)buy.transform).sizeDelta = new Vector2(280, 120);
        HangBelow((RectTransform)buy.transform, 190);

        var nameLabel = UiFactory.Label("Name", root, Vector2.Zero, new Vector2(900, 90), string.Empty, 60, Ink);
        HangBelow(nameLabel.rectTransform, 70);
        var nameText = nameLabel.gameObject.AddComponent<CommonText>();

        var view = card.gameObject.AddComponent<IconShopItemView>();
        view.itemIcon = icon;
        view.itemPriceRoot = priceRoot.gameObject;
        view.itemPriceText = price;
        view.itemNameText = nameText;
        view.soldOutIcon = soldOut.gameObject;
        view.iconButton = iconButton;
        view.buyButton = buy;
        view.rootRectTr = root;
        var presenter = card.gameObject.AddComponent<IconShopItemPresenter>();
        presenter.view = view;
        return presenter;
    }

    // Centred under the card's lower edge, `depth` units down, whatever the card's size.
    private static void HangBelow(RectTransform rect, float depth)
    {
        rect.anchorMin = rect.anchorMax = new Vector2(0.5f, 0);
        rect.anchoredPosition = new Vector2(0, -depth);
    }
}
