using Engine.Objects;
using R3;
using Velto.View.Window;

#pragma warning disable IDE1006 // Scene-data field names as the window templates set them.

namespace Velto.Presenter.Window;

/// <summary>
/// The presenter every modal window shares: OK clicks go to <see cref="OnYesClick"/> and Cancel clicks to
/// <see cref="OnNoClick"/>, which close the window unless a window does more.
/// </summary>
/// <typeparam name="T">The concrete presenter class.</typeparam>
public abstract class BaseWindowPresenter<T> : BasePresenter
    where T : BaseWindowPresenter<T>
{
    /// <summary>The window's view (template data).</summary>
    public BaseWindowView? baseWindowView;

    /// <summary>Runs the base binding, then ties both buttons to their handlers for the presenter's life.</summary>
    public override void Bind()
    {
        base.Bind();
        if (!IsAlive(baseWindowView))
        {
            return;
        }
        baseWindowView.YesButtonObservable.Subscribe(_ => OnYesClick()).AddTo(this);
        baseWindowView.NoButtonObservable.Subscribe(_ => OnNoClick()).AddTo(this);
    }

    /// <summary>Sets the window's title.</summary>
    public void SetTitle(string title)
    {
        if (IsAlive(baseWindowView))
        {
            baseWindowView.SetTitle(title);
        }
    }

    /// <summary>Opens the window.</summary>
    public abstract void Open();

    /// <summary>Closes the window; it stays in its scene.</summary>
    public abstract void Close();

    /// <summary>Plays the view's open or close animation; nothing when the window has no view.</summary>
    protected void Animate(bool open)
    {
        if (!IsAlive(baseWindowView))
        {
            return;
        }
        if (open)
        {
            baseWindowView.Open();
        }
        else
        {
            baseWindowView.Close();
        }
    }

    /// <summary>A click on OK; closes the window.</summary>
    public virtual void OnYesClick() => Close();

    /// <summary>A click on Cancel; closes the window.</summary>
    public virtual void OnNoClick() => Close();
}
