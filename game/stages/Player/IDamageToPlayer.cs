namespace Velto.Presenter;

/// <summary>The stage character's body as an enemy that touches it sees it.</summary>
public interface IDamageToPlayer
{
    /// <summary>Reports a hit of <paramref name="damageCount"/> hit points.</summary>
    void AddDamage(int damageCount);
}
