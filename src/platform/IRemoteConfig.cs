namespace Tithe.Platform;

/// <summary>Values that can change without a new build.</summary>
public interface IRemoteConfig
{
    /// <summary>
    /// Fetches and activates new values, unless the active ones are younger than <paramref name="minimumInterval"/>.
    /// After a failure the values of the last good fetch are active, also those of an earlier run.
    /// </summary>
    Task FetchAndActivate(TimeSpan minimumInterval);

    /// <summary>The active value; it does not exist for a key that was never delivered.</summary>
    DataSnapshot this[string key] { get; }
}
