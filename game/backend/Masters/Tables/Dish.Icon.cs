using Engine.Rendering;
using Velto.Presenter;

namespace Velto.Model.Master;

public sealed partial class Dish
{
    private Sprite? _dishIcon;

    /// <summary>The dish's icon, loaded on first read and kept; a missing icon is looked for again next time. Writing replaces it.</summary>
    public Sprite? DishIcon
    {
        get => _dishIcon ??= AssetManagePresenter.TryGetInstance(out var assets) ? assets.LoadDishIcon(ResourceKey) : null;
        set => _dishIcon = value;
    }
}
