using Engine.Objects;
using R3;
using Velto.View;
using Velto.View.Enemy;

#pragma warning disable IDE1006 // Scene-data field names as the urchin's template sets them.

namespace Velto.Presenter.Enemy;

/// <summary>A sea urchin: the stage sets its speed, and it goes once it has risen past the top of the screen.</summary>
public sealed class EnemyUniPresenter : BasePresenter
{
    /// <summary>The height from which an urchin is gone: above the top edge, its picture included.</summary>
    public const float TopLimit = 8f;

    /// <summary>The urchin's movement (template data).</summary>
    public EnemyUniMoveView? enemyUniMoveView;

    private EnemyUniMoveView View => SceneDataCheck.Required(enemyUniMoveView, "The urchin's template sets its move view.");

    /// <summary>Sets the rising speed, units per second.</summary>
    public void SetSpeed(float speed) => View.Speed = speed;

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        View.PosYObservable
            .Where(static y => y >= TopLimit)
            .Take(1)
            .Subscribe(_ => Destroy(gameObject))
            .AddTo(this);
    }
}
