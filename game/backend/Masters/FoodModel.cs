using Velto.Model.Master;
using static Velto.Presenter.MasterDataPresenter;

namespace Velto.Model;

/// <summary>
/// One food and a number of it, as the stages, the kitchen and the results pass it around. Its master row
/// is looked up on first need through the look-up the start-up wires in (<see cref="ConfigureMasterLookup"/>,
/// the loaded foods table). A food without a master row answers neutral values rather than failing the
/// screen that shows it; nor has it an icon. The icon accessors are in FoodModel.Icon.cs.
/// </summary>
public sealed partial class FoodModel
{
    private static readonly Engine.Hosting.HostLocal<Func<string, Food?>> SearchFood = new(() => static _ => null);

    public string Id = null!;
    public int Count;

    private Food? _master;

    public FoodModel()
    {
    }

    public FoodModel(string id) => Id = id;

    public FoodModel(string id, int count)
    {
        Id = id;
        Count = count;
    }

    public string Name => Master?.Name ?? string.Empty;

    public string ResourceKey => Master?.ResourceKey ?? string.Empty;

    public Rarity Rarity => Master?.Rarity ?? Rarity.None;

    public FlavorType Flavor => Master?.FlavorType ?? FlavorType.Sweet;

    // Only a found row is kept: the tables may load after the model was made.
    private Food? Master => _master ??= Id is null ? null : SearchFood.Value(Id);

    /// <summary>Sets how a food id finds its master row on the calling host (the start-up: the loaded foods table's search).</summary>
    public static void ConfigureMasterLookup(Func<string, Food?> searchFood) =>
        SearchFood.Value = searchFood ?? throw new ArgumentNullException(nameof(searchFood));

    /// <summary>Food models are equal by id alone, so they serve as set members and keys by food.</summary>
    public override bool Equals(object? obj) => obj is FoodModel other && string.Equals(Id, other.Id, StringComparison.Ordinal);

    public override int GetHashCode() => Id is null ? 0 : StringComparer.Ordinal.GetHashCode(Id);
}
