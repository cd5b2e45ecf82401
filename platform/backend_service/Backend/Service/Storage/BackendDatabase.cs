using Microsoft.Data.Sqlite;

namespace Backend.Service.Storage;

/// <summary>
/// The backend's SQLite file. One connection, one operation at a time: every operation runs in its
/// own transaction under a lock, so overlapping callers (two job-queue drains, a CLI grant during play)
/// see each other's changes whole or not at all.
/// </summary>
internal sealed class BackendDatabase : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly Lock _gate = new();

    public BackendDatabase(string path)
    {
        var builder = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // The file must close with the service, so a reopen (or a test's clean-up) sees it released.
            Pooling = false,
            DefaultTimeout = 5,
        };
        _connection = new SqliteConnection(builder.ToString());
        try
        {
            _connection.Open();
            foreach (var pragma in new[] { "PRAGMA foreign_keys = ON", "PRAGMA journal_mode = WAL", "PRAGMA synchronous = NORMAL" })
            {
                using var command = _connection.CreateCommand();
                command.CommandText = pragma;
                command.ExecuteNonQuery();
            }
            Schema.Upgrade(this);
        }
        catch
        {
            // A file that is no database must not stay held open by a half-made service.
            _connection.Dispose();
            throw;
        }
    }

    /// <summary>Runs <paramref name="work"/> in one transaction; any exception rolls everything back.</summary>
    public T Run<T>(Func<Unit, T> work)
    {
        lock (_gate)
        {
            using var transaction = _connection.BeginTransaction();
            var result = work(new Unit(_connection, transaction));
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _connection.Dispose();
        }
    }
}
