/*
 * Listens to the log while enabled, and passes each written line through Note, which filters,
 * shortens and queues it. The queue drops its oldest lines beyond maxLines, and debugText is
 * rebuilt from what remains.
 */
namespace Tithe.Game;

/// <summary>Keeps the latest lines of the log for the developer's panel: every error, and other lines that hold a keyword.</summary>
public sealed class OnScreenDebug : Component
{
    readonly Queue<string> lines = new();

    public int maxLines = 20;
    public int maxCharsPerLine = 200;
    public string[] logKeywords = ["achievement", "blessed", "play games", "gpgs"];

    /// <summary>Oldest first.</summary>
    public string debugText { get; private set; } = "";

    protected override void OnCreate() => PersistAsOnlyInstance();

    protected override void OnEnable() => Log.Written += Note;

    protected override void OnDisable() => Log.Written -= Note;

    void Note(LogLevel level, string message)
    {
        // An empty keyword is skipped because every message contains the empty string.
        if (level != LogLevel.Error && !logKeywords.Any(word => word.Length > 0 && message.Contains(word, StringComparison.OrdinalIgnoreCase)))
            return;

        var prefix = level switch { LogLevel.Error => "ERR", LogLevel.Warning => "WRN", _ => "LOG" };
        // The limit counts the message alone: one of 250 characters keeps 200, and the prefix and
        // dots come on top.
        lines.Enqueue($"{prefix}: {(message.Length > maxCharsPerLine ? message[..maxCharsPerLine] + "..." : message)}\n");
        while (lines.Count > maxLines)
            lines.Dequeue();
        debugText = string.Concat(lines);
    }
}
