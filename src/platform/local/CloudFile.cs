using Microsoft.Data.Sqlite;

namespace Tithe.Platform.Local;

/// <summary>The SQLite file that stands for the cloud. Several running games may share it.</summary>
sealed class CloudFile(string path) : IDisposable
{
    const string Schema = """
        CREATE TABLE IF NOT EXISTS nodes (name TEXT PRIMARY KEY, json TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS identities (
            provider TEXT NOT NULL,
            subject TEXT NOT NULL,
            account TEXT NOT NULL REFERENCES accounts ON DELETE CASCADE,
            password_hash TEXT NOT NULL,
            PRIMARY KEY (provider, subject),
            UNIQUE (provider, account));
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
        if (connection != null)
            return connection;

        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, ForeignKeys = true, DefaultTimeout = BusySeconds };
        var opened = new SqliteConnection(address.ToString());
        try
        {
            opened.Open();
            using var command = opened.CreateCommand();
            command.CommandText = $"BEGIN IMMEDIATE; {Schema} COMMIT;";
            command.ExecuteNonQuery();
            return connection = opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }
}
