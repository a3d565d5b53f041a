/*
 * Writes events and user properties to a log, one line each, through Record, which drops them
 * while CollectionEnabled is false, as it is at the start.
 */
using System.Globalization;
using System.Text;

namespace Tithe.Platform.Local;

sealed class LocalAnalytics(LogFile log, Switchboard calls) : IAnalytics
{
    public bool CollectionEnabled { get; set; }

    public void LogEvent(string name, params ReadOnlySpan<(string Name, object Value)> parameters)
    {
        var line = new StringBuilder(name);
        // An event "level" with n = 1.5 becomes "level n=1.5", whatever decimal sign the system
        // uses.
        foreach (var parameter in parameters)
            line.Append(CultureInfo.InvariantCulture, $" {parameter.Name}={parameter.Value}");
        Record($"analytics.event {name}", line.ToString());
    }

    public void SetUserProperty(string name, string value) => Record($"analytics.property {name}", $"property {name}={value}");

    void Record(string call, string line)
    {
        if (!CollectionEnabled)
            return;
        calls.Check(call);
        log.Append(line);
    }
}
