namespace Tithe.Engine;

/// <summary>A started routine. It ends when it returns, throws or is stopped, or when its node is hidden or destroyed.</summary>
public sealed class RoutineHandle
{
    readonly Stack<Routine> stack = new();
    readonly Node node;
    readonly int activation;
    long dueStep;
    Func<bool>? condition;
    bool ended;

    internal RoutineHandle(Routine routine, Node node, Component? starter)
    {
        stack.Push(routine);
        this.node = node;
        activation = node.Activation;
        Starter = starter;
    }

    public bool IsRunning => !ended && node.ActiveInHierarchy && node.Activation == activation;

    internal Component? Starter { get; }

    public void Stop() => ended = true;

    internal void Resume(long step)
    {
        if (step < dueStep)
            return;

        try
        {
            while (IsRunning && dueStep <= step)
            {
                if (condition?.Invoke() == false)
                    dueStep = step + 1;
                else
                    Advance(step);
            }
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Fault(fault);
        }
    }

    void Advance(long step)
    {
        condition = null;
        var routine = stack.Peek();
        if (!routine.MoveNext())
        {
            stack.Pop();
            ended |= stack.Count == 0;
            return;
        }

        var wait = routine.Current;
        (dueStep, condition) = (step + wait.Steps, wait.Condition);
        if (wait.Inner is { } inner)
            stack.Push(inner);
    }
}
