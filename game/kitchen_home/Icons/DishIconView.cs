using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.UI;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.View;

/// <summary>A dish in its rarity frame, or a question mark while the dish has not been cooked.</summary>
public sealed class DishIconView : Behaviour
{
    /// <summary>The dish (scene data).</summary>
    public Image? dishIcon;

    /// <summary>The mark of a dish not cooked yet (scene data).</summary>
    public Image? questionIcon;

    /// <summary>The rarity frame (scene data).</summary>
    public Image? rarityFrame;

    /// <summary>The button over the icon (scene data).</summary>
    public CommonButton? dishIconButton;

    /// <summary>The button's clicks; never emits when the icon has no button.</summary>
    public Observable<Unit> DishIconButtonObservable =>
        dishIconButton != null ? dishIconButton.OnClickAsObservable() : Observable.Never<Unit>();

    /// <summary>The dish and its frame; the question mark and no click while <paramref name="hasDish"/> is false.</summary>
    public void SetupIcon(Sprite? icon, Sprite? rarityIcon, bool hasDish)
    {
        dishIcon.ShowSprite(icon);
        rarityFrame.ShowSprite(rarityIcon);
        if (questionIcon != null)
        {
            questionIcon.gameObject.SetActive(!hasDish);
        }
        if (dishIconButton != null)
        {
            dishIconButton.interactable = hasDish;
        }
    }
}
