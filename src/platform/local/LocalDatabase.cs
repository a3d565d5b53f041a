/*
 * Serves a tree of JSON from the cloud file: the first key of a path names a row of the nodes
 * table, and the other keys lead down inside its JSON. Reads go through Load and Descend; writes
 * go through Change, which loads, grafts and stores a row in one transaction. Writes do not notify
 * listeners: each pass started by Poll compares the file with what they last saw, so changes by
 * other games that share it arrive the same way.
 */
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Tithe.Platform.Local;

/// <summary>Keeps each child of the root as one JSON text.</summary>
sealed class LocalDatabase(CloudFile file, TimeProvider clock, Switchboard calls) : IDatabase
{
    readonly List<Listener> listeners = [];
    Task polling = Task.CompletedTask;

    public Task Connect() => calls.Run("database.connect", file.Connect);

    public Task<DataSnapshot> Get(IReadOnlyList<string> path) => calls.Run(Name("get", path), () => new DataSnapshot(Read(path)));

    public Task Set(IReadOnlyList<string> path, string json) =>
        calls.Run(Name("set", path), () => Change(path, _ => Transaction.Commit(JsonNode.Parse(json))));

    public Task SetServerTimestamp(IReadOnlyList<string> path) =>
        calls.Run(Name("set", path), () => Change(path, _ => Transaction.Commit(clock.GetUtcNow().ToUnixTimeMilliseconds())));

    public Task<bool> RunTransaction(IReadOnlyList<string> path, Func<JsonNode?, Transaction> change) =>
        calls.Run(Name("transaction", path), () => Change(path, change));

    public IDisposable Listen(IReadOnlyList<string> path, Action<DataSnapshot> changed)
    {
        var listener = new Listener(this, path, changed);
        lock (listeners)
            listeners.Add(listener);
        // Brings the first value without waiting for the host's next poll.
        Poll();
        return listener;
    }

    public void Poll()
    {
        // Passes do not pile up: while one is waiting or running, a poll does nothing.
        if (polling.IsCompleted)
            polling = calls.Post(NotifyListeners);
    }

    public void Dispose()
    {
        lock (listeners)
            listeners.Clear();
        file.Dispose();
    }

    static string Name(string verb, IReadOnlyList<string> path) => $"database.{verb} {string.Join('/', path)}";

    void NotifyListeners()
    {
        Listener[] current;
        // Callbacks run over a copy and outside the lock, so they may add or remove listeners.
        lock (listeners)
            current = [.. listeners];
        foreach (var listener in current)
            listener.Check();
    }

    JsonNode? Read(IReadOnlyList<string> path) => Descend(Load(path[0]), path);

    bool Change(IReadOnlyList<string> path, Func<JsonNode?, Transaction> change) => file.Atomically(() =>
    {
        var tree = Load(path[0]);
        // The callback gets a copy, so editing it changes nothing in the tree; only the returned
        // outcome counts.
        var outcome = change(Descend(tree, path)?.DeepClone());
        // The value is cloned because a JsonNode that already has a parent cannot be put under
        // another.
        if (outcome.Commits)
            Store(path[0], Graft(tree, [.. path.Skip(1)], outcome.Value?.DeepClone()));
        return outcome.Commits;
    });

    JsonNode? Load(string name) => file.Query("SELECT json FROM nodes WHERE name = $0", name) is [var json] ? JsonNode.Parse(json) : null;

    void Store(string name, JsonNode? tree)
    {
        if (tree == null)
            file.Execute("DELETE FROM nodes WHERE name = $0", name);
        else
            file.Execute("REPLACE INTO nodes VALUES ($0, $1)", name, tree.ToJsonString());
    }

    /// <summary>
    /// A missing key, or a plain value in the middle of the path, gives null and no exception.
    /// </summary>
    static JsonNode? Descend(JsonNode? tree, IReadOnlyList<string> path) => path.Skip(1).Aggregate(tree, (node, key) => (node as JsonObject)?[key]);

    /// <summary>Puts the value at the path, making the branches that lead there and pruning those left empty.</summary>
    static JsonNode? Graft(JsonNode? tree, ReadOnlySpan<string> path, JsonNode? value)
    {
        if (path.IsEmpty)
            return value;

        var branch = tree as JsonObject ?? [];
        var child = branch[path[0]];
        // Detached first, because Graft may hand back this same node, and a node that still has a
        // parent cannot be assigned.
        branch.Remove(path[0]);
        if (Graft(child, path[1..], value) is { } grafted)
            branch[path[0]] = grafted;
        // Setting a/b to null when row a holds {"b":1} empties this branch; the null returned here
        // then makes Store delete the row.
        return branch.Count > 0 ? branch : null;
    }

    sealed class Listener(LocalDatabase database, IReadOnlyList<string> path, Action<DataSnapshot> changed) : IDisposable
    {
        string? lastSeen;

        public void Check()
        {
            try
            {
                var snapshot = new DataSnapshot(database.Read(path));
                if (snapshot.RawJson == lastSeen)
                    return;
                // Remembered before the call, so a callback that throws is not given the same
                // value again at the next poll.
                lastSeen = snapshot.RawJson;
                changed(snapshot);
            }
            catch (SqliteException)
            {
                // The file is busy or out of reach; the next poll looks again.
            }
        }

        public void Dispose()
        {
            lock (database.listeners)
                database.listeners.Remove(this);
        }
    }
}
