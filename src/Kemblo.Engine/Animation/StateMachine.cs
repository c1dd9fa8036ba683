namespace Kemblo.Engine;

/// <summary>A state of a layer: a clip to play, an optional state to go on to when the clip ends, and a tag.</summary>
public sealed record MachineState(string Name, Clip? Clip, string? Next, string Tag, float Speed);

/// <summary>What lets a transition fire.</summary>
public abstract record Condition
{
    public sealed record Trigger(string Name) : Condition;
    public sealed record Flag(string Name, bool Value) : Condition;
    public sealed record Number(string Name, Func<int, bool> Test) : Condition;
}

/// <summary>A move to <paramref name="To"/>, from one state or (none) from any, when every condition holds.</summary>
public sealed record Transition(string? From, string To, Condition[] Conditions, bool CanRestart);

/// <summary>One layer of a state machine; its first state is where it starts.</summary>
public sealed class MachineLayer(string name, float weight)
{
    public string Name { get; } = name;
    public float Weight { get; } = weight;
    public List<MachineState> States { get; } = [];
    public List<Transition> Transitions { get; } = [];

    public MachineState? Find(string state)
    {
        // Looked up as clips end and triggers fire, every frame in a busy game: a plain walk keeps it free of garbage.
        foreach (var each in States)
            if (each.Name == state)
                return each;
        return null;
    }

    public MachineLayer State(string name, Clip? clip = null, string? then = null, string tag = "", float speed = 1)
    {
        States.Add(new MachineState(name, clip, then, tag, speed));
        return this;
    }

    /// <summary>Goes to a state when a trigger is set, from any state (or only from <paramref name="from"/>).</summary>
    public MachineLayer OnTrigger(string trigger, string to, string? from = null, bool restart = false)
    {
        Transitions.Add(new Transition(from, to, [new Condition.Trigger(trigger)], restart));
        return this;
    }

    public MachineLayer When(string to, Condition condition, string? from = null, bool restart = false)
    {
        Transitions.Add(new Transition(from, to, [condition], restart));
        return this;
    }
}

/// <summary>
/// An animation state machine declared in code and shared by every animator that plays it: layers of states with
/// clips, transitions on triggers, flags and numbers from any state or from one, and states that go on by themselves.
/// </summary>
public sealed class StateMachine
{
    public List<MachineLayer> Layers { get; } = [new MachineLayer("Base", 1)];

    MachineLayer Base => Layers[0];

    public StateMachine State(string name, Clip? clip = null, string? then = null, string tag = "", float speed = 1)
    {
        Base.State(name, clip, then, tag, speed);
        return this;
    }

    public StateMachine OnTrigger(string trigger, string to, string? from = null, bool restart = false)
    {
        Base.OnTrigger(trigger, to, from, restart);
        return this;
    }

    public StateMachine When(string to, Condition condition, string? from = null, bool restart = false)
    {
        Base.When(to, condition, from, restart);
        return this;
    }

    public StateMachine Layer(string name, float weight, Action<MachineLayer> declare)
    {
        var layer = new MachineLayer(name, weight);
        declare(layer);
        Layers.Add(layer);
        return this;
    }

    /// <summary>A machine of one looping or one-shot clip, for things that only idle or only play once.</summary>
    public static StateMachine Of(Clip clip) => new StateMachine().State(clip.Name, clip);
}
