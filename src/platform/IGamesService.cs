namespace Tithe.Platform;

/// <summary>The platform's player profile and achievement list.</summary>
public interface IGamesService
{
    /// <summary>Without the service, the game offers none of its buttons.</summary>
    bool IsAvailable { get; }
    bool IsSignedIn { get; }

    Task<GamesSignInStatus> SignIn(GamesPrompt prompt = GamesPrompt.Normal);

    /// <summary>A one-time code that proves the player to <see cref="ISignIn"/>; empty while signed out.</summary>
    Task<string> RequestServerCode();

    /// <summary>Answers whether the report was accepted. Progress never goes down.</summary>
    Task<bool> ReportProgress(string achievementId, double percent);

    Task<bool> Increment(string achievementId, int steps);
}

public enum GamesPrompt { Silent, Normal, Interactive }

public enum GamesSignInStatus { Success, Canceled, InternalError }
