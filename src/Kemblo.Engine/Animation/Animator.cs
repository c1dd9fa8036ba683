namespace Kemblo.Engine;

/// <summary>
/// Plays a <see cref="StateMachine"/> on its node. Triggers stay armed until a transition uses them or they are
/// reset; unknown names are harmless. Each layer takes at most one transition a frame, then advances its clip and
/// fires the clip's events exactly once each, in order, however long the frame. Deactivation resets state and
/// parameters unless <see cref="KeepStateOnDisable"/> is set.
/// </summary>
public sealed class Animator : Component, IAnimated
{
    public StateMachine? Machine;
    public float Speed = 1;
    public bool KeepStateOnDisable;

    /// <summary>Runs on real time, so it plays on while the game's time scale is 0.</summary>
    public bool UnscaledTime;

    readonly HashSet<string> triggers = [];
    readonly Dictionary<string, bool> flags = [];
    readonly Dictionary<string, int> numbers = [];
    LayerRun[] runs = [];

    public Animator() { }

    public Animator(StateMachine machine) => Machine = machine;

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public void ResetAllTriggers() => triggers.Clear();

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => flags[name] = value;

    public bool GetBool(string name) => flags.GetValueOrDefault(name);

    public void SetInteger(string name, int value) => numbers[name] = value;

    public int GetInteger(string name) => numbers.GetValueOrDefault(name);

    public string StateName(int layer = 0) => Run(layer)?.State?.Name ?? "";

    public string StateTag(int layer = 0) => Run(layer)?.State?.Tag ?? "";

    public bool IsInState(string name, int layer = 0) => StateName(layer) == name;

    /// <summary>Time in the present state over the clip's length: 1 at the end of a one-shot, counting up through loops.</summary>
    public float NormalizedTime(int layer = 0) => Run(layer) is { State: { } state } run ? run.Time / MathF.Max(1e-5f, state.Clip?.Length ?? 0) : 0;

    public float GetLayerWeight(int layer) => Run(layer)?.Weight ?? 0;

    public void SetLayerWeight(int layer, float weight)
    {
        if (Run(layer) is { } run)
            run.Weight = weight;
    }

    /// <summary>Enters a state at once, at a point of its clip.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        if (Run(layer) is not { } run || run.Layer.Find(state) is not { } target)
        {
            Log.Warning($"Animator on {Node.Name} has no state {state}");
            return;
        }
        run.Enter(target, Node, normalizedTime * (target.Clip?.Length ?? 0));
    }

    protected internal override void OnEnable()
    {
        if (runs.Length == 0 && Machine is { } machine)
            runs = [.. machine.Layers.Select(layer => new LayerRun(layer))];
    }

    protected internal override void OnDisable()
    {
        if (KeepStateOnDisable)
            return;
        runs = [];
        triggers.Clear();
        flags.Clear();
        numbers.Clear();
    }

    void IAnimated.Animate(float delta)
    {
        var step = (UnscaledTime ? Clock.RealDelta : delta) * Speed;
        foreach (var run in runs)
        {
            if (!Live)
                return;
            run.Begin(Node);
            TakeTransition(run);
            run.Advance(step, Node);
        }
    }

    void TakeTransition(LayerRun run)
    {
        foreach (var transition in run.Layer.Transitions)
        {
            if (transition.From is { } from && from != run.State?.Name)
                continue;
            if (!transition.CanRestart && transition.To == run.State?.Name)
                continue;
            if (!AllHold(transition.Conditions))
                continue;
            foreach (var condition in transition.Conditions)
                if (condition is Condition.Trigger trigger)
                    triggers.Remove(trigger.Name);
            if (run.Layer.Find(transition.To) is { } target)
                run.Enter(target, Node, 0);
            return;
        }
    }

    bool AllHold(Condition[] conditions)
    {
        foreach (var condition in conditions)
            if (!Holds(condition))
                return false;
        return true;
    }

    bool Holds(Condition condition) => condition switch
    {
        Condition.Trigger trigger => triggers.Contains(trigger.Name),
        Condition.Flag flag => flags.GetValueOrDefault(flag.Name) == flag.Value,
        Condition.Number number => number.Test(numbers.GetValueOrDefault(number.Name)),
        _ => false,
    };

    LayerRun? Run(int layer)
    {
        if (runs.Length == 0 && Machine is { } machine && Live)
            runs = [.. machine.Layers.Select(each => new LayerRun(each))];
        return layer >= 0 && layer < runs.Length ? runs[layer] : null;
    }
}
