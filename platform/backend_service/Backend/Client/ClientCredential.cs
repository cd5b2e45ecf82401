namespace Backend;

/// <summary>The game's client id and secret, from its settings; the backend refuses any other pair.</summary>
public sealed record ClientCredential(string ClientId, string ClientSecret)
{
    // Records print every member; a logged record must not print its secret.
    public override string ToString() => $"ClientCredential {{ ClientId = {ClientId}, ClientSecret = *** }}";
}
