using Engine.Physics;
using Velto.Model.Enemy;

namespace Velto.Presenter.Enemy;

/// <summary>
/// A sky enemy driven by its own behaviour model: the model is made before binding, moved on by
/// <see cref="GoToNextState"/>, and read by the contact rule and by each frame's step.
/// </summary>
public abstract class StatefulEnemyPresenter<TModel> : BaseEnemyPresenter
    where TModel : BaseEnemyBehaviourModel, new()
{
    private TModel? _model;

    /// <summary>The enemy's state, or none before it has started.</summary>
    public TModel? Model => _model;

    /// <summary>Hit points the enemy takes from the player's body on contact.</summary>
    protected abstract int ContactDamage { get; }

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        _model = new TModel();
    }

    /// <inheritdoc />
    public override void GoToNextState() => _model?.GoToNextState();

    /// <inheritdoc />
    public override void OnContactEnterAction(Collider2D other) =>
        HandleContact(other, ContactDamage, IsDying(_model), OnPunched);

    /// <summary>The player's punch reached the enemy.</summary>
    protected abstract void OnPunched();

    /// <inheritdoc />
    protected sealed override void Step()
    {
        if (_model is null)
        {
            return;
        }
        Step(_model);
    }

    /// <summary>This frame's move by the state of <paramref name="model"/>.</summary>
    protected abstract void Step(TModel model);
}
