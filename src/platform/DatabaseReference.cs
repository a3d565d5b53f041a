/*
 * Binds a path to a database and passes each operation on with it. Nothing is read or written
 * until one is called.
 */
using System.Text.Json.Nodes;

namespace Tithe.Platform;

/// <summary>A place in the database: <c>root.Child("users").Child(userId).Get()</c>.</summary>
public sealed class DatabaseReference(IDatabase database, params string[] path)
{
    public DatabaseReference Child(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        // Copies the path, so this reference stays as it was and can be branched again.
        return new(database, [.. path, key]);
    }

    public Task<DataSnapshot> Get() => database.Get(path);

    /// <summary>
    /// A null value is sent as JSON's null, which removes the node.
    /// </summary>
    public Task Set(JsonNode? value) => database.Set(path, value?.ToJsonString() ?? "null");

    /// <summary>
    /// Sends the text unchanged, so it must already be JSON.
    /// </summary>
    public Task SetRawJson(string json) => database.Set(path, json);

    public Task SetServerTimestamp() => database.SetServerTimestamp(path);

    /// <inheritdoc cref="IDatabase.RunTransaction"/>
    public Task<bool> RunTransaction(Func<JsonNode?, Transaction> change) => database.RunTransaction(path, change);

    /// <inheritdoc cref="IDatabase.Listen"/>
    public IDisposable Listen(Action<DataSnapshot> changed) => database.Listen(path, changed);
}
