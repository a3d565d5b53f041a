namespace Tithe.Platform;

public enum ConsentStatus { Unknown, Required, NotRequired, Obtained, Refused }

/// <summary>Keeps the player's answer to the consent form.</summary>
public interface IConsent
{
    /// <summary>Unknown until an update has succeeded or the player has answered.</summary>
    ConsentStatus Status { get; }

    Task RequestUpdate(string applicationKey);

    Task Answer(bool consents);
}
