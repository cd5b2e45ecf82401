using Engine.Rendering;
using R3;
using Velto.View;

#pragma warning disable IDE1006, CA1051 // Scene-data field names as the icon templates set them.

namespace Velto.Presenter;

/// <summary>A dish icon with its frame and a row of rarity marks, for a dish that may not have been cooked yet.</summary>
public sealed class DishIconPresenter : BasePresenter
{
    /// <summary>The dish and its frame (scene data).</summary>
    public DishIconView? iconView;

    /// <summary>The rarity marks (scene data).</summary>
    public BookDishIconRarityView? rarityView;

    /// <summary>The dish button's clicks.</summary>
    public Observable<Unit> IconClickObservable => IconView.DishIconButtonObservable;

    /// <summary>The dish <paramref name="icon"/> in the frame of <paramref name="rarity"/>, with its marks.</summary>
    public void SetIcon(Sprite? icon, int rarity, bool hasDish)
    {
        IconView.SetupIcon(icon, IconFrame.ForRarity(rarity), hasDish);
        if (rarityView != null)
        {
            rarityView.SetRarity(rarity);
        }
    }

    private DishIconView IconView => iconView != null
        ? iconView
        : throw new InvalidOperationException($"The dish icon '{gameObject.name}' has no view: its template sets {nameof(iconView)} to its {nameof(DishIconView)}.");
}
