namespace Tithe.Game;

/// <summary>Runs the routines of components whose own nodes may be hidden or replaced before they end.</summary>
public sealed class GlobalRoutineRunner : Component
{
    public static GlobalRoutineRunner Instance => Live.Find<GlobalRoutineRunner>() ?? Create();

    static GlobalRoutineRunner Create()
    {
        var runner = new GlobalRoutineRunner();
        new Node(nameof(GlobalRoutineRunner)).With(runner).Persist();
        return runner;
    }
}
