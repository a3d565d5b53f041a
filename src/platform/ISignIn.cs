namespace Tithe.Platform;

/// <summary>Accounts. A refusal faults the task with an <see cref="AuthException"/>.</summary>
public interface ISignIn
{
    User? CurrentUser { get; }

    /// <summary>The service no longer knew the remembered user, who is now a guest under the same id.</summary>
    bool AccountWasLost { get; }

    /// <summary>Raised after every sign-in and sign-out.</summary>
    event Action StateChanged;

    /// <summary>Makes the user that this device remembers, if any, the current one.</summary>
    Task RestoreSession();

    Task<User> SignInAnonymously();
    Task<User> CreateUser(string email, string password);
    Task<User> SignIn(Credential credential);
    Task SendPasswordReset(string email);
    Task SignOut();

    // These act on the current user.
    Task<User> Link(Credential credential);
    Task<User> Unlink(string providerId);
    Task DeleteUser();
    Task ReloadUser();
}

public sealed record User(string UserId, string DisplayName, string Email, IReadOnlyList<string> ProviderIds)
{
    public bool IsAnonymous => ProviderIds.Count == 0;

    /// <summary>Leaves out the address, so that it cannot slip into a log.</summary>
    public override string ToString() => UserId;
}

/// <summary>Proof of who the player is with one provider.</summary>
public sealed class Credential(string providerId, string secret, string email = "")
{
    public const string PasswordProvider = "password";

    public string ProviderId => providerId;

    /// <summary>A password, an access token or a one-time code.</summary>
    public string Secret => secret;
    public string Email => email;

    public static Credential ForEmail(string email, string password) => new(PasswordProvider, password, email);
}
