namespace Tithe.Platform;

public interface ISocialNetwork
{
    /// <summary>Without the network, the game offers none of its buttons.</summary>
    bool IsAvailable { get; }
    bool IsInitialized { get; }
    bool IsLoggedIn { get; }
    AccessToken? CurrentToken { get; }

    Task Initialize();
    void ActivateApp();

    /// <summary>The task is cancelled when the player backs out.</summary>
    Task LogIn(IReadOnlyList<string> readPermissions);
    void LogOut();

    /// <summary>Answers with JSON whose "to" lists the invited friends, separated by commas.</summary>
    Task<string> SendAppRequest(string message, string title);

    void LogAppEvent(string name);
}

public sealed record AccessToken(string Token, string UserId, string GraphDomain, IReadOnlyList<string> Permissions)
{
    /// <summary>Leaves out the token, so that it cannot slip into a log.</summary>
    public override string ToString() => UserId;
}
