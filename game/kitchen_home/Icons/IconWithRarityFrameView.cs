using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.View;

/// <summary>
/// The square icon of a food, dish or character: the item's sprite inside the frame of its rarity, a row
/// of stars (one per rarity step), an optional amount and one of four size presets. What it shows comes
/// from its presenter; the whole icon is one button.
/// </summary>
public sealed partial class IconWithRarityFrameView : Behaviour
{
    /// <summary>The frame sprite's image (scene data).</summary>
    public Image? rarityFrame;

    /// <summary>The item's image (scene data).</summary>
    public Image? icon;

    /// <summary>One star per rarity step, index 0 first (scene data).</summary>
    public GameObject[] rarityStars = [];

    /// <summary>The button over the whole icon (scene data).</summary>
    public CommonButton? iconButton;

    /// <summary>The amount line (scene data).</summary>
    public Text? amountText;

    /// <summary>Stands in for an item the player has not obtained yet (scene data).</summary>
    public Sprite? notFoundSprite;

    /// <summary>The icon's root, sized by the preset (scene data).</summary>
    public RectTransform? rootRectTr;

    /// <summary>The item's area inside the frame (scene data).</summary>
    public RectTransform? iconRectTr;

    /// <summary>The area that holds the stars (scene data).</summary>
    public RectTransform? rarityRectTr;

    /// <summary>The stars' own rectangles (scene data).</summary>
    public List<RectTransform> rarityIconsRectTr = [];

    /// <summary>The icon's button clicks; never emits when the template has no button.</summary>
    public Observable<Unit> IconButtonOnClickObservable =>
        iconButton != null ? iconButton.OnClickAsObservable() : Observable.Never<Unit>();

    /// <summary>The item in its frame with <paramref name="rarityLevel"/> + 1 stars and no amount; clickable.</summary>
    public void SetView(Sprite? frame, Sprite? item, int rarityLevel, Size size) =>
        Show(frame, item, rarityLevel, amount: null, size, clickable: true);

    /// <summary>The item in its frame with its stars and the amount as "x12"; clickable.</summary>
    public void SetView(Sprite? frame, Sprite? item, int rarityLevel, int amount, Size size) =>
        Show(frame, item, rarityLevel, amount, size, clickable: true);

    /// <summary>The item in its frame without stars or amount; clickable.</summary>
    public void SetViewWithoutRarity(Sprite? frame, Sprite? item, Size size) =>
        Show(frame, item, NoStars, amount: null, size, clickable: true);

    /// <summary>The frame around the not-found placeholder, without stars or amount; not clickable.</summary>
    public void SetUnreleasedView(Sprite? frame, Size size) =>
        Show(frame, notFoundSprite, NoStars, amount: null, size, clickable: false);

    /// <summary>An empty square: no frame, item, stars or amount; not clickable.</summary>
    public void ShowNoContent(Size size) => Show(null, null, NoStars, amount: null, size, clickable: false);

    private const int NoStars = -1;

    private void Show(Sprite? frame, Sprite? item, int rarityLevel, int? amount, Size size, bool clickable)
    {
        if (iconButton != null)
        {
            iconButton.interactable = clickable;
        }
        rarityFrame.ShowSprite(frame);
        icon.ShowSprite(item);
        for (var i = 0; i < rarityStars.Length; i++)
        {
            if (rarityStars[i] != null)
            {
                rarityStars[i].SetActive(i <= rarityLevel);
            }
        }
        if (amountText != null)
        {
            amountText.text = amount is { } n ? "x" + n.ToString(System.Globalization.CultureInfo.InvariantCulture) : string.Empty;
            amountText.gameObject.SetActive(amount is not null);
        }
        AdjustSize(size);
    }
}
