namespace Backend;

/// <summary>Signs in to an account of the account namespace with the key id of the backend's key.</summary>
public sealed record LoginRequest(string NamespaceName, string KeyId, string UserId, string Password)
{
    // Records print every member; a logged record must not print its secret.
    public override string ToString() => $"LoginRequest {{ NamespaceName = {NamespaceName}, UserId = {UserId}, Password = *** }}";
}
