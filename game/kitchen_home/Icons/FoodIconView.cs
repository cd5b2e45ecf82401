using System.Globalization;
using System.Numerics;
using Common.UI;
using Engine.Objects;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using R3;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.View;

/// <summary>The small food icon: the food on its rarity background with a count, standing for one slot or list position.</summary>
public sealed class FoodIconView : Behaviour
{
    /// <summary>Seconds <see cref="ShowIcon"/> takes.</summary>
    public const float ShowSeconds = 0.5f;

    /// <summary>The button over the icon (scene data).</summary>
    public CommonButton? m_Button;

    /// <summary>The rarity background (scene data).</summary>
    public Image? m_RarityBg;

    /// <summary>The food (scene data).</summary>
    public Image? m_FoodIcon;

    /// <summary>The count line (scene data).</summary>
    public Text? m_CountText;

    /// <summary>The slot or list position the icon stands for.</summary>
    public int Index { get; set; }

    /// <summary><see cref="Index"/> at each click; completes at once, without a value, when the icon has no button.</summary>
    public Observable<int> OnClickObservable =>
        m_Button != null ? m_Button.OnClickAsObservable().Select(_ => Index) : Observable.Empty<int>();

    /// <summary>The food on its background with the count as "x " and the number, standing for <paramref name="index"/>.</summary>
    public void SetupFoodIcon(Sprite? foodIcon, Sprite? rarityIcon, int count, int index)
    {
        SetupFoodIcon(foodIcon, rarityIcon, count);
        Index = index;
    }

    /// <summary>The food on its background with the count; <see cref="Index"/> stays.</summary>
    public void SetupFoodIcon(Sprite? foodIcon, Sprite? rarityIcon, int count)
    {
        SetupFoodIcon(foodIcon, rarityIcon);
        UpdateCountText(count);
    }

    /// <summary>The food on its background without a count.</summary>
    public void SetupFoodIcon(Sprite? foodIcon, Sprite? rarityIcon)
    {
        SetSprites(foodIcon, rarityIcon, showBackground: true);
        SetCountText(string.Empty);
    }

    /// <summary>The food alone: no background, no count.</summary>
    public void SetupFoodIcon(Sprite? foodIcon)
    {
        SetSprites(foodIcon, null, showBackground: false);
        SetCountText(string.Empty);
    }

    /// <summary>The count as "x " and the number.</summary>
    public void UpdateCountText(int count) => SetCountText("x " + count.ToString(CultureInfo.InvariantCulture));

    /// <summary>A sequence that grows the food to its size with a bounce; it plays on its own unless the caller appends it to a sequence of its own.</summary>
    public Sequence ShowIcon()
    {
        var sequence = Tween.Sequence();
        if (m_FoodIcon != null)
        {
            sequence.Append(m_FoodIcon.transform.ScaleTo(Vector3.One, ShowSeconds)).SetLink(m_FoodIcon.gameObject);
        }
        return sequence.SetEase(Ease.InOutBounce);
    }

    private void SetSprites(Sprite? foodIcon, Sprite? rarityIcon, bool showBackground)
    {
        m_FoodIcon.ShowSprite(foodIcon);
        // The food-only form hides the background, so every form that has one shows it again.
        m_RarityBg.ShowSprite(showBackground ? rarityIcon : null);
    }

    private void SetCountText(string text)
    {
        if (m_CountText != null)
        {
            m_CountText.text = text;
        }
    }
}
