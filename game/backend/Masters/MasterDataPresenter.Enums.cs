namespace Velto.Presenter;

// The master tables' enumerations, stored in the JSON as their integer values. Their names are also
// resource names (a rarity frame is loaded by the rarity's name), so they are spelled as they stand.
public sealed partial class MasterDataPresenter
{
    /// <summary>How rare a food, dish or character is; <see cref="None"/> is the failed dish's.</summary>
    public enum Rarity
    {
        None = -1,
        Normal = 0,
        Rare = 1,
        SuperRare = 2,
        UltraRare = 3,
    }

    /// <summary>The taste of a food; it picks the failed dish's icon.</summary>
    public enum FlavorType
    {
        Sweet = 0,
        Bitter = 1,
        Sour = 2,
        Hot = 3,
        Good = 4,
    }

    /// <summary>What a shop good or item is.</summary>
    public enum ItemType
    {
        BackgroundImage = 0,
        Bgm = 1,
        Recipe = 2,
    }
}
