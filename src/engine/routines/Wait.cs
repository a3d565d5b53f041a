namespace Tithe.Engine;

/// <summary>What a routine yields: how long it sleeps, or what for. A wait that is already over costs no step.</summary>
public readonly struct Wait
{
    internal int Steps { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal Routine? Inner { get; private init; }

    /// <summary>Until the next step.</summary>
    public static Wait Frame => new() { Steps = 1 };

    /// <summary>Game seconds, and at least one step.</summary>
    public static Wait Seconds(float seconds) =>
        new() { Steps = Math.Max(1, (int)Math.Ceiling(seconds * (double)Time.StepsPerSecond - 0.001)) };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine routine) => new() { Inner = routine };

    public static Wait For(RoutineHandle routine) => Until(() => !routine.IsRunning);

    public static Wait For(Task task) => Until(() => task.IsCompleted);
}
