/*
 * Brings the SQLite file to the layout this backend works with. The BackendDatabase constructor
 * calls Upgrade, which reads the highest recorded version, refuses a higher one than it knows, and
 * runs the missing scripts in order. A script's place in the array decides its version: the one at
 * index 0 makes version 1. Each version reached is recorded as a row in schema_version, which is
 * what the next start reads.
 */
namespace Backend.Service.Storage;

/// <summary>
/// The database layout, versioned: each step upgrades one version to the next, so a database made by
/// an older backend is brought forward in place and one made by a newer backend is refused untouched.
/// </summary>
internal static class Schema
{
    /// <summary>
    /// Only append here. A database records how many steps it has been through, so an edited script
    /// would not run again on it, and removing one would lower CurrentVersion and make existing
    /// databases look too new.
    /// </summary>
    private static readonly string[] Steps =
    [
        """
        CREATE TABLE accounts (
            user_id TEXT PRIMARY KEY,
            password_salt BLOB NOT NULL,
            password_hash BLOB NOT NULL,
            hash_iterations INTEGER NOT NULL,
            created_at INTEGER NOT NULL);
        CREATE TABLE sessions (
            token_hash BLOB PRIMARY KEY,
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            expires_at INTEGER NOT NULL);
        CREATE TABLE dictionary_entries (
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            namespace TEXT NOT NULL,
            entry_name TEXT NOT NULL,
            acquired_at INTEGER NOT NULL,
            PRIMARY KEY (user_id, namespace, entry_name));
        CREATE TABLE item_sets (
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            namespace TEXT NOT NULL,
            inventory TEXT NOT NULL,
            item_name TEXT NOT NULL,
            count INTEGER NOT NULL CHECK (count > 0),
            PRIMARY KEY (user_id, namespace, inventory, item_name));
        CREATE TABLE staminas (
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            namespace TEXT NOT NULL,
            stamina_name TEXT NOT NULL,
            value INTEGER NOT NULL,
            last_recovered_at INTEGER NOT NULL,
            PRIMARY KEY (user_id, namespace, stamina_name));
        CREATE TABLE quest_progress (
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            namespace TEXT NOT NULL,
            quest_name TEXT NOT NULL,
            transaction_id TEXT NOT NULL,
            PRIMARY KEY (user_id, namespace));
        CREATE TABLE used_stamp_sheets (
            sheet_id TEXT PRIMARY KEY,
            user_id TEXT NOT NULL,
            used_at INTEGER NOT NULL);
        CREATE TABLE jobs (
            job_id INTEGER PRIMARY KEY AUTOINCREMENT,
            user_id TEXT NOT NULL REFERENCES accounts(user_id),
            action TEXT NOT NULL,
            attempts INTEGER NOT NULL DEFAULT 0,
            created_at INTEGER NOT NULL);
        CREATE TABLE dead_jobs (
            job_id INTEGER PRIMARY KEY,
            user_id TEXT NOT NULL,
            action TEXT NOT NULL,
            attempts INTEGER NOT NULL,
            last_error TEXT NOT NULL,
            dead_at INTEGER NOT NULL);
        CREATE INDEX jobs_by_user ON jobs (user_id, job_id);
        """,
    ];

    /// <summary>The version this backend writes.</summary>
    public static int CurrentVersion => Steps.Length;

    public static void Upgrade(BackendDatabase database)
    {
        var version = database.Run(unit =>
        {
            unit.Execute("CREATE TABLE IF NOT EXISTS schema_version (version INTEGER NOT NULL)");
            // MAX over an empty table gives one NULL row, which Scalar returns as null for long?.
            return unit.Scalar<long?>("SELECT MAX(version) FROM schema_version") ?? 0;
        });
        if (version > CurrentVersion)
        {
            throw new InvalidOperationException(
                $"the backend database has schema version {version}, newer than this backend's {CurrentVersion}");
        }
        for (var next = (int)version + 1; next <= CurrentVersion; next++)
        {
            var step = next;
            // The script and its version row commit together. If either fails, both roll back and
            // the next start retries this step, while steps finished earlier stay in place.
            database.Run(unit =>
            {
                unit.Execute(Steps[step - 1]);
                unit.Execute("INSERT INTO schema_version (version) VALUES ($v)", ("$v", step));
                // Run has to return something; this value is ignored.
                return 0;
            });
        }
    }
}
