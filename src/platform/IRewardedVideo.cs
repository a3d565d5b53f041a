namespace Tithe.Platform;

/// <summary>
/// Videos that are watched for a reward. One is loaded after initialisation and again after each showing.
/// A showing raises <see cref="Shown"/>, then <see cref="Finished"/> if it ran to its end, then <see cref="Closed"/>.
/// </summary>
public interface IRewardedVideo
{
    bool IsLoaded { get; }

    /// <summary>The video on screen, which the game has to present; null while there is none.</summary>
    IPlayback? Playing { get; }

    event Action Loaded;
    event Action FailedToLoad;
    event Action Shown;
    event Action ShowFailed;
    event Action Clicked;
    event Action Finished;

    /// <summary>With whether the video had finished.</summary>
    event Action<bool> Closed;
    event Action<AdRevenue> RevenueReceived;

    Task Initialize(string applicationKey);

    void Show(string placement);

    /// <summary>Tries again after a failed load.</summary>
    void Poll();
}

public interface IPlayback
{
    /// <summary>From 0 to 1.</summary>
    float Progress { get; }

    /// <summary>Counts time that the player has spent watching.</summary>
    void Watch(float seconds);

    void Click();

    void BreakOff();
}

public sealed record AdRevenue(double Revenue, string? Currency, string? Network);
