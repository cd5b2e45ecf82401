using Engine.Rendering;
using StillRivers.Model;
using Velto.Model.Master;
using Velto.Presenter;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model.Window.Content;

/// <summary>The dish the dish window shows, by id; every field reads the dish's master row afresh.</summary>
public sealed class DishBookModel : BaseModel<DishBookModel>
{
    private Dish? _master;

    public DishBookModel()
    {
    }

    public DishBookModel(string id) => Id = id;

    public string Id { get; private set; } = string.Empty;

    public string Description => Master()?.Description ?? string.Empty;

    /// <summary>The dish's rarity; <see cref="Rarity.None"/> without a row.</summary>
    public int Rarity => Master() is { } row ? (int)row.Rarity : (int)MasterDataPresenter.Rarity.None;

    public string ResourceKey => Master()?.ResourceKey ?? string.Empty;

    public Sprite? DishIcon => Master()?.DishIcon;

    public string CharaId => Master()?.CharaId ?? string.Empty;

    public override void SetParameters(DishBookModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        Id = model.Id;
    }

    /// <exception cref="ArgumentException">No dish has the id.</exception>
    private Dish? Master()
    {
        var masters = MasterDataPresenter.Instance;
        var dishes = masters == null ? null : masters.Dishes;
        _master = string.IsNullOrEmpty(Id) || dishes is null ? null : dishes.SearchDishById(Id);
        return _master;
    }
}
