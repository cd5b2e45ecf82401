namespace Backend;

/// <summary>A new account's credentials. The password is shown here once and stored only as a salted hash.</summary>
public sealed record CreateAccountReply(string UserId, string Password)
{
    // Records print every member; a logged record must not print its secret.
    public override string ToString() => $"CreateAccountReply {{ UserId = {UserId}, Password = *** }}";
}
