using System.Globalization;
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the shop cell's template sets them.

namespace Velto.View;

/// <summary>
/// One shop good as a square cell in three looks: on the showcase with its price and buy button (grey
/// with the sold-out stamp when owned), large with its name (the owned items' detail), or an empty
/// showcase place.
/// </summary>
public sealed class IconShopItemView : Behaviour
{
    /// <summary>The tint of an owned good's icon.</summary>
    public static readonly Color SoldOutColor = Color.FromBytes(150, 150, 150, 255);

    /// <summary>The cell's sizes.</summary>
    public enum Size
    {
        /// <summary>On the showcase: 320 units square.</summary>
        ShopShowcase = 0,

        /// <summary>The owned items' detail: 600 units square.</summary>
        OwnedItem = 1,
    }

    /// <summary>The good's icon (scene data).</summary>
    public Image? itemIcon;

    /// <summary>Holds the price tag (scene data).</summary>
    public GameObject? itemPriceRoot;

    /// <summary>The price (scene data).</summary>
    public CommonText? itemPriceText;

    /// <summary>The good's name (scene data).</summary>
    public CommonText? itemNameText;

    /// <summary>The sold-out stamp (scene data).</summary>
    public GameObject? soldOutIcon;

    /// <summary>The icon's button (scene data).</summary>
    public CommonButton? iconButton;

    /// <summary>The buy button (scene data).</summary>
    public CommonButton? buyButton;

    /// <summary>The cell's rectangle, sized by the look (scene data).</summary>
    public RectTransform? rootRectTr;

    public Observable<Unit> IconButtonClickObservable => ClicksOf(iconButton);

    public Observable<Unit> BuyButtonClickObservable => ClicksOf(buyButton);

    /// <summary>The side of a cell of <paramref name="size"/>.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The size is neither look's.</exception>
    public static float SideOf(Size size) => size switch
    {
        Size.ShopShowcase => 320,
        Size.OwnedItem => 600,
        _ => throw new ArgumentOutOfRangeException(nameof(size), size, "A shop cell is either on the showcase or the owned items' detail."),
    };

    /// <summary>A good on the showcase: its icon and price; owned, grey with the stamp and neither button taking taps.</summary>
    public void SetupShowcaseView(Sprite? sprite, int price, bool isSoldOut, Size size)
    {
        var side = SideOf(size);
        SetIcon(sprite, isSoldOut ? SoldOutColor : Color.white, shown: true);
        SetPrice(price.ToString(CultureInfo.InvariantCulture), shown: true);
        SetName(string.Empty, shown: false);
        SetActive(soldOutIcon, isSoldOut);
        SetButton(iconButton, shown: true, interactable: !isSoldOut);
        SetButton(buyButton, shown: true, interactable: !isSoldOut);
        Resize(side);
    }

    /// <summary>A good large with its name, without price or buy button; its icon takes taps.</summary>
    public void SetupOwnedItemView(Sprite? sprite, string name, Size size)
    {
        var side = SideOf(size);
        SetIcon(sprite, Color.white, shown: true);
        SetPrice(string.Empty, shown: false);
        SetName(name, shown: true);
        SetActive(soldOutIcon, false);
        SetButton(iconButton, shown: true, interactable: true);
        SetButton(buyButton, shown: false, interactable: false);
        Resize(side);
    }

    /// <summary>An empty place on the showcase: no icon, "----" for a price, neither button taking taps.</summary>
    public void NoItemShowcase(Size size)
    {
        var side = SideOf(size);
        SetIcon(null, Color.white, shown: false);
        SetPrice("----", shown: true);
        SetName(string.Empty, shown: false);
        SetActive(soldOutIcon, false);
        SetButton(iconButton, shown: true, interactable: false);
        SetButton(buyButton, shown: true, interactable: false);
        Resize(side);
    }

    private void SetIcon(Sprite? sprite, Color tint, bool shown)
    {
        if (itemIcon == null)
        {
            return;
        }
        itemIcon.sprite = sprite;
        itemIcon.color = tint;
        itemIcon.enabled = shown && sprite is not null;
    }

    private void SetPrice(string price, bool shown)
    {
        if (itemPriceText != null)
        {
            itemPriceText.text = price;
        }
        SetActive(itemPriceRoot, shown);
    }

    private void SetName(string name, bool shown)
    {
        if (itemNameText != null)
        {
            itemNameText.text = name;
            itemNameText.gameObject.SetActive(shown);
        }
    }

    private void Resize(float side)
    {
        if (rootRectTr != null)
        {
            rootRectTr.sizeDelta = new Vector2(side, side);
        }
    }

    private static void SetActive(GameObject? target, bool active)
    {
        if (target != null)
        {
            target.SetActive(active);
        }
    }

    private static void SetButton(CommonButton? button, bool shown, bool interactable)
    {
        if (button == null)
        {
            return;
        }
        button.gameObject.SetActive(shown);
        button.interactable = interactable;
    }

    private static Observable<Unit> ClicksOf(CommonButton? button) =>
        button == null ? Observable.Never<Unit>() : button.OnClickAsObservable();
}
