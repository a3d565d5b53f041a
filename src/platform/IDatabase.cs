using System.Text.Json.Nodes;

namespace Tithe.Platform;

/// <summary>The cloud: one JSON tree, addressed by paths. <see cref="DatabaseReference"/> is the convenient way in.</summary>
public interface IDatabase : IDisposable
{
    Task Connect();

    Task<DataSnapshot> Get(IReadOnlyList<string> path);

    /// <summary>Replaces the node; JSON's null removes it.</summary>
    Task Set(IReadOnlyList<string> path, string json);

    /// <summary>Writes the server's clock, in milliseconds since 1970.</summary>
    Task SetServerTimestamp(IReadOnlyList<string> path);

    /// <summary>Changes a node with no other writer in between, and answers whether the change was committed.</summary>
    Task<bool> RunTransaction(IReadOnlyList<string> path, Func<JsonNode?, Transaction> change);

    /// <summary>Reports the node's value soon, and again whenever it changes, until disposed. Failed reads are not reported.</summary>
    IDisposable Listen(IReadOnlyList<string> path, Action<DataSnapshot> changed);

    void Poll();
}

/// <summary>What a transaction decided.</summary>
public readonly record struct Transaction(bool Commits, JsonNode? Value)
{
    public static Transaction Abort => default;

    public static Transaction Commit(JsonNode? value) => new(true, value);
}
