using Engine.Objects;

namespace Common.UI;

/// <summary>A popup's presenter: it sets its model and binds its view when created; opening shows it, closing destroys it.</summary>
/// <typeparam name="TView">The popup's view.</typeparam>
/// <typeparam name="TModel">The popup's model.</typeparam>
public abstract class BasePopupPresenter<TView, TModel> : Behaviour
{
    /// <summary>The popup's view (set in the template).</summary>
    public TView? View;

    /// <summary>The popup's model.</summary>
    public TModel? Model { get; set; }

    /// <summary>Fills <see cref="Model"/>.</summary>
    public abstract void SetModel();

    /// <summary>Subscribes the view and the model.</summary>
    public abstract void Bind();

    /// <summary>Shows the popup by activating its object.</summary>
    public virtual void Open() => gameObject.SetActive(true);

    /// <summary>Destroys the popup's object.</summary>
    public virtual void Close() => Destroy(gameObject);

    /// <summary>Sets the model, then binds. Overrides call the base.</summary>
    protected override void Awake()
    {
        SetModel();
        Bind();
    }
}
