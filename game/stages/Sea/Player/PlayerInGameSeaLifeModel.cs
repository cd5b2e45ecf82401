using Config;
using StillRivers.Model;

namespace Velto.Model.InGameSea;

/// <summary>The sea character's lives: three at the start, one less per accepted hit, with no floor.</summary>
public sealed class PlayerInGameSeaLifeModel : BaseModel<PlayerInGameSeaLifeModel>
{
    /// <summary>Lives left; below 0 once hits keep coming after the last one.</summary>
    public int RemainLife { get; private set; } = InGameParams.DEFAULT_HP;

    /// <summary>True when no life is left.</summary>
    public bool IsDead => RemainLife <= 0;

    /// <inheritdoc />
    public override void SetParameters(PlayerInGameSeaLifeModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        RemainLife = model.RemainLife;
    }

    /// <summary>Takes one life and publishes the model.</summary>
    public void DamageLife()
    {
        RemainLife--;
        NotifyMe();
    }
}
