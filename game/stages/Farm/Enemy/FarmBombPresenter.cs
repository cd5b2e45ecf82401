using System.Numerics;
using R3;
using Common.Util;
using Engine.Objects;
using Engine.Resources;
using Velto.View;
using static Config.InGameParams;

#pragma warning disable IDE1006 // Scene-data field names as the bomb's template sets them.

namespace Velto.Presenter;

/// <summary>
/// A bomb of the farm: it rolls from a spawn point to the same row on the other side. Struck, it bursts
/// (once) and rolls on; it is not stopped by the game's finish.
/// </summary>
public sealed class FarmBombPresenter : BasePresenter
{
    /// <summary>The bomb's view (template data).</summary>
    public FarmBombView? bombView;

    private Vector3 _dest;

    /// <summary>True once the bomb has been struck.</summary>
    public bool HasDamaged { get; private set; }

    /// <summary>Where the bomb rolls to.</summary>
    public Vector3 Destination => _dest;

    private FarmBombView View => bombView != null ? bombView : throw new InvalidOperationException("The bomb's template sets its view.");

    /// <summary>Makes a bomb at a random spawn point and rolls it to the mirrored point across the board.</summary>
    public static FarmBombPresenter Create()
    {
        var template = Resources.Load<Template>(BOMB) ?? throw new InvalidOperationException($"The farm's templates are not registered: \"{BOMB}\" is missing.");
        var spawn = SPAWN_POS[RandomIndex.Below(SPAWN_POS.Count)];
        var bomb = Instantiate(template, spawn, Quaternion.Identity).GetComponent<FarmBombPresenter>();
        if (bomb == null)
        {
            throw new InvalidOperationException($"The template \"{BOMB}\" carries no bomb.");
        }
        bomb._dest = new Vector3(-spawn.X, spawn.Y, spawn.Z);
        bomb.MoveToSide(bomb._dest);
        return bomb;
    }

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        View.OnFinishBombAnimationObservable
            .Subscribe(_ => MoveToSide(_dest))
            .AddTo(this);
    }

    /// <summary>Struck: the bomb bursts, once.</summary>
    public void Damaged()
    {
        if (HasDamaged)
        {
            return;
        }
        HasDamaged = true;
        View.StartBombAnimation();
    }

    public void MoveToSide(Vector3 pos) => View.MoveToSide(pos);
}
