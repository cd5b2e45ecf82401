using Engine.Objects;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.View;

/// <summary>The row of rarity marks under a dish: one more mark per rarity step.</summary>
public sealed class BookDishIconRarityView : Behaviour
{
    /// <summary>The marks, index 0 first (scene data).</summary>
    public GameObject[] rarityIcons = [];

    /// <summary>Shows mark i when i is at most <paramref name="rarity"/>; a row with fewer marks shows those it has.</summary>
    public void SetRarity(int rarity)
    {
        for (var i = 0; i < rarityIcons.Length; i++)
        {
            if (rarityIcons[i] != null)
            {
                rarityIcons[i].SetActive(i <= rarity);
            }
        }
    }
}
