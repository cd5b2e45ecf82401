using Engine.Rendering;
using Velto.Model.Master;

namespace Velto.Presenter;

/// <summary>The icon of a character; a character id that is not in the table is a broken reference and throws.</summary>
public sealed class CharaIconWithRarityFramePresenter : BaseIconWithRarityFramePresenter
{
    /// <inheritdoc />
    /// <exception cref="ArgumentException">No character has the id.</exception>
    protected override int GetRarity(string masterId) => (int)Chara(masterId).Rarity;

    /// <inheritdoc />
    protected override Sprite? LoadIconByMasterId(string masterId) => Chara(masterId).CharaIcon;

    private static Chara Chara(string masterId)
    {
        var masters = Masters;
        var table = masters == null ? null : masters.Charas;
        return (table ?? new CharaMasterModel()).SearchCharaById(masterId);
    }
}
