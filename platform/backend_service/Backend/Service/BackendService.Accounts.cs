/*
 * Creates player accounts and signs them in. CreateAccount makes a user id and password, stores
 * the password as salt and hash, and fills the new account with the starter grant in the same
 * transaction. Login checks the password against that row and stores a session under the token's
 * hash. The clear password and token leave only in the replies, so neither can be read back from
 * the tables later.
 */
using Backend.Service.Security;
using Backend.Service.Storage;

namespace Backend;

public sealed partial class BackendService
{
    internal void InitializeProfile(ClientCredential credential) => CheckClient(credential);

    internal CreateAccountReply CreateAccount(ClientCredential credential, CreateAccountRequest request)
    {
        CheckClient(credential);
        RequireNamespace(request.NamespaceName, BackendNames.AccountNamespace, "account");
        var userId = Secrets.NewUserId();
        var password = Secrets.NewSecretText();
        var (salt, hash) = Secrets.HashPassword(password);
        // The account row and its starter items commit together; if a grant is refused, the
        // account is not created either.
        _database.Run(unit =>
        {
            // The iteration count is stored with the hash because Login verifies with the row's
            // own number, so changing Secrets.HashIterations leaves existing accounts able to sign
            // in.
            unit.Execute(
                "INSERT INTO accounts (user_id, password_salt, password_hash, hash_iterations, created_at) VALUES ($u, $s, $h, $i, $now)",
                ("$u", userId), ("$s", salt), ("$h", hash), ("$i", Secrets.HashIterations), ("$now", Now));
            foreach (var grant in Content.StarterGrant)
            {
                AddItem(unit, userId, grant.Item, grant.Count);
            }
            return 0;
        });
        return new CreateAccountReply(userId, password);
    }

    internal GameSession Login(ClientCredential credential, LoginRequest request)
    {
        CheckClient(credential);
        RequireNamespace(request.NamespaceName, BackendNames.AccountNamespace, "account");
        CheckKeyId(request.KeyId);
        var token = Secrets.NewSecretText();
        var expire = Now + (long)Settings.TokenLifetime.TotalMilliseconds;
        var userId = _database.Run(unit =>
        {
            // With no matching row, SingleOrDefault gives a default tuple whose Salt is null,
            // which is what the next check tests for an unknown user.
            var account = unit.Query(
                "SELECT password_salt, password_hash, hash_iterations FROM accounts WHERE user_id = $u",
                r => (Salt: (byte[])r[0], Hash: (byte[])r[1], Iterations: r.GetInt32(2)),
                ("$u", request.UserId ?? "")).SingleOrDefault();
            // One message for an unknown user and a wrong password: the caller learns nothing about which.
            if (account.Salt is null || !Secrets.PasswordMatches(request.Password ?? "", account.Salt, account.Hash, account.Iterations))
            {
                throw new UnauthorizedException("the user id or password is wrong");
            }
            // Each successful login also clears expired sessions, whoever owns them; one that
            // expires exactly now is kept by the strict comparison.
            unit.Execute("DELETE FROM sessions WHERE expires_at < $now", ("$now", Now));
            unit.Execute(
                "INSERT INTO sessions (token_hash, user_id, expires_at) VALUES ($h, $u, $e)",
                ("$h", Secrets.TokenHash(token)), ("$u", request.UserId), ("$e", expire));
            return request.UserId!;
        });
        return new GameSession(new AccessToken(token, userId, expire));
    }

    private static bool AccountExists(Unit unit, string userId) =>
        unit.Scalar<long>("SELECT COUNT(*) FROM accounts WHERE user_id = $u", ("$u", userId)) > 0;
}
