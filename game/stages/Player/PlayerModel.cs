using Config;
using R3;
using StillRivers.Model;

namespace Velto.Model;

/// <summary>The stage character's hit points and the jump waiting to be applied to its body.</summary>
public sealed class PlayerModel : BaseModel<PlayerModel>
{
    /// <summary>The impulse of the next jump; 0 when none waits.</summary>
    public float JumpPower;

    private ReactiveProperty<int> _hp = new(InGameParams.DEFAULT_HP);

    /// <summary>The hit points; publishes each change and gives the current value to a new subscriber.</summary>
    public ReadOnlyReactiveProperty<int> Hp => _hp;

    /// <inheritdoc />
    public override void SetParameters(PlayerModel model)
    {
        ArgumentNullException.ThrowIfNull(model);
        JumpPower = model.JumpPower;
        _hp = model._hp;
    }

    /// <summary>Asks for a jump of <paramref name="jumpPower"/> (0 clears the request), then publishes the model.</summary>
    public void SetAcceleration(float jumpPower)
    {
        JumpPower = jumpPower;
        NotifyMe();
    }

    /// <summary>Takes <paramref name="damageCount"/> hit points (the hit points publish first), then publishes the model.</summary>
    public void AddDamage(int damageCount)
    {
        _hp.Value -= damageCount;
        NotifyMe();
    }
}
