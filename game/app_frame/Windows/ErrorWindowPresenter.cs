using System.Numerics;
using Engine.Objects;
using Engine.Resources;
using R3;
using Velto.View.Window;
using EngineResources = Engine.Resources.Resources;

#pragma warning disable IDE1006 // Scene-data field names as the window templates set them.

namespace Velto.Presenter.Window;

/// <summary>
/// The shared way to tell the player about a failure: a title, a message, OK and optionally Cancel, each
/// with its own action. A screen creates it under its canvas, sets it up and opens it; a click runs the
/// action and closes the window.
/// </summary>
public sealed class ErrorWindowPresenter : BaseWindowPresenter<ErrorWindowPresenter>
{
    /// <summary>The window's template.</summary>
    public const string TemplatePath = "Prefabs/UI/Window/ErrorWindow";

    /// <summary>The side of a large window, in canvas units.</summary>
    public const float LargeSide = 1024f;

    /// <summary>The error window's view, the same object as <see cref="BaseWindowPresenter{T}.baseWindowView"/> (template data).</summary>
    public ErrorWindowView? view;

    // One holder per button, so a new set-up replaces the actions of the earlier one.
    private readonly SerialDisposable _okClick = new();
    private readonly SerialDisposable _cancelClick = new();
    private Vector2 _templateSize;

    /// <summary>The window's sizes.</summary>
    public enum ErrorWindowSize
    {
        /// <summary>The template's size.</summary>
        Normal = 0,

        /// <summary><see cref="LargeSide"/> by <see cref="LargeSide"/> units.</summary>
        Large = 1,
    }

    /// <summary>
    /// Creates a closed error window from its template under <paramref name="parent"/> (the calling
    /// screen's canvas) and returns its presenter.
    /// </summary>
    /// <exception cref="InvalidOperationException">The template is not registered, or holds no error window.</exception>
    public static ErrorWindowPresenter Create(Transform parent)
    {
        ArgumentNullException.ThrowIfNull(parent);
        var template = EngineResources.Load<Template>(TemplatePath)
            ?? throw new InvalidOperationException($"There is no template '{TemplatePath}'.");
        var window = Instantiate(template, parent);
        var presenter = window.GetComponent<ErrorWindowPresenter>();
        if (presenter == null)
        {
            Destroy(window);
            throw new InvalidOperationException($"The template '{TemplatePath}' holds no {nameof(ErrorWindowPresenter)}.");
        }
        return presenter!;
    }

    /// <summary>
    /// Sets the title and the message and shows OK only; each OK click runs <paramref name="onClickOk"/>
    /// (when given), then closes the window. Replaces the actions of an earlier set-up.
    /// </summary>
    public void Setup(string title, string msg, Action? onClickOk)
    {
        SetTexts(title, msg);
        if (IsAlive(view))
        {
            view.SetButtonType(BaseWindowView.ButtonType.SingleOk);
        }
        _okClick.Disposable = SubscribeClicks(IsAlive(view) ? view.YesButtonObservable : null, onClickOk);
        _cancelClick.Disposable = Disposable.Empty;
    }

    /// <summary>
    /// Sets the title and the message and keeps the buttons shown (a new window shows the template's);
    /// each OK click runs <paramref name="onClickOk"/>, each Cancel click <paramref name="onClickCancel"/>
    /// (when given), then closes the window. Replaces the actions of an earlier set-up.
    /// </summary>
    public void Setup(string title, string msg, Action? onClickOk, Action? onClickCancel)
    {
        SetTexts(title, msg);
        _okClick.Disposable = SubscribeClicks(IsAlive(view) ? view.YesButtonObservable : null, onClickOk);
        _cancelClick.Disposable = SubscribeClicks(IsAlive(view) ? view.NoButtonObservable : null, onClickCancel);
    }

    /// <summary><see cref="ErrorWindowSize.Large"/> makes the window 1024 by 1024 units; <see cref="ErrorWindowSize.Normal"/> gives it back the template's size.</summary>
    /// <exception cref="ArgumentOutOfRangeException"><paramref name="size"/> is neither size.</exception>
    public void SetSize(ErrorWindowSize size)
    {
        var rect = (RectTransform)transform;
        rect.sizeDelta = size switch
        {
            ErrorWindowSize.Normal => _templateSize,
            ErrorWindowSize.Large => new Vector2(LargeSide, LargeSide),
            _ => throw new ArgumentOutOfRangeException(nameof(size), size, "Unknown window size."),
        };
    }

    /// <summary>Opens the window.</summary>
    public override void Open() => Animate(open: true);

    /// <summary>Closes the window; it stays in its scene.</summary>
    public override void Close() => Animate(open: false);

    /// <summary>Keeps the template's size for <see cref="ErrorWindowSize.Normal"/>.</summary>
    protected override void Awake() => _templateSize = ((RectTransform)transform).sizeDelta;

    /// <summary>Ends the set-up actions with the window.</summary>
    protected override void OnDestroy()
    {
        _okClick.Dispose();
        _cancelClick.Dispose();
    }

    private void SetTexts(string title, string msg)
    {
        SetTitle(title);
        if (IsAlive(view))
        {
            view.SetMessage(msg);
        }
    }

    private IDisposable SubscribeClicks(Observable<Unit>? clicks, Action? action) =>
        clicks is null
            ? Disposable.Empty
            : clicks.Subscribe(_ =>
            {
                action?.Invoke();
                Close();
            });

    // The engine's == sees a destroyed view as none; the plain ?. after this call then stays safe.
}
