/*
 * Signs players in against the local accounts and keeps one current user, whose id goes into the
 * session file so that RestoreSession can find it at the next start. The public tasks run through
 * the switchboard, so the work happens on its scheduler and a failure reaches the caller through
 * the task. Enter and Leave change file and user together and raise StateChanged, while restoring,
 * linking, unlinking and a successful reload replace the user silently. Passwords are checked
 * against a stored hash, and other providers' secrets are redeemed as tickets.
 */
using System.Net.Mail;

namespace Tithe.Platform.Local;

/// <summary>The remembered user has a file of its own, because the game clears its preferences.</summary>
sealed class LocalSignIn(Accounts accounts, Tickets tickets, string sessionFile, Switchboard calls) : ISignIn
{
    const int ShortestPassword = 6;

    volatile User? current;

    public User? CurrentUser => current;

    public bool AccountWasLost { get; private set; }

    public event Action? StateChanged;

    string CurrentId => current?.UserId ?? throw new AuthException(AuthError.UserNotFound);

    public Task RestoreSession() => calls.Run("signin.restore", () =>
    {
        var id = File.Exists(sessionFile) ? File.ReadAllText(sessionFile).Trim() : "";
        var known = accounts.Find(id);

        // The local save belongs to this id. Under a new one the player would be a stranger to it.
        current = known ?? accounts.Reopen(id);
        // True only when the id was unknown and Reopen still gave a user; with no user at all,
        // nothing counts as lost.
        AccountWasLost = known is null && current is not null;
    });

    // A second click on the guest button must not strand the first guest.
    public Task<User> SignInAnonymously() => calls.Run("signin.guest", () => current is { IsAnonymous: true } guest ? guest : Enter(accounts.Create(null)));

    public Task<User> CreateUser(string email, string password) =>
        calls.Run("signin.create", () => Enter(accounts.Create(NewIdentity(Credential.ForEmail(email, password)))));

    public Task<User> SignIn(Credential credential) => calls.Run($"signin.enter {credential.ProviderId}", () =>
    {
        if (credential.ProviderId == Credential.PasswordProvider)
            return Enter(CheckPassword(credential));

        // Redeeming spends a single-use ticket, so the identity is built once and serves both the
        // lookup and the creation.
        var identity = NewIdentity(credential);
        return Enter(accounts.OwnerOf(identity) ?? accounts.Create(identity));
    });

    public Task SendPasswordReset(string email) =>
        calls.Run("signin.reset", () => throw new AuthException(AuthError.OperationNotAllowed, "There is no mail service."));

    public Task SignOut() => calls.Run("signin.leave", Leave);

    /// <summary>
    /// CurrentId is evaluated first, so without a user this fails before a single-use ticket is
    /// spent.
    /// </summary>
    public Task<User> Link(Credential credential) =>
        calls.Run($"signin.link {credential.ProviderId}", () => current = accounts.Link(CurrentId, NewIdentity(credential)));

    public Task<User> Unlink(string providerId) => calls.Run($"signin.unlink {providerId}", () => current = accounts.Unlink(CurrentId, providerId));

    public Task DeleteUser() => calls.Run("signin.delete", () =>
    {
        // Leave clears the current user, from whom CurrentId is read, so the deletion must come
        // first. If it throws, the session stays.
        accounts.Delete(CurrentId);
        Leave();
    });

    public Task ReloadUser() => calls.Run("signin.reload", () =>
    {
        if (accounts.Find(CurrentId) is { } user)
            current = user;
        else
            Leave();
    });

    User Enter(User user)
    {
        // If the write fails, the current user is unchanged and no event is raised.
        WholeFile.Write(sessionFile, user.UserId);
        current = user;
        StateChanged?.Invoke();
        return user;
    }

    void Leave()
    {
        File.Delete(sessionFile);
        current = null;
        StateChanged?.Invoke();
    }

    User CheckPassword(Credential credential)
    {
        var identity = EmailIdentity(credential);
        var owner = accounts.OwnerOf(identity) ?? throw new AuthException(AuthError.UserNotFound);
        return PasswordHash.Matches(credential.Secret, accounts.PasswordHashOf(identity) ?? "") ? owner : throw new AuthException(AuthError.WrongPassword);
    }

    Identity NewIdentity(Credential credential)
    {
        if (credential.ProviderId != Credential.PasswordProvider)
            return new Identity(credential.ProviderId, tickets.Redeem(credential));

        var identity = EmailIdentity(credential);
        // Five characters are refused and six pass. Signing in goes through CheckPassword instead,
        // which does not apply this limit.
        if (credential.Secret.Length < ShortestPassword)
            throw new AuthException(AuthError.WeakPassword);
        return identity with { PasswordHash = PasswordHash.Create(credential.Secret) };
    }

    static Identity EmailIdentity(Credential credential)
    {
        if (credential.Email == "")
            throw new AuthException(AuthError.MissingEmail);
        // An address wrapped in a display name parses, but differs from its parsed form and is
        // refused, as is a host without a dot, such as localhost.
        if (!MailAddress.TryCreate(credential.Email, out var parsed) || parsed.Address != credential.Email || !parsed.Host.Contains('.'))
            throw new AuthException(AuthError.InvalidEmail);
        if (credential.Secret == "")
            throw new AuthException(AuthError.MissingPassword);
        // Lower case makes differently typed capitals lead to the same account.
        return new Identity(Credential.PasswordProvider, credential.Email.ToLowerInvariant());
    }
}
