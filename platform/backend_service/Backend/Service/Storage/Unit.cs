/*
 * Gives the callback of BackendDatabase.Run its access to the database. Each public method builds
 * its statement through Command, which ties it to the open transaction. Run commits after the
 * callback returns, so a unit must not be kept for later use.
 */
using Microsoft.Data.Sqlite;

namespace Backend.Service.Storage;

/// <summary>
/// One transaction of one operation. Every statement goes through here with named parameters, so no
/// outside text is ever part of the SQL.
/// </summary>
internal sealed class Unit
{
    private readonly SqliteConnection _connection;
    private readonly SqliteTransaction _transaction;

    public Unit(SqliteConnection connection, SqliteTransaction transaction)
    {
        _connection = connection;
        _transaction = transaction;
    }

    public int Execute(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        return command.ExecuteNonQuery();
    }

    /// <summary>
    /// No row and a NULL value both give default: null for long?, but 0 for long, so ask for a
    /// nullable type to tell them apart. ChangeType cannot convert to a nullable type, hence the
    /// unwrapping to long first.
    /// </summary>
    public T? Scalar<T>(string sql, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        var value = command.ExecuteScalar();
        return value is null or DBNull ? default : (T)Convert.ChangeType(value, Nullable.GetUnderlyingType(typeof(T)) ?? typeof(T), System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Calls read once per row while the reader is open, so read must take its values out at once.
    /// </summary>
    public List<T> Query<T>(string sql, Func<SqliteDataReader, T> read, params (string Name, object? Value)[] args)
    {
        using var command = Command(sql, args);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
        {
            rows.Add(read(reader));
        }
        return rows;
    }

    private SqliteCommand Command(string sql, (string Name, object? Value)[] args)
    {
        var command = _connection.CreateCommand();
        command.Transaction = _transaction;
        command.CommandText = sql;
        foreach (var (name, value) in args)
        {
            // SQL NULL has to be passed as DBNull; a parameter with a plain null value is refused
            // on execution.
            command.Parameters.AddWithValue(name, value ?? DBNull.Value);
        }
        return command;
    }
}
