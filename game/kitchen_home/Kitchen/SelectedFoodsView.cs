using Engine.Objects;
using Velto.Presenter;
using Size = Velto.View.IconWithRarityFrameView.Size;

#pragma warning disable IDE1006 // Scene-data field names as the scene builder sets them.

namespace Velto.View;

/// <summary>The three slots' food icons; an empty slot hides its icon, leaving the slot's backing.</summary>
public sealed class SelectedFoodsView : Behaviour
{
    /// <summary>The slot icons, in slot order (scene data).</summary>
    public FoodIconWithRarityFramePresenter[] selectedFoods = [];

    public IReadOnlyList<FoodIconWithRarityFramePresenter> SelectedFoods => selectedFoods;

    /// <summary>Shows <paramref name="masterId"/>'s food in slot <paramref name="idx"/>, or hides the slot's icon for none.</summary>
    public void SetFoodIcon(int idx, string? masterId)
    {
        var icon = selectedFoods[idx];
        if (string.IsNullOrEmpty(masterId))
        {
            icon.gameObject.SetActive(false);
            return;
        }
        icon.gameObject.SetActive(true);
        icon.Setup(masterId, Size.Slot);
    }
}
