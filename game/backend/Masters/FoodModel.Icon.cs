using Engine.Rendering;
using Velto.Presenter;

namespace Velto.Model;

public sealed partial class FoodModel
{
    private Sprite? _foodIcon;

    /// <summary>The food's icon, loaded on first read and kept; a missing icon is looked for again next time.</summary>
    public Sprite? FoodIcon => _foodIcon ??= Master is not null && AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadFoodIcon(ResourceKey) : null;

    /// <summary>The icon frame of the food's rarity.</summary>
    public Sprite? LoadRarityFrameSprite() => AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadIconFrame(Rarity) : null;
}
