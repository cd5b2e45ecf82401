using System.Globalization;
using Common;
using Velto.Presenter;

namespace Velto.Sandbox;

/// <summary>
/// A debug label that shows when the access token expires. The scene component part (its text widget
/// <c>expireText</c>, surviving scene unloads, calling <see cref="Update"/> each frame) joins with the
/// engine; until then <see cref="Update"/> returns the text the widget should show.
/// </summary>
public sealed partial class SessionObserver
{
    private UserAccountPresenter _account = null!;

    /// <summary>Takes the sign-in whose session it shows.</summary>
    public void Construct(UserAccountPresenter account) =>
        _account = account ?? throw new ArgumentNullException(nameof(account));

    /// <summary>
    /// The label for this frame: "Expire at " and the expiry's local date-time, or none (leave the text
    /// as it is) while there is no session or its token has no expiry.
    /// </summary>
    public string? Update() => _account.Session?.AccessToken.Expire is null
        ? null
        // The session's expiry in the device's zone; the invariant culture keeps "/" and ":" as written.
        : string.Format(CultureInfo.InvariantCulture, "Expire at {0:yyyy/MM/dd hh:mm:ss}", TimeUtility.GetCurrentServerTime());
}
