using Backend;

namespace Velto.Presenter;

// The stamina the game itself grants (a watched video, the debug option): always the signed-in player's own.
public sealed partial class GS2ConnectPresenter
{
    /// <summary>
    /// Recovers <paramref name="value"/> of the signed-in player's stamina after the access token is checked
    /// (and renewed when it has expired). Refused at once without a session. None when granted, else why not.
    /// </summary>
    public async Task<string?> RecoverOwnStamina(int value, CancellationToken ct)
    {
        if (_account.Session is null || !await _account.CheckAccessTokenExpired(ct) || _account.Session is not { } session)
        {
            return "the player is not signed in";
        }
        var error = await CallAsync((client, latest) => client.RecoverStaminaByUserIdAsync(
            latest,
            new RecoverStaminaByUserIdRequest("stamina", "main_stamina", session.AccessToken.UserId, value),
            ct));
        return error?.Message;
    }
}
