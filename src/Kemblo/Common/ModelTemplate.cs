using System.Runtime.CompilerServices;
using Kemblo.Engine;

namespace Kemblo;

/// <summary>
/// A model built from its recipe on first use, of which every instance is a copy sharing its meshes. It is held for a
/// while after its last use, and from then on only as long as a copy of it stands somewhere, so that the meshes of
/// items no screen shows any more are let go; it is built again when next wanted.
/// </summary>
sealed class ModelTemplate(Func<Node> build)
{
    /// <summary>Seconds of play for which an unused template is still held, so that trying items on builds nothing twice.</summary>
    public const double KeptSeconds = 60;

    /// <summary>Each copy holds its template alive, as the copy's meshes are the template's own.</summary>
    static readonly ConditionalWeakTable<Node, Node> templateOfCopy = [];

    readonly Lock gate = new();
    readonly WeakReference<Node?> standing = new(null);
    Node? held;
    double lastUsed;

    public bool IsHeld => held is not null;

    public Node Template()
    {
        lock (gate)
        {
            if (held is null && !standing.TryGetTarget(out held))
            {
                held = build();
                standing.SetTarget(held);
            }
            lastUsed = Clock.RealTime;
            return held!;
        }
    }

    public Node Copy()
    {
        var template = Template();
        var copy = template.Clone();
        templateOfCopy.AddOrUpdate(copy, template);
        return copy;
    }

    /// <summary>Holds the template only through its copies once it has gone unused for long enough.</summary>
    public void LetGoIfUnused()
    {
        lock (gate)
            if (held is not null && Clock.RealTime - lastUsed > KeptSeconds)
                held = null;
    }
}
