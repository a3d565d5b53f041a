/*
 * Keeps accounts, and the identities that lead into them, in the cloud file. Create, Link, Unlink
 * and Delete run in Atomically, so what Require and Attach have checked still holds when the rows
 * are written, and an AuthException on the way rolls the whole change back. Users are built afresh
 * by Find from the rows, not kept in memory.
 */
using System.Security.Cryptography;

namespace Tithe.Platform.Local;

/// <summary>One way into an account: an e-mail address with its password, or a player of another provider.</summary>
readonly record struct Identity(string Provider, string Subject, string PasswordHash = "");

/// <summary>The account tables of the cloud file.</summary>
sealed class Accounts(CloudFile file)
{
    const string IdCharacters = "ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789";
    const int IdLength = 28;

    public User? Find(string id)
    {
        if (file.Query("SELECT id FROM accounts WHERE id = $0", id) is [])
            return null;

        // With "=" this finds the e-mail address, with "<>" the subject at another provider. The
        // operator is put in as text because SQL takes only values as parameters.
        string SubjectWhere(string comparison) =>
            file.Query($"SELECT subject FROM identities WHERE account = $0 AND provider {comparison} $1", id, Credential.PasswordProvider).FirstOrDefault("");

        var providers = file.Query("SELECT provider FROM identities WHERE account = $0 ORDER BY rowid", id);
        return new User(id, DisplayName: SubjectWhere("<>"), Email: SubjectWhere("="), providers);
    }

    public User? OwnerOf(Identity identity) => Column("account", identity) is { } id ? Find(id) : null;

    public string? PasswordHashOf(Identity identity) => Column("password_hash", identity);

    public User Create(Identity? identity) => file.Atomically(() =>
    {
        string id = RandomNumberGenerator.GetString(IdCharacters, IdLength);
        file.Execute("INSERT INTO accounts VALUES ($0)", id);
        // If the identity is taken, Attach throws and the new account row goes with the
        // transaction.
        return identity is { } first ? Attach(id, first) : Require(id);
    });

    public User Link(string id, Identity identity) => file.Atomically(() => Attach(id, identity));

    public User Unlink(string id, string provider) => file.Atomically(() =>
    {
        if (!Require(id).ProviderIds.Contains(provider))
            throw new AuthException(AuthError.NoSuchProvider);
        file.Execute("DELETE FROM identities WHERE account = $0 AND provider = $1", id, provider);
        return Require(id);
    });

    public void Delete(string id) => file.Atomically(() =>
    {
        // This mark makes Reopen refuse the id from now on. The identities go with the account
        // row, through ON DELETE CASCADE.
        file.Execute("REPLACE INTO deleted_accounts VALUES ($0)", id);
        return file.Query("DELETE FROM accounts WHERE id = $0", id);
    });

    /// <summary>Opens an account again, as a guest's, that was lost with an earlier file.</summary>
    /// <returns>Null for one that was deleted on purpose, and for what is no id at all.</returns>
    public User? Reopen(string id)
    {
        if (id.Length != IdLength || !id.All(IdCharacters.Contains) || file.Query("SELECT id FROM deleted_accounts WHERE id = $0", id) is not [])
            return null;

        // An account that still exists is left alone and comes back with its identities.
        file.Execute("INSERT OR IGNORE INTO accounts VALUES ($0)", id);
        return Find(id);
    }

    User Attach(string id, Identity identity)
    {
        // Both checks mirror the unique keys of the table, so that a clash surfaces as an
        // AuthError and not as an SqliteException.
        if (Require(id).ProviderIds.Contains(identity.Provider))
            throw new AuthException(AuthError.ProviderAlreadyLinked);
        if (OwnerOf(identity) != null)
            throw new AuthException(identity.Provider == Credential.PasswordProvider ? AuthError.EmailAlreadyInUse : AuthError.CredentialAlreadyInUse);

        file.Execute("INSERT INTO identities VALUES ($0, $1, $2, $3)", identity.Provider, identity.Subject, id, identity.PasswordHash);
        return Require(id);
    }

    User Require(string id) => Find(id) ?? throw new AuthException(AuthError.UserNotFound);

    /// <summary>
    /// Provider and subject form the primary key, so there is one row or none, and null means an
    /// unknown identity.
    /// </summary>
    string? Column(string column, Identity identity) =>
        file.Query($"SELECT {column} FROM identities WHERE provider = $0 AND subject = $1", identity.Provider, identity.Subject).FirstOrDefault();
}
