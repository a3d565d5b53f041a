namespace Tithe.Engine;

/// <summary>Code that runs when an animator enters or leaves a state.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator) { }

    public virtual void OnExit(Animator animator) { }
}

/// <summary>
/// A state machine whose states are clips, the first being where it starts. Hiding its node sends it back there and
/// clears its parameters. A parameter exists once a transition names it; an unknown state or parameter is an error.
/// </summary>
/// <example><c>new Animator(idle, flying).Go("Idle", "Flying", When.Trigger("off")).Go("Flying", "Idle", When.Finished)</c></example>
public sealed class Animator(params Clip[] states) : Component, IAnimated
{
    /// <summary>As the source of a transition: every state but its target.</summary>
    public const string Any = "";

    readonly List<Transition> transitions = [];
    readonly List<(Clip State, StateBehaviour Behaviour)> behaviours = [];
    readonly Dictionary<string, int> parameters = [];
    readonly Playback playback = new();
    Clip? current;

    public string State => (current ?? states[0]).Name;
    public float Speed { get; set; } = 1;

    /// <summary>Seconds into the current state's clip.</summary>
    public float Time => playback.Time;

    /// <summary>The current state's clip has run to its end, or gone round once.</summary>
    public bool Finished => playback.Finished;

    /// <summary>Adds a transition that is taken when all its conditions hold. Earlier transitions go first.</summary>
    public Animator Go(string from, string to, params When[] conditions)
    {
        transitions.Add(new Transition(from == Any ? null : Find(from), Find(to), conditions));
        return Declare([.. conditions.Select(condition => condition.Parameter).OfType<string>()]);
    }

    /// <summary>Adds parameters that only code reads.</summary>
    public Animator Declare(params string[] names)
    {
        foreach (var name in names)
            parameters.TryAdd(name, 0);
        return this;
    }

    public Animator In(string state, StateBehaviour behaviour)
    {
        behaviours.Add((Find(state), behaviour));
        return this;
    }

    public Animator In(string state, Action? enter = null, Action? exit = null) => In(state, new Hooks(enter, exit));

    public bool IsIn(string state) => Find(state).Name == State;

    /// <summary>Enters a state at once, from its beginning.</summary>
    public void Play(string state) => Enter(Find(state));

    public int GetInteger(string name) =>
        parameters.TryGetValue(name, out var value) ? value : throw new KeyNotFoundException($"{Node} has no parameter \"{name}\".");

    public void SetInteger(string name, int value)
    {
        if (GetInteger(name) != value)
            parameters[name] = value;
    }

    public bool GetBool(string name) => GetInteger(name) != 0;

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>Stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetInteger(name, 1);

    public void ResetTrigger(string name) => SetInteger(name, 0);

    void IAnimated.Animate()
    {
        foreach (var transition in transitions)
        {
            if (Allows(transition))
            {
                Take(transition);
                break;
            }
        }

        playback.Advance(Engine.Time.Delta * Speed);
    }

    protected override void OnEnable()
    {
        if (current is null)
            Enter(states[0]);
    }

    protected override void OnDisable()
    {
        // Merely switched off, it is paused.
        if (Node.ActiveInHierarchy)
            return;

        current = null;
        playback.Interrupt();
        foreach (var name in parameters.Keys.ToArray())
            parameters[name] = 0;
    }

    bool Allows(Transition transition)
    {
        if (transition.From is null ? transition.To == current : transition.From != current)
            return false;

        foreach (var condition in transition.Conditions)
        {
            if (!(condition.Parameter is { } name ? condition.Test(parameters[name]) : Finished))
                return false;
        }

        return true;
    }

    void Take(Transition transition)
    {
        foreach (var condition in transition.Conditions)
        {
            if (condition.Consumes)
                parameters[condition.Parameter!] = 0;
        }

        Enter(transition.To);
    }

    void Enter(Clip state)
    {
        foreach (var (owner, behaviour) in behaviours)
        {
            if (owner == current)
                behaviour.OnExit(this);
        }

        playback.Begin(current = state);
        state.Sample(0);
        foreach (var (owner, behaviour) in behaviours)
        {
            if (owner == state)
                behaviour.OnEnter(this);
        }
    }

    Clip Find(string name)
    {
        foreach (var state in states)
        {
            if (state.Name == name)
                return state;
        }

        throw new KeyNotFoundException($"There is no state \"{name}\" beside \"{states[0].Name}\".");
    }

    sealed record Transition(Clip? From, Clip To, When[] Conditions);

    sealed class Hooks(Action? enter, Action? exit) : StateBehaviour
    {
        public override void OnEnter(Animator animator) => enter?.Invoke();

        public override void OnExit(Animator animator) => exit?.Invoke();
    }
}
