namespace Backend;

/// <summary>A session's access token: the token text, its user and its expiry in Unix milliseconds.</summary>
/// <param name="Expire">Unix milliseconds after which the backend refuses the token; null for none.</param>
public sealed record AccessToken(string Token, string UserId, long? Expire)
{
    // Records print every member; a logged record must not print its secret.
    public override string ToString() => $"AccessToken {{ Token = ***, UserId = {UserId}, Expire = {Expire} }}";
}
