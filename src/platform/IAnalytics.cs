namespace Tithe.Platform;

public interface IAnalytics
{
    /// <summary>Nothing is recorded until this is set.</summary>
    bool CollectionEnabled { get; set; }

    void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
