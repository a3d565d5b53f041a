using System.Runtime.CompilerServices;

namespace Tithe.Game;

/// <summary>
/// Tells the player of trouble with the save or the cloud, one notice at a time, above whatever scene is open.
/// The game never ends by its own decision without passing through <see cref="Quit"/>.
/// </summary>
public sealed class Notices : Component
{
    readonly Queue<Notice> waiting = new();

    /// <param name="Key">Of the text, in which {0} is the data folder. The title's key ends in "_title".</param>
    /// <param name="Then">What follows once the player has read it.</param>
    public sealed record Notice(string Key, bool Quits, Action? Then);

    public static Notices notices => Live.Get<Notices>();

    public Notice? Current => waiting.TryPeek(out var notice) ? notice : null;

    /// <summary>Raised with the notice to show now, or with null when there is none left.</summary>
    public event Action<Notice?>? Changed;

    public static void Tell(string key, Action? then = null) => notices.Add(new(key, Quits: false, then));

    /// <summary>Says why the game must end, and ends it when the player has read that. Nothing is saved from here on.</summary>
    /// <remarks>The trace names the caller, which knows why the game ends.</remarks>
    public static void Quit(string key, [CallerMemberName] string member = "", [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
    {
        QuitTrace.Write(key, member, file, line);
        GameControl.control.saveEnabled = false;
        notices.Add(new(key, Quits: true, Application.Quit));
    }

    public void Dismiss()
    {
        if (!waiting.TryDequeue(out var read))
            return;

        Changed?.Invoke(Current);
        read.Then?.Invoke();
    }

    protected override void OnCreate() => PersistAsOnlyInstance();

    void Add(Notice notice)
    {
        if (waiting.Any(earlier => earlier.Quits || earlier.Key == notice.Key))
            return;

        waiting.Enqueue(notice);
        if (waiting.Count == 1)
            Changed?.Invoke(notice);
    }
}
