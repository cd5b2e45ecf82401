using System.Globalization;
using Common;
using Velto.Presenter;

namespace Velto.Sandbox;

/// <summary>
/// The text that <see cref="ExpiryLabel"/> computes for the debug label; the scene component part lives
/// in SessionObserver.Component.cs.
/// </summary>
public sealed partial class SessionObserver
{
    private UserAccountPresenter? _account;

    /// <summary>Takes the sign-in whose session it shows; without it the run's sign-in is read.</summary>
    public void Construct(UserAccountPresenter account) =>
        _account = IsAlive(account) ? account : throw new ArgumentNullException(nameof(account));

    /// <summary>
    /// The label for this frame: "Expire at " and the expiry's local date-time, or none (leave the text
    /// as it is) while there is no session or its token has no expiry.
    /// </summary>
    public string? ExpiryLabel()
    {
        var account = IsAlive(_account) ? _account : UserAccountPresenter.Instance;
        return IsAlive(account) && account.Session?.AccessToken.Expire is not null
            // The session's expiry in the device's zone; the invariant culture keeps "/" and ":" as written.
            ? string.Format(CultureInfo.InvariantCulture, "Expire at {0:yyyy/MM/dd hh:mm:ss}", TimeUtility.GetCurrentServerTime())
            : null;
    }
}
