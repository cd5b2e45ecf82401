using Engine.Physics;

namespace Velto.Presenter.Food;

/// <summary>A food to pick up in a stage: it hands itself to the stage when the character's pick-up touches it.</summary>
public abstract class BaseItemPresenter : BasePresenter, IContactEnter2D
{
    /// <summary>The stage that receives the food.</summary>
    protected IGetFood? IGetFood { get; private set; }

    /// <summary>Sets the receiver; the stage calls it right after making the food.</summary>
    public void InjectGetFoodInterface(IGetFood implement) => IGetFood = implement;

    /// <summary>A contact of the food's collider began with <paramref name="other"/>.</summary>
    public abstract void OnContactEnterAction(Collider2D other);

    /// <summary>The food is taken at once, whatever touches it.</summary>
    public abstract void AcquiredFood();

    /// <inheritdoc />
    public void OnContactEnter2D(Collider2D other) => OnContactEnterAction(other);
}
