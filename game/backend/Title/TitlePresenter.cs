using Engine.Device;
using Engine.Injection;
using Engine.Objects;
using Engine.Tasks;
using Microsoft.Extensions.Logging;
using R3;
using Velto.Presenter.Window;
using Velto.View;

#pragma warning disable IDE1006 // Scene-data field names as the title scene's builder sets them.

namespace Velto.Presenter;

/// <summary>
/// The title screen: blinks its prompt until touched, then signs the player in and prepares the game
/// (<see cref="TryLogInProcess"/>), and changes to the home screen. One sign-in runs at a time; a failed
/// step shows the error window, whose OK signs in again from the start.
/// </summary>
public sealed partial class TitlePresenter : BasePresenter
{
    /// <summary>The title's look (scene data).</summary>
    public TitleView? _titleView;

    /// <summary>The title's settings window (scene data).</summary>
    public TitleSettingsWindowPresenter? _titleSettingsWindowPresenter;

    [Inject]
    private ILogger<TitlePresenter> _logger = null!;

    private bool _isBusy;
    private ErrorWindowPresenter? _errorWindowPresenter;
    private CancellationTokenSource? _cts;

    /// <summary>True from the start of a sign-in until it succeeds or the player answers its error window.</summary>
    public bool IsBusy => _isBusy;

    private TitleView View => IsAlive(_titleView) ? _titleView : throw new InvalidOperationException("The title scene sets the title's view.");

    /// <inheritdoc />
    public override void BeforeBindAction()
    {
        base.BeforeBindAction();
        View.StartFadeInOut();
    }

    /// <inheritdoc />
    public override void Bind()
    {
        base.Bind();
        View.OnScreenTouchObservable
            .Where(_ => !_isBusy)
            .Subscribe(_ => TryLogInProcess().Forget())
            .AddTo(this);
        // A sign-in cannot finish offline: end it where its step next looks at the token.
        Observable.EveryUpdate()
            .Where(_ => Application.internetReachability == NetworkReachability.NotReachable)
            .Subscribe(_ => CancelRunningSignIn())
            .AddTo(this);
        // Settings stay reachable at any time, a running sign-in included.
        View.OnSettingsButtonClickObservable
            .Subscribe(_ =>
            {
                if (IsAlive(_titleSettingsWindowPresenter))
                {
                    _titleSettingsWindowPresenter.Open();
                }
            })
            .AddTo(this);
    }

    /// <summary>
    /// Shows the error window of a failed step: the prompt blinks again and the character goes. OK signs
    /// in again from the start, Cancel returns to waiting for a touch; each press runs once, and only the
    /// actions of the failure on show.
    /// </summary>
    public void OnErrorHandle(string msg, string title)
    {
        View.StartFadeInOut();
        View.StopVeltoAnimation();
        if (!IsAlive(_errorWindowPresenter))
        {
            _errorWindowPresenter = ErrorWindowPresenter.Create(View.RootCanvasTr);
        }
        _errorWindowPresenter.Setup(
            title,
            msg,
            () =>
            {
                _isBusy = false;
                TryLogInProcess().Forget();
            },
            () => _isBusy = false);
        _errorWindowPresenter.Open();
    }

    private void CancelRunningSignIn()
    {
        if (_cts is { IsCancellationRequested: false } running)
        {
            running.Cancel();
        }
    }
}
