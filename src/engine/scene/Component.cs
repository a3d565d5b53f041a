namespace Tithe.Engine;

/// <summary>
/// Behaviour on a node. It is created when its node is first shown, then enabled; it starts just before its first step.
/// </summary>
public abstract class Component
{
    Node? node;
    bool enabled = true;
    bool created, started;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} is not on a node.");

    /// <summary>While false the component gets no steps and no pointer events. Its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            Sync();
        }
    }

    /// <summary>Enabled, and on a node that is shown.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>True to be created with the scene even when the node starts hidden.</summary>
    protected virtual bool CreatedWhileHidden => false;

    internal int Rank { get; set; }
    internal bool Listed { get; set; }

    /// <summary>Runs the routine at once, up to its first wait. On a hidden node it does not run at all.</summary>
    public RoutineHandle StartRoutine(Routine routine) => GameLoop.Current.Routines.Start(routine, Node, this);

    /// <summary>Calls <paramref name="action"/> later, as a routine of this component.</summary>
    public RoutineHandle After(float seconds, Action action) => StartRoutine(Node.Delayed(seconds, action));

    public void StopAllRoutines() => GameLoop.Current.Routines.StopAllOf(this);

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void Start() { }

    protected virtual void Step() { }

    /// <summary>After every component's step, the routines and the animations.</summary>
    protected virtual void LateStep() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    /// <summary>True at launch and after each absence; false when the game is minimised.</summary>
    protected virtual void OnFocusChanged(bool focused) { }

    /// <summary>The game is being minimised or closed: the last chance to save.</summary>
    protected virtual void OnSuspend() { }

    /// <summary>
    /// Keeps this component's node across scene loads. If an earlier one of its kind lives,
    /// destroys the node instead and returns false.
    /// </summary>
    protected bool PersistAsOnlyInstance()
    {
        if (GameLoop.Current.Live.First(GetType()) != this)
        {
            Node.Destroy();
            return false;
        }

        Node.Persist();
        return true;
    }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{GetType().Name} is already on {node}.");

    /// <summary>Catches up with the node's state. Any callback may change that state again, so each test is made afresh.</summary>
    internal void Sync()
    {
        if (node is not { IsLive: true } || IsDestroyed)
            return;

        if (!created && (node.ActiveInHierarchy || CreatedWhileHidden))
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        SetRunning(created && enabled && node.ActiveInHierarchy);
    }

    internal void Destroy()
    {
        SetRunning(false);
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        IsDestroyed = true;
    }

    internal void EnsureStarted()
    {
        if (started || !IsRunning)
            return;

        started = true;
        Log.Guard(this, static component => component.Start());
    }

    internal void RunStep(bool late)
    {
        if (!started || !IsRunning)
            return;

        try
        {
            if (late)
                LateStep();
            else
                Step();
        }
        catch (Exception fault)
        {
            Log.Fault(fault);
        }
    }

    internal void NotifyFocus(bool focused) => OnFocusChanged(focused);

    internal void NotifySuspend() => OnSuspend();

    void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            GameLoop.Current.Lifecycle.Welcome(this);
            Log.Guard(this, static component => component.OnEnable());
        }
        else
        {
            GameLoop.Current.Lifecycle.NoteDeparture();
            Log.Guard(this, static component => component.OnDisable());
        }
    }
}
