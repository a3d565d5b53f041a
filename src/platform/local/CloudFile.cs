using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Tithe.Platform.Local;

/// <summary>The SQLite file that stands for the cloud. Several running games may share it.</summary>
/// <param name="isOwn">Only the folder's own file is ever replaced: another address may name a file that is no database at all.</param>
sealed class CloudFile(string path, bool isOwn) : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS nodes (name TEXT PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS deleted_accounts (id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT NOT NULL,
            subject TEXT NOT NULL,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            password_hash TEXT NOT NULL,
            PRIMARY KEY (provider, subject),
            UNIQUE (provider, account));
        """;

    /// <summary>Fails on a garbled table, and moves a garbled node out of the way of the next write.</summary>
    const string Inspection = """
        SELECT provider, subject, account, password_hash, accounts.id, deleted_accounts.id FROM identities, accounts, deleted_accounts LIMIT 0;
        UPDATE OR REPLACE nodes SET name = name || '.damaged' WHERE NOT json_valid(json) AND name NOT LIKE '%.damaged';
        """;

    const int BusySeconds = 5;

    readonly Lock gate = new();
    SqliteConnection? connection;
    bool disposed;

    /// <summary>Runs all of the work or none of it, with every other writer held off.</summary>
    public T Atomically<T>(Func<T> work)
    {
        lock (gate)
        {
            using var transaction = Open().BeginTransaction();
            T result = work();
            transaction.Commit();
            return result;
        }
    }

    /// <summary>Runs a statement, whose parameters are $0, $1 and so on, and returns the first column of its rows.</summary>
    public List<string> Query(string sql, params string[] arguments)
    {
        lock (gate)
        {
            using var command = Open().CreateCommand();
            command.CommandText = sql;
            foreach (var (index, argument) in arguments.Index())
                command.Parameters.AddWithValue($"${index}", argument);

            using var reader = command.ExecuteReader();
            List<string> column = [];
            while (reader.Read())
                column.Add(reader.GetString(0));
            return column;
        }
    }

    public void Execute(string sql, params string[] arguments) => Query(sql, arguments);

    public void Connect() => Atomically(() => true);

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            connection?.Dispose();
        }
    }

    SqliteConnection Open()
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        try
        {
            return connection ??= OpenInspected();
        }
        catch (SqliteException failure) when (isOwn && failure.SqliteErrorCode is raw.SQLITE_ERROR or raw.SQLITE_CORRUPT or raw.SQLITE_NOTADB)
        {
            File.Move(path, Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(aside => !Path.Exists(aside)));
            return connection = OpenInspected();
        }
    }

    SqliteConnection OpenInspected()
    {
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = BusySeconds };
        var opened = new SqliteConnection(address.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = "PRAGMA integrity_check(1)";
            if (command.ExecuteScalar() is string verdict and not "ok")
                throw new SqliteException(verdict, raw.SQLITE_CORRUPT);

            command.CommandText = $"BEGIN IMMEDIATE; {Schema} {Inspection} COMMIT;";
            command.ExecuteNonQuery();
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
