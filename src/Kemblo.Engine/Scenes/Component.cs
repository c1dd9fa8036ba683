using System.Collections;

namespace Kemblo.Engine;

/// <summary>
/// Behaviour attached to a node. Hooks: creation (inside the node's first activation or copy), enable, start (before
/// the first update), update, late update, disable and destroy. Enable and disable pair exactly. An exception ends
/// only its own hook and is logged. Public fields and fields marked <see cref="AuthoredAttribute"/> are the
/// component's authored state: copies take them, everything else starts fresh.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    public Node Node { get; internal set; } = null!;

    public string Name => Node.Name;

    internal bool Created { get; set; }
    internal bool Started { get; set; }

    /// <summary>True between the enable hook and the disable hook.</summary>
    internal bool Live { get; set; }

    /// <summary>Whether the world's list of live components holds it; it stays there until the frame's end after it goes.</summary>
    internal bool Listed { get; set; }

    internal List<Routine> Routines { get; } = [];

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Node is not null && Node.ActiveInHierarchy)
            {
                if (value)
                    Lifecycle.Activate(this);
                else
                    Lifecycle.Deactivate(this);
            }
        }
    }

    public bool IsActiveAndEnabled => Live;

    public World World => Node.World ?? throw new InvalidOperationException($"{GetType().Name} on {Node.Name} is not in a loaded scene");

    protected internal virtual void OnCreate() { }
    protected internal virtual void OnEnable() { }
    protected internal virtual void OnStart() { }
    protected internal virtual void OnUpdate() { }
    protected internal virtual void OnLateUpdate() { }
    protected internal virtual void OnDisable() { }
    protected internal virtual void OnDestroy() { }

    public T? GetComponent<T>() where T : class => Node.GetComponent<T>();

    public T? Find<T>(string name) where T : class => Node.Find<T>(name);

    public Node? Find(string name) => Node.Find(name);

    public Node Require(string name) => Node.Require(name);

    public T Require<T>(string name) where T : class => Node.Require<T>(name);

    /// <summary>
    /// Runs a routine on this component: at once to its first wait, then on each frame's routine step. Refused while the
    /// component is not active; stopped for good when it is deactivated.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (!Live)
        {
            Log.Warning($"Routine not started: {GetType().Name} on {Node.Name} is inactive");
            routine.Stop();
            return routine;
        }
        Routines.Add(routine);
        World.Routines.Add(routine);
        routine.Step();
        return routine;
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        foreach (var routine in Routines.ToArray())
            routine.Stop();
        Routines.Clear();
    }

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of game time (next frame for 0 or less), unless this component stops first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Delayed(seconds, action));

    static IEnumerator Delayed(float seconds, Action action)
    {
        yield return seconds > 0 ? Wait.Seconds(seconds) : null;
        action();
    }
}
