using System.Security.Cryptography;
using System.Text;
using Backend.Service.Security;
using Backend.Service.Sheets;
using Backend.Service.Storage;

namespace Backend;

/// <summary>
/// The local game backend: accounts, sessions and the player's holdings in one SQLite database in the
/// backend's own folder. Every operation is one transaction and is checked here, whoever calls it; the
/// game reaches it through <see cref="BackendClient"/>, developers through <see cref="BackendAdmin"/>.
/// </summary>
public sealed partial class BackendService : IDisposable
{
    /// <summary>The database file inside the backend's folder.</summary>
    public const string DatabaseFileName = "backend.db";

    private const string SheetKeyFileName = "stamp-sheet.key";
    private const int SheetKeyBytes = 32;
    private static readonly TimeSpan SheetLifetime = TimeSpan.FromMinutes(10);
    private const int MaxNameLength = 128;

    private readonly BackendDatabase _database;
    private readonly StampSheetSigner _signer;
    private readonly ClientCredential? _client;
    private readonly string _keyId;

    private BackendService(string folder, BackendContent content, ClientCredential? client, string keyId, BackendSettings settings)
    {
        (_signer, _database) = OpenStore(Path.GetFullPath(folder));
        Content = content;
        Settings = settings;
        _client = client;
        _keyId = keyId;
    }

    /// <summary>
    /// Opens the folder's stamp-sheet key and database, made owner-only before their first byte (the
    /// database's journal files take its permissions). A damaged file stops the open with a
    /// <see cref="BackendStoreException"/> that names it; nothing is replaced or removed.
    /// </summary>
    private static (StampSheetSigner Signer, BackendDatabase Database) OpenStore(string folder)
    {
        try
        {
            OwnerOnlyFiles.EnsureFolder(folder);
        }
        catch (IOException e) when (File.Exists(folder))
        {
            throw new BackendStoreException(folder, "it is a file, not a folder", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BackendStoreException(folder, "the folder cannot be made or opened (" + e.Message + ")", e);
        }
        StampSheetSigner signer;
        try
        {
            signer = new StampSheetSigner(OwnerOnlyFiles.ReadOrCreateSecret(Path.Combine(folder, SheetKeyFileName), SheetKeyBytes));
        }
        catch (InvalidDataException e)
        {
            throw new BackendStoreException(folder, e.Message + " (it must hold " + SheetKeyBytes + " bytes)", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BackendStoreException(folder, SheetKeyFileName + " cannot be read or made (" + e.Message + ")", e);
        }
        var databasePath = Path.Combine(folder, DatabaseFileName);
        try
        {
            OwnerOnlyFiles.CreateEmptyIfMissing(databasePath);
            var database = new BackendDatabase(databasePath);
            OwnerOnlyFiles.Restrict(databasePath);
            return (signer, database);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e) when (e.SqliteErrorCode is 26 or 11) // not a database, malformed
        {
            throw new BackendStoreException(folder, DatabaseFileName + " is not a database or is damaged", e);
        }
        catch (Microsoft.Data.Sqlite.SqliteException e)
        {
            throw new BackendStoreException(folder, DatabaseFileName + " cannot be opened (" + e.Message + ")", e);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new BackendStoreException(folder, DatabaseFileName + " cannot be opened (" + e.Message + ")", e);
        }
    }

    /// <summary>
    /// Opens (or on first start creates) the backend in <paramref name="folder"/>: the database, brought
    /// up to this version's schema, and the stamp-sheet key.
    /// </summary>
    /// <param name="folder">The backend's own folder, outside the game's data folder.</param>
    /// <param name="content">What the backend rewards and sells.</param>
    /// <param name="client">The only client id and secret accepted; null refuses every client call.</param>
    /// <param name="keyId">The name of the backend's key that logins and stamp-sheet runs must give.</param>
    /// <param name="settings">Token lifetime, page size and clock (and the client's latency and faults).</param>
    /// <exception cref="BackendStoreException">The folder or one of its files cannot be opened.</exception>
    public static BackendService Open(string folder, BackendContent content, ClientCredential? client, string keyId, BackendSettings? settings = null) =>
        new(folder, content, client, keyId, settings ?? new BackendSettings());

    /// <summary>What the backend rewards and sells.</summary>
    public BackendContent Content { get; }

    /// <summary>The settings the service and its clients read.</summary>
    public BackendSettings Settings { get; }

    /// <summary>Called at each step of a stamp-sheet run or a job; a test throws here to break a step.</summary>
    internal Action<string>? StepProbe { get; set; }

    internal long Now => Settings.Clock.GetUtcNow().ToUnixTimeMilliseconds();

    internal BackendDatabase Database => _database;

    public void Dispose() => _database.Dispose();

    private void Probe(string step) => StepProbe?.Invoke(step);

    private void CheckClient(ClientCredential credential)
    {
        if (_client is null
            || !FixedTimeEquals(credential.ClientId, _client.ClientId)
            || !FixedTimeEquals(credential.ClientSecret, _client.ClientSecret))
        {
            throw new UnauthorizedException("the client id or client secret is wrong");
        }
    }

    private void CheckKeyId(string keyId)
    {
        if (!FixedTimeEquals(keyId, _keyId))
        {
            throw new BadRequestException("the key id names no key of this backend");
        }
    }

    private static bool FixedTimeEquals(string a, string b) =>
        CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(a), Encoding.UTF8.GetBytes(b));

    /// <summary>The user of a valid token; an unknown or expired token is refused.</summary>
    private string Authenticate(Unit unit, string token)
    {
        var userId = unit.Scalar<string>(
            "SELECT user_id FROM sessions WHERE token_hash = $h AND expires_at >= $now",
            ("$h", Secrets.TokenHash(token ?? "")), ("$now", Now));
        return userId ?? throw new UnauthorizedException("the access token is unknown or has expired");
    }

    private static void RequireNamespace(string given, string expected, string what)
    {
        if (given != expected)
        {
            throw new NotFoundException($"there is no {what} namespace '{Shorten(given)}'");
        }
    }

    /// <summary>Names come from the client: bounded, printable, used only as SQL parameters.</summary>
    private static string RequireName(string? name, string what)
    {
        if (string.IsNullOrEmpty(name) || name.Length > MaxNameLength || name.Any(char.IsControl))
        {
            throw new BadRequestException($"the {what} is empty, too long or holds control characters");
        }
        return name;
    }

    // Error messages may quote a name the client sent; cut it so a long input cannot flood a log.
    private static string Shorten(string? text) =>
        text is null ? "" : text.Length <= 40 ? text : text[..40] + "…";

    private string SignSheet(string userId, IReadOnlyList<SheetAction> consumes, IReadOnlyList<SheetAction> acquires, bool queueAcquires) =>
        _signer.Sign(new StampSheet
        {
            Id = Secrets.NewId(),
            UserId = userId,
            KeyId = _keyId,
            ExpiresAt = Now + (long)SheetLifetime.TotalMilliseconds,
            Consumes = consumes,
            Acquires = acquires,
            QueueAcquires = queueAcquires,
        });
}
