using Engine.Rendering;
using Velto.Presenter;

namespace Velto.Model;

public sealed partial class FoodModel
{
    private Sprite? _foodIcon;

    /// <summary>The food's icon, loaded on first read and kept; a missing icon is looked for again next time.</summary>
    public Sprite? FoodIcon => _foodIcon ??= AssetManagePresenter.Instance?.LoadFoodIcon(ResourceKey);

    /// <summary>The icon frame of the food's rarity.</summary>
    public Sprite? LoadRarityFrameSprite() => AssetManagePresenter.Instance?.LoadIconFrame(Rarity);
}
