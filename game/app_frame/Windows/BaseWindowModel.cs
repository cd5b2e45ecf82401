using R3;
using StillRivers.Model;
using Velto.View.Window;

namespace Velto.Model.Window;

/// <summary>A window's state: its title (none at first) and its button set (OK only at first).</summary>
/// <typeparam name="T">The concrete model class.</typeparam>
public abstract class BaseWindowModel<T> : BaseModel<T>
    where T : BaseWindowModel<T>
{
    private readonly ReactiveProperty<string?> _title = new(null);
    private readonly ReactiveProperty<BaseWindowView.ButtonType> _type = new(BaseWindowView.ButtonType.SingleOk);

    /// <summary>The title as a read-only view (current value first); only the model sets it.</summary>
    public ReadOnlyReactiveProperty<string?> Title => _title;

    /// <summary>The button set as a read-only view (current value first); only the model sets it.</summary>
    public ReadOnlyReactiveProperty<BaseWindowView.ButtonType> Type => _type;

    /// <summary>Sets the title; subscribers receive it.</summary>
    public void SetTitle(string title) => _title.Value = title;

    /// <summary>Sets the button set; subscribers receive it.</summary>
    public void SetButtonType(BaseWindowView.ButtonType buttonType) => _type.Value = buttonType;
}
